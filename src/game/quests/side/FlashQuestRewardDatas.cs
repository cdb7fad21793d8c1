namespace Velm.Data;

/// <summary>One reward of a timed side quest.</summary>
public sealed record FlashQuestRewardDatas(CraftData item, int amount);
