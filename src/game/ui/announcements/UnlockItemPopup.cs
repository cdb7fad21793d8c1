/*
 * Fills, shows and closes the announcement popups, which callers can find by type through a shared
 * static list. A caller first runs the Init that suits its data, to set the texts, pictures and
 * list entries, and then ShowPopup, which hands Show the callback that pauses the game. HidePopup
 * must end each showing: it resumes the game, empties the lists, hides the popup and then tells
 * OnHide.
 */
using Velm.Popup;

namespace Harthcore;

/// <summary>What an announcement is about.</summary>
public enum PopupType
{
    None = 0,
    NPCJoinTeam = 1,
    UnlockNewItem = 2,
    UpgradeConstruction = 3,
}

/// <summary>The announcement of an item, a crew member or a construction level; it pauses the game once in.</summary>
public sealed class UnlockItemPopup : UIPopup
{
    private const float SoundVolume = 0.8f;

    private static readonly List<UnlockItemPopup> popupLst = [];

    public PopupType type;
    public UiImage? iconImg;
    public UiText title = null!;
    public UiText? content;
    public UiFigure? skeletonAnim;

    /// <summary>The figure's skin for an item of each rarity.</summary>
    public Dictionary<Rarity, string> lstSkinNames = [];

    /// <summary>Each crew member's figure at each level.</summary>
    public Dictionary<CraftData, List<AnimData>> skinAnimNames = [];

    /// <summary>One entry of the two lists; it carries an <see cref="ItemUnlock"/>.</summary>
    public Template? entryTemplate;
    public SceneObject? unlockItemsHolder;
    public SceneObject? unlockConstructionHolder;
    public UiText? onBoardContent;
    public Sound? unlockSound;

    public Action? OnHide;

    /// <summary>
    /// Gives the first popup created with this type, or null if there is none.
    /// </summary>
    public static UnlockItemPopup? GetPopupByType(PopupType type) => popupLst.Find(popup => popup.type == type);

    protected override void OnCreated()
    {
        base.OnCreated();
        popupLst.Add(this);
        ReCreatebg += (_, _) => PauseGame(); // The popup that displaced this one let the game go on as it closed.
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // Otherwise GetPopupByType could return a popup that has been destroyed.
        popupLst.Remove(this);
    }

    /// <summary>
    /// The popup's own type picks the branch, and level matters only for a crew member. A type and
    /// data that do not fit change nothing but the title.
    /// </summary>
    public void Init(CraftData data, CharacterLevel level)
    {
        title.Text = data.title;
        if (type == PopupType.UnlockNewItem)
            ShowItem(data);
        else if (type == PopupType.NPCJoinTeam && data is CharacterData npc)
            ShowCrewMember(npc, level);
    }

    public void Init(CraftData data, ConstructionUpgradeLevel level)
    {
        if (data is not ConstructionUpgradeableData construction)
            return;

        // The shown level is the enum's number plus one, so a value of 2 reads Level 3.
        title.Text = $"{data.title} Level {(int)level + 1}";
        if (construction.Icons.TryGetValue(level, out var icon))
            iconImg?.Picture = icon;
        if (construction.DatasUnlock.TryGetValue(level, out var unlocks))
            ListItems(unlocks.ItemUnlockData);
    }

    public void ShowPopup(Action? onClick = null)
    {
        // UnlockPopup passes click handlers that call HidePopup, which is what lets the game go on
        // again.
        Show(PauseGame, onClick);
        TheAudio.Get()?.PlaySFX("unlock", unlockSound, SoundVolume, false);
    }

    public void HidePopup()
    {
        TheGame.Get()?.Unpause();
        // Init only adds entries, so without this the next announcement would list the old ones as
        // well.
        unlockItemsHolder?.DestroyChildren();
        unlockConstructionHolder?.DestroyChildren();
        Hide();
        // Comes last, so that a listener which opens another announcement does not have its pause
        // undone by the Unpause above.
        OnHide?.Invoke();
    }

    public void SetActivePopup(bool active) => Owner.Active = active;

    private static void PauseGame() => TheGame.Get()?.Pause();

    private void ShowItem(CraftData data)
    {
        iconImg?.Picture = data.icon;
        content?.Text = data.desc;
        // A rarity without a skin keeps the figure's current one.
        if (data is ItemData item && lstSkinNames.TryGetValue(item.rate, out string? skin))
            skeletonAnim?.SetSkin(skin);
        title.Color = Color.White;
        content?.Color = Color.White;
    }

    private void ShowCrewMember(CharacterData npc, CharacterLevel level)
    {
        // A level without unlock data leaves only the title changed.
        if (!npc.UnlockDatas.TryGetValue(level, out var unlocks))
            return;

        // Each look of this level is applied in turn, so the last one wins if there are several.
        foreach (var look in skinAnimNames.GetValueOrDefault(npc) ?? [])
        {
            if (look.Level == level)
                ShowFigure(look);
        }

        ListItems(unlocks.UnlockItems);
        foreach (var construction in unlocks.UnlockConstructions)
        {
            if (construction.Data is not null)
                AddEntry(unlockConstructionHolder)?.SetItemUnlockUI(construction.Data, construction.UnlockLevel);
        }

        if (unlocks.ConstructSpeedup is { } station)
            iconImg?.Picture = station.icon;
        // Zero is shown as 0% and 25 as 25%, while a negative value leaves the text as it was.
        if (unlocks.SpeedupValue >= 0f)
            content?.Text = $"{unlocks.SpeedupValue}%";
    }

    private void ShowFigure(AnimData look)
    {
        if (skeletonAnim is null)
            return;

        if (look.AnimDataAsset is { } design)
            skeletonAnim.Design = design;
        skeletonAnim.SetSkin(look.AnimName);
        // Set for each look, so an icon hidden by an earlier announcement comes back.
        iconImg?.Owner.Active = !look.IsHideIconConstruct;
        if (look.OnBoardContent.Length > 0)
            onBoardContent?.Text = look.OnBoardContent;
    }

    private void ListItems(IEnumerable<CraftData> items)
    {
        foreach (var item in items)
            AddEntry(unlockItemsHolder)?.SetItemUnlockUI(item);
    }

    /// <summary>
    /// Gives null without a holder or a template, and the callers then skip that entry.
    /// </summary>
    private ItemUnlock? AddEntry(SceneObject? holder) =>
        holder is null ? null : entryTemplate?.Spawn(holder).Require<ItemUnlock>();
}
