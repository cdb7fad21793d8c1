using Velm.UI;

namespace Velm.Popup;

/// <summary>The panel beside a station or a build slot. Its mode decides what it lists and what its button does.</summary>
public sealed partial class ConstructActionSelector : UIPanel, IPlayerPanel
{
    private const float ScaleSeconds = 0.3f;
    private const float RefreshSeconds = 0.1f;
    private const float PreselectDelay = 0.1f;

    private static readonly List<ConstructActionSelector> selector_list = [];

    public ConstructActionType typeAction;
    public UiButton? btnCraft;
    public UiButton? btnBuild;

    private PlayerCharacter? character;
    private Selectable? current_select; // The station or slot that the panel was opened for.
    private GroupData? current_category;
    private ConstructCrafting? _construcCraft;
    private ConstructionData? _currentConstructionData; // A slot's definition, while there is no construction.
    private float default_scale;
    private float update_timer;

    [NotCopied]
    private Tween? closing;

    /// <summary>The panel that was created last.</summary>
    public static ConstructActionSelector? Get => selector_list.LastOrDefault();

    public Construction? CurrentContruct { get; private set; }

    /// <summary>Shown, and not on its way out.</summary>
    public bool IsOpen => visible && closing is null;

    public static List<ConstructActionSelector> GetAll() => selector_list;

    /// <summary>The player's first panel of a mode. A panel that serves nobody yet is given to that player.</summary>
    public static ConstructActionSelector? GetPanel(int player_id, ConstructActionType type)
    {
        foreach (var panel in selector_list)
        {
            panel.character = panel.character.IfLive ?? PlayerCharacter.Get(player_id);
            if (panel.character?.player_id == player_id && panel.typeAction == type)
                return panel;
        }
        return null;
    }

    public static ConstructActionSelector? OfFirstPlayer(ConstructActionType type) =>
        PlayerCharacter.GetFirst() is { } player ? GetPanel(player.player_id, type) : null;

    protected override void OnCreated()
    {
        base.OnCreated();
        selector_list.Add(this);
        default_scale = Transform.LocalScale.X;
        Transform.LocalScale = Vector3.Zero;

        prefabListItem.Owner.Active = false;
        btnBuild?.Clicked.Add(OnClickBuildOrCraft);
        btnCraft?.Clicked.Add(OnClickCraft);
        scrollSnap?.CenterChanged.Add(change => OnClickCraftToggle(change.Centered));
        BindTabs();
        SetActiveButton(true);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsOpen)
            return;

        update_timer += Clock.Delta;
        if (update_timer > RefreshSeconds)
        {
            update_timer = 0;
            GenerateRequireItem();
            ShowUnlockContentTutor();
        }
        RefreshProgressRows();
        SetCraftBtnInteract(CanOrder());
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        selector_list.Remove(this);
    }

    /// <summary>Opens the panel on a group's recipes. An open panel only notes whom it serves from now on.</summary>
    public void ShowPanel(GroupData group, Selectable? selectable, Construction? construction)
    {
        current_category = group;
        current_select = selectable;
        _construcCraft = selectable?.Find<ConstructCrafting>();
        CurrentContruct = construction;
        character = PlayerCharacter.GetFirst();
        ReadUpgradeRecords();
        if (IsOpen || !(typeAction.Builds() || typeAction.OrdersGoods()))
            return;

        closing?.Stop();
        closing = null;
        Show(instant: true);
        Find<ScreenFollower>()?.Follow(selectable?.Transform);
        Transform.TweenScale(default_scale, ScaleSeconds);

        if (typeAction.OrdersGear())
            OpenFirstEquipTab();
        else
            GenerateListItem();
        if (typeAction.OrdersGoods())
            CallLater(PreselectDelay, CheckPinQuestToSelectCurrentItem);
        SetUpLevelTabs();
        RefreshProgressRows();
        ShowUnlockContentTutor();
    }

    /// <summary>Shrinks the panel away.</summary>
    public void Hide()
    {
        if (!IsOpen)
            return;

        closing = Transform.TweenScale(0f, ScaleSeconds).Then(FinishClosing);
        CancelCalls();
        current_item = null;
    }

    public Selectable? GetSelectable() => current_select;

    public PlayerCharacter? GetPlayer() => character;

    public void InitBuildData(ConstructionData data) => _currentConstructionData = data;

    /// <summary>Shows either the craft button or the upgrade button.</summary>
    public void SetActiveButton(bool value)
    {
        btnCraft?.Owner.Active = value;
        upgradeBtn?.Owner.Active = !value;
    }

    public void OnChangeScaleInput(string text)
    {
        if (float.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out float scale))
            Transform.LocalScale = new Vector3(scale);
    }

    private void FinishClosing()
    {
        closing = null;
        ClearEntries();
        ClearProgressRows();
        Hide(instant: true);
    }
}
