/*
 * Furnishes the clearing that several construction tests share and gives them short ways to reach
 * its parts. Start builds the stage and returns the pilot, on which the extension methods are then
 * chained. The lookups read the current save and stage at each call and keep nothing, so they can
 * be repeated after a restart or a new visit.
 */
namespace Tundrel.Game.Tests;

/// <summary>A clearing with slots, a store and a worker, all out of reach of where the hero starts.</summary>
internal static class Yard
{
    public static readonly Vector3 Bench = new(0, 0, 8);
    public static readonly Vector3 Forge = new(12, 0, 8);
    public static readonly Vector3 Smithy = new(-12, 0, 8);
    public static readonly Vector3 Smith = new(12, 0, 0);
    public static readonly Vector3 Away = Vector3.Zero;

    public static PlayerData Save => PlayerData.Current;

    public static CraftedStorageManager Store => CraftedStorageManager.Get!;

    public static NPCWorking Worker => Stage.Find<NPCWorking>()!;

    /// <summary>
    /// The extra furnishing runs last, inside the same scene builder, so it can rely on the slots,
    /// the smith and the store being there.
    /// </summary>
    public static Pilot Start(Action? furnish = null) =>
        Pilot.StartOnClearing(() =>
        {
            BuildSlots.OnLand(Stations.Workbench, "bench", Bench);
            BuildSlots.OnLand(Stations.Furnace, "forge", Forge);
            BuildSlots.OnLand(Stations.Anvil, "smithy", Smithy);
            Workers.ForHire(Workers.Smith, People.Smith, "smith", Smith);
            Amenities.Store(new(-5, 0, 3));
            furnish?.Invoke();
        });

    /// <summary>
    /// Stops 1.9 units short of the place, so that the player stands in front of it and not on it.
    /// </summary>
    public static Pilot PutAt(this Pilot pilot, Vector3 place) => pilot.PutPlayerAt(place + Vector3.Back * 1.9f);

    /// <summary>
    /// The station must already stand; otherwise the lookup has nothing to give and this throws.
    /// </summary>
    public static ConstructCrafting Station(ConstructionData data) =>
        Pilot.Standing(data)!.Require<ConstructCrafting>();

    public static ConstructionUpgradeData? Record(ConstructionData data, ConstructionUpgradeLevel level = default) =>
        Save.GetUpgradeDataByLv(data.id, level);

    /// <summary>
    /// Needs a record whose countdown data is set, so call it only once building or upgrading has
    /// begun.
    /// </summary>
    public static float TimeLeft(ConstructionData data) => Record(data)!.TimeData!.RemainingTime;

    /// <summary>Pays for a station and waits until its countdown runs.</summary>
    public static BuildEffectCtrl StartCountdown(this Pilot pilot, ConstructionData data)
    {
        // The slot is unlocked and the cost is in hand before the player steps up to it, because
        // reaching the slot is what pays.
        var slot = Pilot.SlotOf(data);
        pilot
            .UnlockSlot(data)
            .Give(Pilot.CostOf(data))
            .PutAt(slot.GetCenter)
            .WaitUntil(slot.EffectUpgrading!.CanShowEffect);
        return slot.EffectUpgrading;
    }

    /// <summary>Loads the clearing anew, as leaving and coming back would.</summary>
    public static Pilot Revisit(this Pilot pilot)
    {
        TheGame.GoToScene(nameof(Clearing));
        return pilot.Wait(1);
    }
}
