/*
 * Lists the items that the next level costs, one row each, and points the player at the button
 * that hands them in. Refresh calls FillRows while the cost is on show, and
 * CheckAllRequireItemsAdded then reads the same rows to decide whether Upgrade may start. The
 * pointer is a full instruction where one can be shown, and otherwise a soft tutorial held in
 * _addItemTutorObj.
 */
using Velm.UI;

namespace Harthcore;

// The items that the next level takes, and the tutorials that show how to hand them in.
public sealed partial class ShipManagerContentItem
{
    private const float PointerDelay = 0.1f;

    public SceneObject requireItemsHolder = null!;
    public Template requireItemPrefab = null!;

    private readonly List<ItemCraftInfoView> _requireItems = [];
    private SceneObject? _addItemTutorObj;

    /// <summary>
    /// With no rows the test passes, so a level that costs nothing counts as handed in.
    /// </summary>
    public bool CheckAllRequireItemsAdded() =>
        _recentUpgradeableDt is { } record
        && _requireItems.TrueForAll(row => row.GetCraftData is ItemData item && record.CheckItemIsAdd(item));

    /// <summary>
    /// The objects and the list must go together, or FillRows would write to destroyed rows.
    /// </summary>
    public void ResetRequireItemsLst()
    {
        requireItemsHolder.DestroyChildren();
        _requireItems.Clear();
    }

    public void ShowAddRequireItemsTutor() => GameCoroutine.Get()?.GetCoroutine(PointAtAddButton());

    public void ShowAddRequireSoftTutor(UiButton button)
    {
        // While one pointer is live, another call adds no second.
        if (!_addItemTutorObj.IsLive && _recentUpgradeableDt is { } record)
            _addItemTutorObj = TutorialsCtrl.Get()?.ShowTutorial(record.Id, button.Owner);
    }

    public void CloseAddRequireSoftTutor()
    {
        if (_recentUpgradeableDt is { } record)
            TutorialsCtrl.Get()?.CloseTutorial(record.Id, ref _addItemTutorObj);
    }

    private void FillRows(ConstructionUpgradeableData data, ConstructionUpgradeData record)
    {
        var cost = data.GetLstRequireItems(record.Level) ?? [];
        // Rows left over from another level would keep this one from ever counting as handed in.
        if (_requireItems.Count > cost.Count)
            ResetRequireItemsLst();

        foreach (var (index, (item, need)) in cost.Index())
        {
            // Rows are reused by position. Going from two items to three keeps two rows and adds
            // one; going from three to two has already cleared the list, so both are new.
            if (index == _requireItems.Count)
                _requireItems.Add(NewRow());
            bool added = record.CheckItemIsAdd(item);
            int held = PlayerCharacter.GetFirst()?.Inventory.CountItem(item) ?? 0;
            _requireItems[index].SetItemRequire(item, held, need, added, !added, record.Level, record, true);
        }
    }

    private ItemCraftInfoView NewRow()
    {
        var row = requireItemPrefab.Spawn(requireItemsHolder).Require<ItemCraftInfoView>();
        row.OnTracking = () => ShipManagerUI.Get?.HidePanel();
        // Upgrade checks the whole cost itself, so it can run after each item and takes effect
        // only when the last one is in.
        row.OnAdd = Upgrade;
        return row;
    }

    private IEnumerable<Wait> PointAtAddButton()
    {
        yield return Wait.EndOfFrame;
        // Picks the first row whose button can be pressed at the end of the frame; if there is
        // none, no pointer appears.
        var row = _requireItems.Find(each => each.BtnAdd is { IsLive: true, Interactable: true, Running: true });
        if (row?.BtnAdd is not { } button || _recentUpgradeableDt is not { } record)
            yield break;

        const TutorialType Pointer = TutorialType.AddRequireItemsUpgrade;
        if (InstructionUI.ShowInstruction(Pointer, button.Owner, button.Require<UiRect>(), row.HandIn) is null)
            ShowAddRequireSoftTutor(button);
        else
            PlayerData.Current.SetCustomInt(record.Id, 1);
    }
}
