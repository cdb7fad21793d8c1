namespace Harthcore;

/// <summary>The timer of one construction level, in seconds.</summary>
[Serializable]
public sealed class UpgradeTimeData
{
    public ConstructionUpgradeLevel Level;
    public float TotalUpgradeTime;
    public float RemainingTime;
    public bool IsUpgradeDone;

    public void InitRemainingTime()
    {
        IsUpgradeDone = false;
        RemainingTime = TotalUpgradeTime;
    }

    /// <summary>A timer of its own for a save record, with the whole time still to run.</summary>
    public UpgradeTimeData FreshCopy() =>
        new()
        {
            Level = Level,
            TotalUpgradeTime = TotalUpgradeTime,
            RemainingTime = TotalUpgradeTime,
        };
}
