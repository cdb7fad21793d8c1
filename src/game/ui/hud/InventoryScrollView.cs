/*
 * Copies the first player's carried stacks into the slots of lstSlot, each time the timer passes
 * refresh_rate. A refresh sorts the stacks into a reused list, fills slots from the front, empties
 * the rest, then resizes the content and decides whether it scrolls. The instance created last is
 * reachable through Get while it is live, and GetSlotWorldPosition lets callers locate an item's
 * slot.
 */
namespace Velm.Gameplay;

/// <summary>The HUD's list of what the player carries, the latest change first, without equipment.</summary>
[RunOrder(UiOrder.AfterGameplay)]
public sealed class InventoryScrollView : Component
{
    private const int CellsInView = 4;

    private static InventoryScrollView? _instance;

    /// <summary>Seconds between refreshes.</summary>
    public float refresh_rate = 0.1f;

    // The list's measures, in canvas units.
    public float itemSize;
    public float spaceItem;
    public float topPadding;
    public float bottomPadding;

    public UiScroll scrollView = null!;
    public UiRect rtContent = null!;
    public List<ItemSlot> lstSlot = [];

    private readonly List<InventoryItemData> stacks = [];
    private PlayerCharacter? player;
    private float timer;

    public static InventoryScrollView? Get => _instance.IfLive;

    protected override void OnCreated() => _instance = this;

    protected override void OnFirstFrame() => player ??= PlayerCharacter.GetFirst();

    protected override void OnFrame()
    {
        timer += Clock.Delta;
        if (timer <= refresh_rate)
            return;

        timer = 0f;
        if (player.IsLive)
            Refresh(player.InventoryData);
    }

    public Vector3 GetSlotWorldPosition(string item_id) =>
        lstSlot.Find(slot => slot.GetItem()?.id == item_id)?.Transform.Position ?? Vector3.Zero;

    private void Refresh(InventoryData inventory)
    {
        CollectNewestFirst(inventory);
        for (int i = 0; i < lstSlot.Count; i++)
        {
            var slot = lstSlot[i];
            if (i < stacks.Count)
            {
                slot.SetSlot(stacks[i].GetItem(), stacks[i].quantity);
            }
            else if (slot.Owner.Active)
            {
                // Clearing the item as well keeps GetSlotWorldPosition from finding it in a hidden
                // slot.
                slot.SetSlot(null, 0);
                slot.HideNow();
            }
        }

        int count = stacks.Count;
        rtContent.Owner.Active = count > 0;
        // With 3 stacks of size 100, gaps of 10 and paddings of 5, the height is 10 + 20 + 300 =
        // 330. An empty list counts -1 gaps, but its content is inactive.
        rtContent.Size = new Vector2(0f, bottomPadding + topPadding + spaceItem * (count - 1) + itemSize * count);
        scrollView.Vertical = count > CellsInView;
        if (!scrollView.Vertical)
            scrollView.ScrollToStart(); // A list that shrank while scrolled could never be scrolled back.
    }

    // An insertion sort: stable, and it allocates nothing.
    private void CollectNewestFirst(InventoryData inventory)
    {
        stacks.Clear();
        foreach (var stack in inventory.items.Values)
        {
            // A stack whose item is not found has no type to match and stays in the list.
            if (stack.GetItem()?.type == ItemType.Equipment)
                continue;

            int place = stacks.Count;
            // Strictly older stacks are passed, so equal ticks keep their order: ticks 5, 9, 5
            // become 9, 5, 5, with the first 5 still ahead.
            while (place > 0 && stacks[place - 1].update_tick < stack.update_tick)
                place--;
            stacks.Insert(place, stack);
        }
    }
}
