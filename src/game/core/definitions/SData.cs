namespace Harthcore;

/// <summary>Base of the definitions that can stand in loot and reward lists.</summary>
public abstract class SData : Definition;
