/*
 * Carries a free build from preview to finished object. The build mode methods create a preview
 * and hand it to EnterBuildMode; TryBuildAt fixes a spot and sends the player there;
 * StartCraftBuilding starts the timed craft, and CompleteBuilding pays and finishes when it ends.
 * The preview, its recipe, the paying slot and the clicked flag belong together, and
 * LeaveBuildMode clears them as one. Cost and spot are tested again at each stage, because nothing
 * is reserved in between.
 */
namespace Harthcore;

// Free building: a preview is placed by the pointer, the player walks there, and a timed build finishes it.
public sealed partial class PlayerCharacterCraft
{
    private const float ConfirmDelay = 0.5f; // So that the key that enters build mode does not also build.
    private const float AfterBuildSeconds = 1f;

    private Buildable? current_buildable;
    private CraftData? current_build_data;
    /// <summary>
    /// Seconds since build mode was last entered. OnFrame advances it and EnterBuildMode sets it to
    /// zero.
    /// </summary>
    private float build_timer;
    private bool clicked_build; // A spot is chosen.
    private InventorySlot? build_pay_slot; // Pays with one unit, in place of the recipe's cost.

    public event Action<Buildable>? onBuild;

    public Buildable? GetCurrentBuildable() => current_buildable.IfLive;

    public bool ClickedBuild() => clicked_build;

    public bool IsBuildMode() => GetCurrentBuildable() is { building_mode: true };

    public bool CanBuild() => IsBuildMode() && build_timer > ConfirmDelay;

    /// <summary>
    /// Measured to where the preview stands now, not to a spot that is about to be tried.
    /// </summary>
    public bool IsInBuildRange() =>
        GetCurrentBuildable() is { } preview
        && character.GetInteractCenter().DistanceTo(preview.Transform.Position) < preview.GetBuildRange(character);

    public void CraftBuildMode(CraftData data)
    {
        // Data of another kind, such as a plain item, is ignored, and any build mode already
        // running goes on.
        if (data is PlantData plant)
            CraftPlantBuildMode(plant, 0);
        else if (data is ConstructionData construction)
            CraftConstructionBuildMode(construction);
        else if (data is CharacterData body)
            CraftCharacterBuildMode(body);
    }

    public void CraftConstructionBuildMode(ConstructionData item) =>
        EnterBuildMode(item, Construction.CreateBuildMode(item, Ahead(ConstructionDistance)));

    public void CraftConstructionBuildMode(ConstructionData item, Vector3 pos, Quaternion quaternion)
    {
        var preview = Construction.CreateBuildMode(item, pos);
        // The rotation is set before EnterBuildMode calls StartBuild, so the build starts in its
        // final pose.
        preview?.Transform.LocalRotation = quaternion;
        EnterBuildMode(item, preview);
    }

    public void CraftPlantBuildMode(PlantData plant, int stage) =>
        EnterBuildMode(plant, Plant.CreateBuildMode(plant, Transform.Position, stage));

    public void CraftCharacterBuildMode(CharacterData item) =>
        EnterBuildMode(item, Character.CreateBuildMode(item, Ahead(ConstructionDistance)));

    public void BuildItemBuildMode(InventoryData inventory, int slot)
    {
        if (inventory.GetItem(slot)?.GetBuildData() is not { } data)
            return;

        CraftBuildMode(data);
        // Must follow CraftBuildMode, since entering build mode clears the paying slot. Set
        // earlier, it would be lost and the recipe's cost would be charged.
        build_pay_slot = new InventorySlot(inventory, slot);
    }

    /// <summary>Builds what an item stands for in front of the player, at once.</summary>
    public void BuildItem(InventoryData inventory, int slot)
    {
        if (inventory.GetInventoryItem(slot) is not { } stack || stack.GetItem() is not { } item)
            return;
        if (item.GetBuildData() is not { } data || !CanCraft(data, skip_cost: true))
            return;

        // The removed unit is the whole payment, which is why the craft below skips the cost. A
        // station, if the recipe names one, is still required.
        inventory.RemoveItemAt(slot, 1);
        // A worn item gives a worn construction: the stack's durability is copied to the saved
        // record found by the new object's UID.
        if (CraftCraftable(data, skip_cost: true) is Construction built && item.HasDurability())
            PlayerData.Current.GetConstructed(built.GetUID())?.durability = stack.durability;
        TheAudio.SFX(CraftChannel, item.craft_sound);
        PlayerUI.Get(character.player_id)?.CancelSelection();
    }

