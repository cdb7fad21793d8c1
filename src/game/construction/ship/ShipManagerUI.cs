/*
 * Fills the ship management panel with a row for each built station on the deck, leaving out the
 * ballista. ShowPanel builds the rows before it shows the panel; HidePanel destroys them and
 * resets the recorded page. That reset lets the next opening build the list afresh, since a page
 * already recorded is not generated again.
 */
namespace Harthcore;

/// <summary>The pages of the ship management panel. Only that of the constructions has content.</summary>
public enum ContentType
{
    None = 0,
    Construction = 1,
    Ship = 2,
    Crew = 3,
    Other = 4,
}

/// <summary>Lists the stations on the ship's deck, to be upgraded level by level.</summary>
public sealed class ShipManagerUI : UIPanel
{
    private const string Ballista = "station_ballista";

    private static ShipManagerUI? _instance;

    public List<TabCtrl> tabLst = []; // The first is that of the constructions.
    public Template itemPrefab = null!;
    public SceneObject contentItemsHolder = null!;
    public SceneObject? emptyNote; // Shown while there is nothing to list.

    private readonly List<ShipManagerContentItem> _contentItems = [];
    private ContentType _recentType;

    public static ShipManagerUI? Get => _instance.IfLive;

    protected override void OnCreated()
    {
        base.OnCreated();
        _instance = this;
    }

    public void ShowPanel()
    {
        ShowConstructionContent();
        Show();
    }

    public void ShowConstructionContent()
    {
        if (_recentType == ContentType.Construction)
            return;

        _recentType = ContentType.Construction;
        // A tab that is already off stays in place, as its name moves by 5 - 5 = 0.
        tabLst.ForEach(tab => tab.TurnOff());
        tabLst[0].TurnOn();
        GenerateContentItem();
        // Also covers a missing ship or save, where no rows were generated.
        emptyNote.SetShown(_contentItems.Count == 0);
    }

    public void GenerateContentItem()
    {
        if (ShipController.Get is not { } ship || PlayerData.Get()?.current_ship is not { } saved)
            return;

        var stations = ship.lstSlotStructure.Where(slot =>
            slot.idSlot != Ballista && saved.built_contructions.ContainsKey(slot.idSlot)
        );
        foreach (var (index, slot) in stations.Index())
        {
            // Rows are reused by position: with two rows present, index 2 spawns the third.
            // Subscribing only on spawning keeps a reused row from getting the handler twice.
            if (index == _contentItems.Count)
            {
                _contentItems.Add(itemPrefab.Spawn(contentItemsHolder).Require<ShipManagerContentItem>());
                _contentItems[index].OnClickAction += TurnOffAllContentBtn;
            }
            _contentItems[index].Init(slot, _recentType);
        }
    }

    public void HidePanel()
    {
        // Must come before the list is cleared, because it reaches the buttons and cameras through
        // the rows.
        TurnOffAllContentBtn();
        contentItemsHolder.DestroyChildren();
        _contentItems.Clear();
        ResetRecentType();
        Hide();
    }

    public void TurnOffAllContentBtn()
    {
        foreach (var entry in _contentItems)
        {
            entry.TurnOffBtn();
            entry.TurnOffVirCam();
        }
    }

    public void ResetRecentType() => _recentType = ContentType.None;
}
