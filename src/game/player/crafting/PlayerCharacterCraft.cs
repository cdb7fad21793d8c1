/*
 * Turns recipes into items, constructions, plants and characters. StartCraftingOrBuilding opens
 * build mode or starts a timed craft; OnFrame runs the timer, and CompleteCrafting sends the
 * result to a slot build, the preview or CraftCraftable. Direct crafts go through Produce, which
 * tests, pays, creates, counts and announces in that order. One timed craft runs at a time, and
 * current_crafting, which is null when none does, is the state that the other parts of the class
 * consult.
 */
namespace Harthcore;

/// <summary>Crafts items and places constructions, plants and characters, at once or over time.</summary>
public sealed partial class PlayerCharacterCraft : PlayerPart
{
    private const string CraftChannel = "craft";
    private const float InstantBelow = 0.01f;
    private const float ConstructionDistance = 1f; // How far ahead of the player a result appears.
    private const float CharacterDistance = 0.8f;
    private const float PlantDistance = 0.4f;

    public List<GroupData> craft_groups = []; // The recipe groups that need no station.
    public Sound? build_drop_sfx;

    private CraftData? current_crafting;
    private ActionProgress? craft_progress;
    private float craft_timer;

    public event Action<CraftData>? onCraft;

    /// <summary>
    /// Closing the selection in the UI also ends build mode, so code that finishes a build must
    /// leave build mode before it clears the selection.
    /// </summary>
    protected override void OnFirstFrame() => PlayerUI.Get(character.player_id)?.onCancelSelection += CancelBuilding;

    protected override void OnFrame()
    {
        if (IsPausedOrDead)
            return;

        // Both timers run on even when idle. They mean something only after the start of a build
        // or craft has set them to zero.
        build_timer += Clock.Delta;
        craft_timer += Clock.Delta;
        // The keys stop a build but not a timed craft of something else. This may clear
        // current_crafting, so it comes before the test below.
        if (PlayerControls.Get(character.player_id) is { press_ui_cancel: true } or { press_pause: true })
            CancelBuilding();
        if (current_crafting is null)
            return;

        // Moving ends the craft without payment and destroys any preview as well.
        if (character.IsMoving())
            CancelCrafting();
        else if (craft_timer > current_crafting.craft_duration)
            CompleteCrafting();
    }

    public bool IsCrafting() => current_crafting is not null;

    public CraftData? GetCurrentCrafting() => current_crafting;

    /// <summary>
    /// A craft of 4 seconds gives 0.25 after 1 second. Near-instant crafts give 0, which also
    /// avoids dividing by zero.
    /// </summary>
    public float GetCraftProgress() =>
        current_crafting is { craft_duration: > InstantBelow } data ? craft_timer / data.craft_duration : 0f;

    public void StartCraftingOrBuilding(CraftData? data)
    {
        // Tests cost and station but takes nothing. Payment waits for completion, where the cost
        // is tested again.
        if (!CanCraft(data))
            return;

        // Characters are not placed by preview from here; they are crafted on a timer and appear
        // ahead of the player.
        if (data is ConstructionData or PlantData)
            CraftBuildMode(data);
        else
            StartCrafting(data);
        TheAudio.SFX(CraftChannel, data.craft_sound);
    }

    /// <summary>Starts a timed craft, which is paid for only when it completes.</summary>
    public void StartCrafting(CraftData? data)
    {
        // A second craft is ignored, not queued. Cost is not tested here.
        if (data is null || IsCrafting())
            return;

        current_crafting = data;
        craft_timer = 0f;
        // Without this a walking player would cancel the craft on the next frame.
        character.StopMove();
        craft_progress = character.ShowProgress(data.craft_duration);
        craft_progress?.SetIcon(data.icon, 1);
        if (data.craft_duration < InstantBelow)
            CompleteCrafting();
    }

    public void CompleteCrafting()
    {
        if (current_crafting is null)
            return;

        // Slot builds come first because they have a live preview too and would otherwise be
        // tested for their spot. The recipe comparison in the second case lets an item be crafted
        // while the preview of something else is up.
        if (is_build_modify)
            CompleteCraftingModify();
        else if (current_buildable.IsLive && current_crafting == current_build_data)
            CompleteBuilding();
        else
            CraftCraftable(current_crafting);
        // Cleared last because the build methods read it. A handler of onCraft that starts another
        // timed craft is therefore refused.
        current_crafting = null;
    }

