namespace Harthcore;

/// <summary>Around which point a creature strolls.</summary>
public enum WanderBehavior
{
    None = 0,

    /// <summary>Where it was created.</summary>
    WanderNear = 10,

    /// <summary>Wherever it is now.</summary>
    WanderFar = 20,
}
