namespace Harthcore;

/// <summary>An item slot's background for one rarity.</summary>
public sealed record Back(Picture? UnSelect, Picture? Select);