    /// <summary>Stops a timed craft at no cost and leaves build mode.</summary>
    public void CancelCrafting()
    {
        StopTimedCraft();
        CancelBuilding();
    }

    /// <summary>Makes something at once. The result is its world object, which an item has only if it did not fit.</summary>
    public Craftable? CraftCraftable(CraftData data, bool skip_cost = false) =>
        data switch
        {
            ItemData item => CraftItem(item, skip_cost),
            ConstructionData construction => CraftConstruction(construction, skip_cost),
            PlantData plant => CraftPlant(plant, 0, skip_cost),
            CharacterData body => CraftCharacter(body, skip_cost),
            _ => null,
        };

    public Item? CraftItem(ItemData item, bool skip_cost = false) => Produce(item, skip_cost, () => Deliver(item));

    public Construction? CraftConstruction(ConstructionData construct, bool skip_cost = false) =>
        Produce(construct, skip_cost, () => Construction.Create(construct, Ahead(ConstructionDistance)));

    public Plant? CraftPlant(PlantData plant, int stage, bool skip_cost = false) =>
        Produce(plant, skip_cost, () => Plant.Create(plant, Ahead(PlantDistance), stage));

    public Character? CraftCharacter(CharacterData body, bool skip_cost = false)
    {
        var made = Produce(body, skip_cost, () => Character.Create(body, Ahead(CharacterDistance)));
        // Runs after Produce has raised onCraft, so handlers see the recipe before the character
        // is marked.
        made?.MarkMadeByPlayer();
        return made;
    }

    public void LearnCraft(string craft_id) => character.SaveData.UnlockID(craft_id, true);

    public bool HasLearnt(string craft_id) => character.SaveData.IsIDUnlocked(craft_id);

    public int CountTotalCrafted(CraftData? craftable) =>
        craftable is null ? 0 : character.SaveData.GetCraftCount(craftable.id);

    public void ResetCraftCount(CraftData craftable) => character.SaveData.ResetCraftCount(craftable.id);

    public void ResetCraftCount() => character.SaveData.ResetCraftCount();

    public CraftStation? GetCraftStation() => CraftStation.GetNearestInRange(Transform.Position);

    /// <summary>
    /// A station's groups replace the player's own and are not added to them. The list is a new
    /// copy, so callers may change it.
    /// </summary>
    public List<GroupData> GetCraftGroups() => [.. GetCraftStation()?.craft_groups ?? craft_groups];

    private Vector3 Ahead(float distance) => Transform.Position + Transform.Forward * distance;

    /// <summary>
    /// Leaves the preview alone. The slot's callback is dropped without being called.
    /// </summary>
    private void StopTimedCraft()
    {
        current_crafting = null;
        if (craft_progress.IsLive)
            craft_progress.Owner.Destroy();
        ForgetSlotBuild();
    }

    /// <summary>
    /// Null is not proof of failure: a refused craft gives it, but so does an item that went into
    /// the inventory.
    /// </summary>
    private T? Produce<T>(CraftData data, bool skip_cost, Func<T?> create)
        where T : Craftable
    {
        if (!CanCraft(data, skip_cost))
            return null;

        // Payment comes before creation, so the test for room in Deliver sees the inventory
        // without the used items.
        if (!skip_cost)
            PayCraftingCost(data);
        var made = create();
        // Counts one per craft, whatever the recipe's craft_quantity.
        character.SaveData.AddCraftCount(data.id, 1);
        character.Attributes.GainXP(data.craft_xp_type, data.craft_xp);
        onCraft?.Invoke(data);
        return made;
    }

    private Item? Deliver(ItemData item)
    {
        // All or nothing: if 5 are made and the inventory cannot take 5, all of them are placed in
        // the world at the player's position.
        if (!character.Inventory.CanTakeItem(item, item.craft_quantity))
            return Item.Create(item, Transform.Position, item.craft_quantity);

        character.Inventory.GainItem(item, item.craft_quantity);
        return null;
    }
}
