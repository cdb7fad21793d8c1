namespace Velm.Data;

/// <summary>The difficulty of a timed side quest.</summary>
public enum QuestRate
{
    Easy = 0,
    Medium = 1,
    Hard = 2,
}
