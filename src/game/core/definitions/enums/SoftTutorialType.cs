namespace Harthcore;

/// <summary>A hand pointer that suggests without blocking. The names also serve as text keys.</summary>
public enum SoftTutorialType
{
    ShipManager = 0,
    PinnedQuest = 1,
    Expedition = 2,
}
