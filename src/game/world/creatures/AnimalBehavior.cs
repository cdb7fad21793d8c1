namespace Harthcore;

/// <summary>How a wild animal meets a threat. The passive ones react only when hurt.</summary>
public enum AnimalBehavior
{
    None = 0,
    Escape = 5,
    PassiveEscape = 10,
    PassiveDefense = 15,
    Aggressive = 20,

    /// <summary>Never gives up a chase for time or distance.</summary>
    VeryAggressive = 25,
}
