/*
 * Keeps the HUDs in a static list, which each joins on creation and leaves on destruction, so that
 * other code can find one by player_id. OnFirstFrame hooks the HUD to its player's damage, the
 * mouse and the craft panel; from then on OnFrame polls the player and pushes gold, build mode,
 * warnings, bag and riding state into the widgets. The damage flash is reached in two ways: a hit
 * starts it at once through DoDamageFX, while low health and cold first wait on damage_fx_timer,
 * which every flash sets back.
 */
namespace Harthcore;

/// <summary>One player's heads-up display: gold, the damage flash, the cold overlay, and the selection of items.</summary>
public sealed partial class PlayerUI : UIPanel
{
    /// <summary>
    /// The limit itself counts as low: with a maximum of 100, the warning runs at 30 health and not
    /// at 31.
    /// </summary>
    private const float LowHealthFraction = 0.3f;
    private const float FlashSeconds = 1.5f;
    /// <summary>
    /// Counted from the start of a flash, not its end. With a flash of 1.5 seconds, about 1 second
    /// passes without one before a repeat.
    /// </summary>
    private const float FlashRepeatSeconds = 2.5f;

    private static readonly List<PlayerUI> ui_list = [];

    public int player_id;
    public UiText? gold_value;

    /// <summary>The full-screen damage flash.</summary>
    public UIPanel? damage_fx;

    /// <summary>The overlay shown while the player is cold.</summary>
    public UIPanel? cold_fx;
    public UiText? build_mode_text;

    /// <summary>The cursor shown while the camera rotates freely.</summary>
    public UiImage? tps_cursor;

    /// <summary>The button that stops riding.</summary>
    public SceneObject? riding_button;
    public Sound? clipLowHp;

    public Action? onCancelSelection;

    private List<ItemSlotPanel> item_slot_panels = [];
    private float damage_fx_timer; // Repeating flashes wait until it is above zero.
    private LastShown<int> shownGold;

    public static List<PlayerUI> GetAll() => ui_list;

    public static PlayerUI? Get(int player_id) => ui_list.FirstWith(player_id, static hud => hud.player_id);

    /// <summary>
    /// Null without a live first player, and also when no HUD in the list carries that player's id.
    /// </summary>
    public static PlayerUI? GetFirst() =>
        PlayerCharacter.GetFirst() is { IsLive: true } player ? Get(player.player_id) : null;

    public static void ShowUI()
    {
        foreach (var hud in ui_list)
            hud.Show();
    }

    public static void HideUI()
    {
        foreach (var hud in ui_list)
            hud.Hide();
    }

    /// <summary>
    /// Judged by the first HUD in the list alone; false while the list is empty.
    /// </summary>
    public static bool IsUIVisible() => ui_list.Count > 0 && ui_list[0].visible;

    protected override void OnCreated()
    {
        base.OnCreated();
        ui_list.Add(this);
        item_slot_panels = [.. FindAllInChildren<ItemSlotPanel>()];
        build_mode_text?.Enabled = false;
        riding_button?.Active = false;
        Show(instant: true);
    }

    protected override void OnFirstFrame()
    {
        // Both publishers end with the scene, as the HUD does.
        GetPlayer()?.Combat.onDamaged += DoDamageFX;
        PlayerControlsMouse.Get()?.onRightClick += _ => CancelSelection();

        CraftPanel.Get(player_id)?.onShow += () => SetItemPanels(false);
        RegisterSoftPointers();
        RestoreButtons();
        RestoreCountdowns();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        var player = GetPlayer();
        // Without a live player the display falls back to 0 instead of keeping the last amount.
        ShowGold(player.IsLive ? player.SaveData.gold : 0);
        foreach (var panel in item_slot_panels)
            panel.InitPanel();

        // A flash sets this to -2.5, so it climbs past zero about 2.5 seconds later, and then the
        // repeating warnings may flash again.
        damage_fx_timer += Clock.Delta;
        build_mode_text?.Enabled = IsBuildMode();
        tps_cursor?.Enabled = TheCamera.Get()?.IsFreeRotation() == true;

        // A dead player gets no warnings, but the craft key, the bag and the riding button below
        // are still handled.
        if (player.IsLive && !player.IsDead())
        {
            WarnOfLowHealth(player);
            WarnOfCold();
        }

        if (PlayerControls.Get(player_id)?.IsPressCraft() == true)
        {
            CraftPanel.Get(player_id)?.Toggle();
            HideActionMenus();
        }

        if (player.IsLive)
        {
            BindBag(player);
            riding_button?.Active = player.IsRiding();
        }
    }

    // The routine that would have ended the flash dies here.
    protected override void OnDisabled()
    {
        if (damage_fx.IsLive)
            damage_fx.SetVisible(false);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        ui_list.Remove(this);
    }

