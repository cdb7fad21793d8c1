namespace Harthcore;

// Building on a fixed spot, which is never tested, on behalf of a build slot.
public sealed partial class PlayerCharacterCraft
{
    private const float BuildAnimDelay = 0.5f;

    private bool is_build_modify; // The running timed build is a slot's.
    private Action<Buildable>? onBuildDone; // That slot's callback.

    /// <summary>A timed build at a given pose, paid when it completes.</summary>
    public void StartBuildingToPos(
        CraftData data,
        Vector3 posBuild,
        Quaternion quaternion,
        Action<Buildable>? onBuildDone
    )
    {
        if (!CanCraft(data))
            return;

        if (data is ConstructionData construction)
            CraftConstructionBuildMode(construction, posBuild, quaternion);
        TheAudio.SFX(CraftChannel, data.craft_sound);
        if (!IsCrafting())
            this.onBuildDone = onBuildDone;
        StartCraftBuildingModify(posBuild);
        DropItemToCraft(data, posBuild);
    }

    public void StartCraftBuildingModify(Vector3 pos)
    {
        if (IsCrafting() || AffordablePreview(current_build_data) is not { } preview)
            return;

        preview.SetBuildPosition(pos);
        StartCraftingModify(current_build_data);
        character.FaceTorward(pos);
    }

    public void StartCraftingModify(CraftData? data)
    {
        if (data is null || IsCrafting())
            return;

        is_build_modify = true;
        StartCrafting(data);
    }

    public void CompleteCraftingModify()
    {
        if (current_buildable.IsLive)
            CompleteBuildingModify(current_buildable.Transform.Position);
        ForgetSlotBuild();
        current_crafting = null;
    }

    public void CompleteBuildingModify(Vector3 pos)
    {
        var done = onBuildDone;
        ForgetSlotBuild();
        if (current_crafting is not { } data || AffordablePreview(data) is not { } preview)
            return;

        preview.SetBuildPosition(pos);
        FinishPlacement(data, preview, pos);
        done?.Invoke(preview);
    }

    /// <summary>Raises a construction that is already paid for. The player is busy until its animation ends.</summary>
    public void CraftConstructionAnim(CraftData craftData, Transform posCons, Action<Buildable>? onBuildDone)
    {
        if (craftData is ConstructionData construction)
            GameCoroutine.Get()?.GetCoroutine(BuildWithAnimation(construction, posCons, onBuildDone));
    }

    /// <summary>Raises a construction that is already paid for: with its animation if it has one, else at once.</summary>
    public void BuildPaid(ConstructionData data, Transform spot, Action<Buildable> onBuildDone)
    {
        if (data.has_anim)
        {
            CraftConstructionAnim(data, spot, onBuildDone);
            return;
        }

        var built = Construction.Create(data, spot.Position, spot.Rotation).Require<Buildable>();
        character.SaveData.AddCraftCount(data.id, 1);
        built.build_fx.SpawnAt(spot.Position);
        TheAudio.SFX(CraftChannel, built.build_audio);
        onBuildDone(built);
    }

    /// <summary>Pays for a construction and creates it, finished, at a transform.</summary>
    public Construction? CraftConstruction(CraftData craftData, Transform posCons) =>
        craftData is ConstructionData data ? Produce(data, false, () => CreateAt(data, posCons, complete: true)) : null;

    /// <summary>Pays what the player can of a remaining cost. The construction is hidden until all is paid.</summary>
    public Construction? CraftConstructionProcess(CraftData craftData, Transform posCons, CraftCostData remaining)
    {
        if (craftData is not ConstructionData data)
            return null;

        bool paid = PayCraftingCostProcess(remaining);
        var construction = CreateAt(data, posCons, paid);
        construction?.Find<Buildable>()?.SetBuildVisible(paid);
        return construction;
    }

    private static Construction? CreateAt(ConstructionData data, Transform spot, bool complete) =>
        Construction.Create(data, spot.Position, complete);

    private void ForgetSlotBuild()
    {
        is_build_modify = false;
        onBuildDone = null;
    }

    private IEnumerable<Wait> BuildWithAnimation(ConstructionData data, Transform spot, Action<Buildable>? done)
    {
        character.SetBusy(true);
        if (data.need_zoom_focus)
            TheCamera.Get()?.SetTarget(spot, data.build_zoom_level);
        yield return Wait.Seconds(BuildAnimDelay);

        if (Construction.BuildWithAnim(data, spot.Position)?.Find<Buildable>() is not { } built)
        {
            character.SetBusy(false);
            yield break;
        }

        built.Transform.LocalRotation = spot.Rotation;
        built.FinishBuild(true);
        done?.Invoke(built);
        TheAudio.SFX(CraftChannel, built.build_audio);
    }
}
