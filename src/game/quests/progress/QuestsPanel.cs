namespace Velm.Gameplay;

/// <summary>Marks a panel as the one that lists quests. It has no behaviour.</summary>
public sealed class QuestsPanel : Component;