    public PlayerCharacter? GetPlayer() => PlayerCharacter.Get(player_id);

    public bool IsBuildMode() => GetPlayer()?.Crafting.IsBuildMode() == true;

    /// <summary>Drops the selected item and recipe, and closes the action menus.</summary>
    public void CancelSelection()
    {
        // This call takes no player id, whereas the craft panels and menus below are looked up for
        // this HUD's player.
        ItemSlotPanel.CancelSelectionAll();
        CraftPanel.Get(player_id)?.CancelSelection();
        CraftSubPanel.Get(player_id)?.CancelSelection();
        HideActionMenus();
        // Subscribers are called last, after the panels have been told to drop their selections.
        onCancelSelection?.Invoke();
    }

    public ItemSlot? GetSelectedSlot() => FindInOwnPanels(static panel => panel.GetSelectedSlot());

    public ItemSlot? GetDragSlot() => FindInOwnPanels(static panel => panel.GetDragSlot());

    /// <summary>The number of the selected slot, whichever player's it is; -1 without one.</summary>
    public int GetSelectedSlotIndex() => ItemSlotPanel.GetSelectedSlotInAllPanels()?.index ?? -1;

    public InventoryData? GetSelectedSlotInventory() => ItemSlotPanel.GetSelectedSlotInAllPanels()?.GetInventory();

    /// <summary>
    /// Does not look at damage_fx_timer, so a hit flashes even just after another flash. The
    /// routine sets the timer back, and so a hit also delays the next repeating warning.
    /// </summary>
    public void DoDamageFX()
    {
        if (damage_fx is not null && Owner.ActiveInScene)
            Run(DamageFXRun(damage_fx));
    }

    /// <summary>Flashes unless the last flash was only a moment ago.</summary>
    public void DoDamageFXInterval()
    {
        if (damage_fx_timer > 0f)
            DoDamageFX();
    }

    public void PlaySoundLowHp() => TheAudio.Get()?.PlaySFX("player_lowhp", clipLowHp, 1f, true);

    private IEnumerable<Wait> DamageFXRun(UIPanel flash)
    {
        damage_fx_timer = -FlashRepeatSeconds;
        flash.Show();
        yield return Wait.Seconds(FlashSeconds);
        flash.Hide();
    }

    /// <summary>
    /// Called each frame; the string is built only when Update returns true, which spares an
    /// allocation per frame.
    /// </summary>
    private void ShowGold(int gold)
    {
        if (shownGold.Update(gold))
            gold_value?.Text = gold.ToString();
    }

    /// <summary>
    /// Sound and flash share one timer, so they repeat together. Without a damage_fx panel the
    /// sound is left out too, because the test returns before it.
    /// </summary>
    private void WarnOfLowHealth(PlayerCharacter player)
    {
        float health = player.Attributes.GetAttributeValue(AttributeType.Health);
        float lowHealth = player.Attributes.GetAttributeMax(AttributeType.Health) * LowHealthFraction;
        if (health > lowHealth || damage_fx is null || damage_fx_timer <= 0f)
            return;

        PlaySoundLowHp();
        DoDamageFX();
    }

    /// <summary>
    /// The overlay follows IsCold in every call, while the flash needs IsColdDamage and the timer.
    /// Without a live heat component the overlay keeps its present state.
    /// </summary>
    private void WarnOfCold()
    {
        var heat = PlayerCharacterHeat.Get(player_id);
        if (!heat.IsLive)
            return;

        cold_fx?.SetVisible(heat.IsCold());
        if (heat.IsColdDamage())
            DoDamageFXInterval();
    }

    /// <summary>
    /// A bag whose item data cannot be found is treated like no bag at all, and the panel is
    /// hidden.
    /// </summary>
    private void BindBag(PlayerCharacter player)
    {
        if (BagPanel.Get(player_id) is not { } panel)
            return;

        var bag = player.Inventory.GetBestEquippedBag();
        if (bag?.GetItem() is { } data)
            panel.ShowBag(player, bag.uid, data.bag_size);
        else
            panel.HideBag();
    }

    private void HideActionMenus()
    {
        ActionSelectorUI.Get(player_id)?.Hide();
        ActionSelector.Get(player_id)?.Hide();
    }

    /// <summary>
    /// Skips the panels of other players, and goes on past an own panel that yields null, so the
    /// result is the first slot found and null only if no own panel has one.
    /// </summary>
    private ItemSlot? FindInOwnPanels(Func<ItemSlotPanel, ItemSlot?> slotOf)
    {
        foreach (var panel in ItemSlotPanel.GetAll())
        {
            if (panel.GetPlayerID() == player_id && slotOf(panel) is { } slot)
                return slot;
        }
        return null;
    }
}
