/*
 * Grants the whole set of premium tools by two paths that share GiveSet. The popup path runs from
 * ShowPopup, which pauses the game, through OnClickGetBtn and Conclude to SendReward, which plays
 * an upgrade scene before the tool is worn; the cheat path, QuickSendReward, puts it in the hand
 * at once. GiveSet marks the set as owned in the save and in _getFullItem, and the saved mark
 * keeps ShowPopup from opening until ResetGetFullItem clears both.
 */
namespace Velm.Popup;

/// <summary>Gives every premium tool at once, for an ad or for free, and shows the player taking up the first.</summary>
public sealed class PremiumToolFullPopup : UIPopup
{
    private const string OfferId = "full_premium_tools";
    private const string PlainAxe = "axe";
    private const string UpgradeTrigger = "Upgrade";
    private const float CloseUpZoom = 3;
    private const float SwapDelay = 2.7f;
    private const float AdmireSeconds = 1.5f;

    private static PremiumToolFullPopup? _instance;

    /// <summary>The tools, of which the first is put in the hand.</summary>
    public List<ItemData> _data = [];

    /// <summary>The token of the set, whose durability is the set's time.</summary>
    public ItemData _fullItem = null!;

    /// <summary>The button that plays the ad.</summary>
    public SceneObject activeAds = null!;
    public SceneObject noThanks = null!;

    private bool _getFullItem;
    private bool show;

    private static PlayerData Save => PlayerData.Current;

    public static PremiumToolFullPopup? Get() => _instance.IfLive;

    protected override void OnCreated()
    {
        base.OnCreated();
        _instance = this;
    }

    protected override void OnFrame()
    {
        // GiveSet sets get_all_pretools, so the cheat grants once and not every frame; without a
        // player nothing is set and the next frame tries again.
        if (CheatCode.Get() is { npc: true } && !Save.get_all_pretools)
            QuickSendReward();
    }

    protected override void OnAppQuit() => HidePopup();

    public bool GetFullItem() => _getFullItem;

    public void ShowPopup()
    {
        activeAds.Active = noThanks.Active = !Save.is_get_free;
        if (Save.get_all_pretools || show)
            return;
        TheGame.Get()?.Pause();
        show = true;
        Save.is_get_tool = true;
        Show();
    }

    public void OnClickGetBtn()
    {
        if (Save.is_get_free)
            Conclude(earned: true);
        else
            RewardedOffer.Watch(OfferId, Conclude);
    }

    public void HidePopup()
    {
        show = false;
        TheGame.Get()?.Unpause();
        Hide();
    }

    public void HidePopupNoThanks()
    {
        HidePopup();
        // Takes back the mark that ShowPopup made; HidePopup alone leaves it set.
        Save.is_get_tool = false;
    }

    public void SendReward()
    {
        if (PlayerCharacter.GetFirst() is not { } player)
            return;
        player.SetBusy(true);
        // A null here means only that the first tool cannot be found: GiveSet has already marked
        // the set as owned. ShowOff will not run, so the player is freed at once.
        if (GiveSet(player) is not { } tool)
        {
            player.SetBusy(false);
            return;
        }

        if (TheCamera.Get() is { } camera)
            player.FaceTorward(camera.Transform.Position);
        // The plain axe, if the bag has one, is worn for the start of the scene; ShowOff takes it
        // off and puts the premium tool in its place.
        if (player.Inventory.BagData?.GetInventoryItemById(PlainAxe) is { } axe)
            player.Inventory.WearCopy(EquipSlot.Hand, axe);
        player.Animation.SetAnimTrigger(UpgradeTrigger);
        TheCamera.Get()?.SetZoomCam(CloseUpZoom);
        // GameCoroutine runs the scene, as Conclude hides this popup right after SendReward
        // returns.
        GameCoroutine.Get()?.GetCoroutine(ShowOff(player, tool));
    }

    /// <summary>Gives the set without the show.</summary>
    public void QuickSendReward()
    {
        if (PlayerCharacter.GetFirst() is { } player && GiveSet(player) is { } tool)
            TakeUp(player, tool);
    }

    public IEnumerable<Wait> ResetGetFullItem(float delay)
    {
        yield return Wait.Seconds(delay);
        _getFullItem = Save.get_all_pretools = false;
    }

    private static IEnumerable<Wait> ShowOff(PlayerCharacter player, InventoryItemData tool)
    {
        // The player stays busy through both waits, 2.7 + 1.5 = 4.2 seconds, and is freed only by
        // the last step.
        yield return Wait.Seconds(SwapDelay);
        player.Inventory.TakeOff(EquipSlot.Hand);
        player.Inventory.ShowWeapon(false);
        TakeUp(player, tool);
        yield return Wait.Seconds(AdmireSeconds);
        TheCamera.Get()?.ResetZoomCam();
        player.SetBusy(false);
    }

    private static void TakeUp(PlayerCharacter player, InventoryItemData tool)
    {
        player.Inventory.WearCopy(EquipSlot.Hand, tool);
        player.Animation.SetAnimController(tool.GetItem()?.anim_controller);
    }

    private void Conclude(bool earned)
    {
        if (earned)
            SendReward();
        HidePopup();
    }

    /// <returns>The stack of the first tool, unless there was no room for it.</returns>
    private InventoryItemData? GiveSet(PlayerCharacter player)
    {
        var hud = PlayerUI.GetFirst();
        var bag = player.Inventory.BagData;
        Save.is_get_tool = false;
        hud?.SetActiveBtnAds(false);

        foreach (var item in _data)
            player.Inventory.GainItem(bag, item);
        // The first tool is looked up by id in the bag and, failing that, in InventoryData; an
        // empty _data gives null.
        var tool = _data is [{ id: var id }, ..]
            ? bag?.GetInventoryItemById(id) ?? player.InventoryData.GetInventoryItemById(id)
            : null;

        hud?.GetToolTimeCtrl()?.Init(_fullItem);
        player.Inventory.GainItem(bag, _fullItem);
        _getFullItem = Save.get_all_pretools = true;
        return tool;
    }
}
