/*
 * Fills the card list from the expeditions of one group and ties the chosen card to a marker on
 * the map. Show refreshes the markers' locks and the cards. SelectExpedition sets current_mapIcon
 * and hands that marker's path to the ship, and Move and OnFrame then work from both, so a voyage
 * needs a selection first. Cards find the panel through the static instance, which is set when the
 * panel is created.
 */
namespace Harthcore;

/// <summary>An island's panel of expeditions: a card for each, and a map on which the ship sails out to the chosen one.</summary>
public sealed partial class ExpeditionUI : Component
{
    private static ExpeditionUI? instance;

    public GroupData group = null!;
    public Template expeditionSelectPrefab = null!;
    public UiRect expeditionSelectContainer = null!;
    public UiRect map = null!;

    /// <summary>The frame round the selected marker.</summary>
    public MapFollower mapSelect = null!;
    public PathRider shipDollyCart = null!;
    public List<ExpeditionMapIcon> list_mapIcon = [];
    public ExpeditionMapIcon? current_mapIcon;

    private UiRect shipDollyCartPos = null!;

    public static ExpeditionUI? Get => instance.IfLive;

    public static string ConvertTimeToMinuteSecond(float time) => CountdownText.Format(time);

    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame()
    {
        Hide();
        shipDollyCartPos = shipDollyCart.Require<UiRect>();
        Refresh();
    }

    public void Show()
    {
        Owner.Active = true;
        Refresh();
    }

    public void Hide() => Owner.Active = false;

    public void SelectExpedition(string expedition_id)
    {
        // Choosing the same expedition again stops here, so ClickMove can select its own just
        // before Move without handing the ship its path anew.
        if (current_mapIcon?.data.id == expedition_id)
            return;
        // An id without a marker leaves the former selection as it was.
        if (list_mapIcon.Find(icon => icon.data.id == expedition_id) is not { } marker)
            return;
        current_mapIcon = marker;
        mapSelect.target = marker.Owner;
        mapSelect.Owner.Active = true;
        shipDollyCart.Path = marker.path;
    }

    /// <summary>Brings a point of the map to the middle of the view.</summary>
    public void MoveMap(Vector2 pos) => map.Offset = -pos;

    private void Refresh()
    {
        list_mapIcon = FindAllInChildren<ExpeditionMapIcon>(includeInactive: true);
        foreach (var marker in list_mapIcon)
            marker.CheckUnlock();
        SetupListExpeditions();
    }

    /// <summary>Also scrolls the last unlocked expedition to the top of the list.</summary>
    private void SetupListExpeditions()
    {
        var list = expeditionSelectContainer;
        var cards = list.FindAllInChildren<ExpeditionSelect>(includeInactive: true);
        foreach (var expedition in ExpeditionData.GetAllByGroup(group))
        {
            // Cards are matched by expedition id, so a later Refresh sets up the existing ones
            // again and spawns only those that are missing.
            var card = cards.Find(made => made.data?.id == expedition.id) ?? NewCard();
            card.SetUp(expedition, shouldOneContainer: false, showTutor: true);
            if (PlayerData.Current.IsExpeditionUnlock(expedition.id) && list.Find<UiColumn>() is { } column)
            {
                // Each unlocked expedition overwrites the offset, so the last one in the loop
                // decides. With cards 100 high and a spacing of 10, sibling index 3 gives 110 * 3
                // = 330.
                float step = card.Require<UiRect>().Height + column.Spacing;
                list.Offset = list.Offset with { Y = step * card.Owner.SiblingIndex };
            }
        }
    }

    private ExpeditionSelect NewCard()
    {
        var card = expeditionSelectPrefab.Spawn(expeditionSelectContainer.Owner).Require<ExpeditionSelect>();
        card.toggle?.Group = expeditionSelectContainer.Find<UiToggleGroup>();
        return card;
    }
}
