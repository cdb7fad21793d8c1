/*
 * Mirrors the station's production slots as a row of cells, with one more cell at the end that
 * shows while another slot can be bought. RefreshProgressRows runs on opening and on each frame
 * while the panel is open, and rewrites the cells from the station. ClearProgressRows empties the
 * row after the closing tween, and PlayFlyEffect borrows a cell as the place to spawn its icon.
 */
namespace Velm.Popup;

// The row of cells that mirror the station's production slots.
public sealed partial class ConstructActionSelector
{
    private const float FlyScale = 2;
    private const int FlyShakes = 5;

    private static readonly Vector3 FlyShake = new(0, 0, 15);

    public Template? progressPrefab;
    public SceneObject? uiSlotCraftProgressHolder;
    public Template? addSlotUIPrefab; // Stands for the slots that upgrades will add.
    public Template? craftEffectPrefab; // Pops out of the cell that takes an order.
    public float flyTime = 0.5f;

    [NotCopied]
    private readonly List<UISlotProgressCtrl> _uiSlotProgresses = [];
    private SceneObject? _addSlot;

    public IReadOnlyList<UISlotProgressCtrl> ProgressRows => _uiSlotProgresses;

    public void RemoveUIProgress(SlotCraftCtrl slot)
    {
        if (_uiSlotProgresses.Find(row => row.CurrentSlot == slot) is not { } finished)
            return;
        _uiSlotProgresses.Remove(finished);
        finished.Owner.Destroy();
    }

    private void RefreshProgressRows()
    {
        if (!_construcCraft.IsLive || progressPrefab is null || uiSlotCraftProgressHolder is not { } holder)
            return;

        _uiSlotProgresses.Resize(_construcCraft.CurrentSlotsAmount, progressPrefab, holder);
        int busy = _construcCraft.GetSlotBusyAmount();
        for (int i = 0; i < _uiSlotProgresses.Count; i++)
        {
            // Busy slots are read from the front: with three cells and two busy slots, cells 0 and
            // 1 look up a slot and cell 2 gets null. A busy slot with no quantity left is passed
            // as null too.
            var slot = i < busy ? _construcCraft.Slots.GetAt(i).Value : null;
            _uiSlotProgresses[i].UpdateProgress(slot?.CurrentQuant > 0 ? slot : null);
        }

        _addSlot ??= addSlotUIPrefab?.Spawn(holder);
        _addSlot.SetShown(_construcCraft.CanBuySlot);
        // Cells spawned later land behind this one, so it is moved back to the end, but only when
        // it is not there already.
        if (_addSlot is not null && _addSlot != holder.Children[^1])
            _addSlot.SiblingIndex = int.MaxValue;
    }

    private void ClearProgressRows()
    {
        uiSlotCraftProgressHolder?.DestroyChildren();
        _uiSlotProgresses.Clear();
        // Its object goes with the holder's children. Unless the field is null, the ??= in
        // RefreshProgressRows would keep the destroyed cell and spawn no other.
        _addSlot = null;
    }

    private void PlayFlyEffect(CraftData data, ConstructCrafting station)
    {
        // Takes the last busy cell; with nothing busy the index is -1, which finds no row, and no
        // effect plays.
        if (
            craftEffectPrefab is null
            || _uiSlotProgresses.ElementAtOrDefault(station.GetSlotBusyAmount() - 1) is not { } row
        )
            return;

        var effect = craftEffectPrefab.Spawn(row.Owner);
        effect.Require<UiImage>().Picture = data.icon;
        new TweenSequence(effect)
            .Append(effect.Transform.TweenScale(FlyScale, flyTime / 2))
            .Append(effect.Transform.TweenShake(FlyShake, flyTime / 3, FlyShakes, fadeOut: false))
            .Append(effect.Transform.TweenScale(0f, flyTime))
            .Call(effect.Destroy);
    }
}
