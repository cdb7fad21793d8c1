namespace Harthcore;

// The deck's build slots, and what has been built on them.
public sealed partial class ShipController
{
    public List<SlotInteractAction> lstSlotStructure = [];

    private readonly List<SceneObject> lstConstructs = [];

    public void SetShipConstruction()
    {
        if (Data is null)
            return;

        foreach (var slot in lstSlotStructure)
        {
            if (Data.built_contructions.TryGetValue(slot.idSlot, out string? uid))
                Restore(slot, uid);
            else
                UpdateConstructionUpgrade(slot.constructData as ConstructionData, null, slot);
        }
    }

    public void ShowShipConstruction(bool isSpawned) => lstConstructs.ForEach(built => built.SetShown(isSpawned));

    /// <summary>Unlocks the first slot of that id that is still hidden and unbuilt.</summary>
    public void UnlockSlotStructure(string id_slot) =>
        lstSlotStructure.Find(slot => slot.IsLive && slot.idSlot == id_slot && slot.AwaitsUnlocking())?.UnlockSlot();

    public void InitSlot(string id, ConstructionUpgradeLevel level, SceneObject? construction, bool isShowEffect)
    {
        foreach (var slot in lstSlotStructure.Where(slot => slot.idSlot == id))
            slot.Init(level, construction, isShowEffect);
    }

    /// <summary>The slot of that id, or else the first without one.</summary>
    public SlotInteractAction? GetSlotBySlotId(string id_slot) =>
        lstSlotStructure.Find(slot => slot.idSlot == id_slot) ?? lstSlotStructure.Find(slot => slot.idSlot == "");

    /// <summary>Gives a construction the model of its level, and its slot the countdown that is under way.</summary>
    private static void UpdateConstructionUpgrade(ConstructionData? cdata, Construction? construct, SlotableBuild slot)
    {
        if (cdata is not ConstructionUpgradeableData levels)
            return;

        var save = PlayerData.Current;
        var finished = levels.construction_prefabs.GetValueOrDefault(save.GetHighestCompletedLevelbyId(levels.id));
        construct?.Find<Buildable>()?.SpawnModel(finished, showUpgradeAnim: false);

        var running = save.GetUpgradingLevel(levels.id);
        slot.Init(running, construct?.Owner, isShowEffect: running != ConstructionUpgradeLevel.none);
        if (
            save.GetUpgradeDataByLv(levels.id, save.GetNeedShowUpgrade(levels.id)) is
            { TimeData.RemainingTime: <= 0 } due
        )
            construct?.ShowUpgrade(due);
    }

    private void Restore(SlotInteractAction slot, string uid)
    {
        var spot = slot.trsConstructBuild;
        if (Construction.SpawnAt(uid, spot.Position, spot.Rotation, slot.trsParent?.Owner) is not { } built)
            return;
        UpdateConstructionUpgrade(built.data, built, slot);
        lstConstructs.Add(built.Owner);
    }
}
