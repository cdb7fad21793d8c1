namespace Harthcore;

/// <summary>A bonus that runs out.</summary>
[Serializable]
public sealed class TimedBonusData
{
    public BonusType bonus;

    /// <summary>Game hours left.</summary>
    public float time;
    public float value;
}