    /// <summary>Chooses a spot for the preview, if it is valid, and sends the player there.</summary>
    public void TryBuildAt(Vector3 pos)
    {
        if (GetCurrentBuildable() is not { } preview || clicked_build || IsCrafting())
            return;
        // A player who may only interact is not sent walking, so the preview must already be
        // within reach.
        if (character.interact_type == PlayerInteractBehavior.InteractOnly && !IsInBuildRange())
            return;
        if (!TryPlace(preview, pos))
            return;

        // Blocks further clicks until LeaveBuildMode clears it, so the goal cannot change on the
        // way.
        clicked_build = true;
        character.MoveTo(pos);
    }

    public void StartCraftBuilding()
    {
        if (current_buildable.IsLive)
            StartCraftBuilding(current_buildable.Transform.Position);
    }

    public void StartCraftBuilding(Vector3 pos)
    {
        if (IsCrafting() || AffordablePreview(current_build_data) is not { } preview || !TryPlace(preview, pos))
            return;

        // A craft shorter than InstantBelow completes inside this call and leaves build mode, so
        // the line below uses pos and not the preview.
        StartCrafting(current_build_data);
        character.FaceTorward(pos);
    }

    public void CompleteBuilding()
    {
        if (current_buildable.IsLive)
            CompleteBuilding(current_buildable.Transform.Position);
    }

    public void CompleteBuilding(Vector3 pos)
    {
        // Tested again because items may have been spent, or the spot filled, while the timer ran.
        // On failure nothing is paid and the preview stays.
        if (current_crafting is not { } data || AffordablePreview(data) is not { } preview || !TryPlace(preview, pos))
            return;

        FinishPlacement(data, preview, pos);
        // XP is given here and not in FinishPlacement, which slot builds share; those give none.
        character.Attributes.GainXP(data.craft_xp_type, data.craft_xp);
    }

    /// <summary>Destroys the preview, and stops the timed build of it.</summary>
    public void CancelBuilding()
    {
        if (current_buildable is null)
            return;

        // Compared before LeaveBuildMode clears the recipe. A timed craft of something else,
        // started while the preview was up, goes on.
        if (current_crafting == current_build_data)
            StopTimedCraft();
        current_buildable.Owner.Destroy();
        LeaveBuildMode();
    }

    private static bool TryPlace(Buildable preview, Vector3 pos)
    {
        // The preview is moved first because CheckIfCanBuild takes no position. After a refusal it
        // stays at pos, but is not fixed there.
        preview.SetBuildPositionTemporary(pos);
        if (!preview.CheckIfCanBuild())
            return false;

        preview.SetBuildPosition(pos);
        return true;
    }

    /// <summary>
    /// Needs no station, since the player may walk away from it to build. A null recipe, a dead
    /// player or too few items gives null, like a missing preview.
    /// </summary>
    private Buildable? AffordablePreview(CraftData? data) =>
        CanCraft(data, build_pay_slot, skip_near: true) ? GetCurrentBuildable() : null;

    private void EnterBuildMode(CraftData data, Craftable? preview)
    {
        // Destroys the old preview, which current_buildable still holds; the new one is already
        // created but not yet stored.
        CancelCrafting();
        // Needed as well, because CancelBuilding returns early without a preview and would leave
        // an old recipe or paying slot behind.
        LeaveBuildMode();
        current_buildable = preview?.Find<Buildable>();
        current_buildable?.StartBuild(character);
        current_build_data = data;
        build_timer = 0f;
    }

    private void LeaveBuildMode()
    {
        current_buildable = null;
        current_build_data = null;
        build_pay_slot = null;
        clicked_build = false;
    }

    private void FinishPlacement(CraftData data, Buildable built, Vector3 pos)
    {
        character.FaceTorward(pos);
        // Must precede LeaveBuildMode, which forgets the paying slot.
        PayCraftingCost(data, build_pay_slot);
        built.FinishBuild(true);
        character.SaveData.AddCraftCount(data.id, 1);

        // Clearing the selection cancels build mode, which by then must no longer hold the finished object.
        LeaveBuildMode();
        character.StopAutoMove();
        PlayerUI.Get(character.player_id)?.CancelSelection();

        TheAudio.SFX(CraftChannel, built.build_audio);
        // Handlers find build mode already left, but IsCrafting is still true, because the timed
        // craft is cleared after this method returns.
        onBuild?.Invoke(built);
        character.TriggerBusy(AfterBuildSeconds);
    }
}
