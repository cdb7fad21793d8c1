namespace Harthcore;

/// <summary>
/// Keeps the builds and upgrades that were under way at launch running in real time, in any scene, until their slot's
/// countdown takes them over. It completes none of them.
/// </summary>
public sealed class UpgradeTimeManager : Component
{
    private static UpgradeTimeManager? _instance;

    private PlayerData? state; // The save state whose records are listed.

    public static UpgradeTimeManager? Instance => _instance.IfLive;

    public List<ConstructionUpgradeData> UpgradingConstructions { get; private set; } = [];

    /// <summary>The seconds since the save state was last written.</summary>
    public static float OffTime() => TimeManager.ConvertRemainTimeToSecond(PlayerData.Current.GetCloseAppTime());

    protected override void OnCreated()
    {
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }

        _instance = this;
        Stage.KeepAcrossLoads(Owner);
        state = PlayerData.LoadLast();
        UpgradingConstructions = state.GetAllUpgradingData();
        foreach (var record in UpgradingConstructions)
            Lower(record, AwayClock.Spend(record.StampKey) ?? OffTime());
    }

    protected override void OnFrame()
    {
        if (state != PlayerData.Get())
        {
            state = PlayerData.Get();
            UpgradingConstructions.Clear();
        }
        if (TheGame.Get()?.IsPauseTimeCount() == true)
            return;

        foreach (var record in UpgradingConstructions)
        {
            if (record.IsUpgrading)
                Lower(record, Clock.Delta);
        }
    }

    public void AddUpgradeData(ConstructionUpgradeData record)
    {
        if (GetUpgradeData(record.Id, record.Level) is null)
            UpgradingConstructions.Add(record);
    }

    public void RemoveUpgradeData(ConstructionUpgradeData record) => UpgradingConstructions.Remove(record);

    public ConstructionUpgradeData? GetUpgradeData(string id, ConstructionUpgradeLevel level) =>
        UpgradingConstructions.Find(record => record.Id == id && record.Level == level);

    private static void Lower(ConstructionUpgradeData record, float seconds)
    {
        if (record.TimeData is not { } time)
            return;
        time.RemainingTime = Math.Max(0, time.RemainingTime - seconds);
        if (time.RemainingTime == 0)
            record.ClearAddedItems();
    }
}
