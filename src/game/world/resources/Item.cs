/*
 * Runs a world item from its appearance to its removal. Creation registers it in item_list, the
 * first frame settles whether it stays and bobs, and later frames spin it, remove it when worn out
 * or pull it towards a player. A tap and the pull both end at the player's inventory, which calls
 * TakeItem. Taking, spoiling and eating the last unit go through DestroyItem, which clears the
 * saved record, the list entry and the object together.
 */
namespace Harthcore;

/// <summary>An item lying in the world, to be tapped or pulled in by a player who comes near.</summary>
public sealed partial class Item : Craftable
{
    /// <summary>
    /// A collect range no greater than this switches the pull off; copies for show rely on it with
    /// their range of 0.
    /// </summary>
    private const float LeastCollectRange = 0.1f;
    private const float PullSpeed = 50f; // Units per second at contact; it falls off with the distance.
    private const float TakeDistance = 0.2f;
    private const float AbleTakeDelay = 0.2f;

    private static readonly List<Item> item_list = [];

    public ItemData data = null!;
    public int quantity = 1;
    public float auto_collect_range = 4f;
    public bool snap_to_ground = true;
    public Sound? take_audio;
    public Sound? drop_audio;
    public Template? take_fx;

    public Action? onTake;
    public Action? onDestroy;

    public bool able_to_take = true; // Governs only the pulling in, not a tap.
    public Vector3 drop_pos; // Where the item rests.

    private bool display_only;
    /// <summary>
    /// Set by HoldUntilPlayerLeaves and cleared by FlyToPlayer once no player is within
    /// auto_collect_range.
    /// </summary>
    private bool awaits_departure;

    /// <summary>Taken or spoiled. The object lasts until the frame's end, but must not be taken again.</summary>
    public bool IsRemoved { get; private set; }

    public DroppedItemData? SaveData => PlayerData.Current.GetDroppedItem(GetUID());

    /// <summary>
    /// Judged by the first player's premium group. Such an item is left out of the pull and waits
    /// for a tap.
    /// </summary>
    private bool IsPremium =>
        PlayerCharacter.GetFirst()?.character_inventory?.premium_group is { } premium && data.HasGroup(premium);

    /// <summary>
    /// Needs an active selectable, so a culled item does not wear out until it is active again.
    /// Without a saved record it is false.
    /// </summary>
    private bool IsWornOut =>
        was_spawned && data.HasDurability() && selectable?.IsActive() == true && SaveData is { durability: <= 0f };

    protected override void OnCreated()
    {
        // Serves items authored in the scene; Place and TakeOff set their own value for those made
        // in code.
        drop_pos = Transform.Position;
        base.OnCreated();
        item_list.Add(this);
        selectable?.onUse += OnUse;
    }

    protected override void OnFirstFrame()
    {
        if (DestroyIfRemoved())
            return;

        drop_audio.PlayOn("drop item");
        ApplyRarityColor();
        if (IsPremium)
            able_to_take = false;
        // An item in flight starts to bob in Land instead. Starting here would fix bob_base in
        // mid-air and set the bob against the tween.
        if (!is_newly_created)
            StartBob();
    }

    protected override void OnFrame()
    {
        // Comes before the pause check, so a paused game does not by itself skip it.
        SpinAndBob();
        if (IsRemoved || GameTime.IsPaused)
            return;

        if (IsWornOut)
            DestroyItem();
        else if (able_to_take && auto_collect_range > LeastCollectRange)
            FlyToPlayer();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // DestroyItem has usually removed the entry already, and a second removal does nothing.
        // This one covers objects destroyed by another way.
        item_list.Remove(this);
    }

    public override ItemData GetData() => data;

    /// <summary>Called by the inventory that has taken the item in.</summary>
    public void TakeItem()
    {
        // Listeners run first, while the item still has its record and its place in the list.
        onTake?.Invoke();
        DestroyItem();
        take_audio.PlayOn("item");
        take_fx.SpawnAt(Transform.Position);
    }

    public void DestroyItem()
    {
        if (IsRemoved)
            return;

        // Set before anything else, so a listener of onDestroy that calls back in returns at once.
        IsRemoved = true;
        if (was_spawned)
            PlayerData.Current.RemoveDroppedItem(GetUID());
        MarkRemovedIfAuthored();
        item_list.Remove(this);
        // Must precede Owner.Destroy: Regrowth listens here and reads the object's position and
        // uid.
        onDestroy?.Invoke();
        Owner.Destroy();
    }

    public void SpoilItem()
    {
        // With no container Create returns null, and the item just disappears.
        Create(data.container_data, Transform.Position, quantity);
        DestroyItem();
    }

    /// <summary>
    /// Eats one unit: a stack of 3 stays as 2, a stack of 1 reaches 0 and is destroyed.
    /// </summary>
    public void EatItem()
    {
        UpdateDroppedItem(this, -1);
        if (quantity <= 0)
            DestroyItem();
    }

    /// <summary>Keeps a stack that the player dropped from flying straight back.</summary>
    public void HoldUntilPlayerLeaves() => awaits_departure = true;

    public void SetAbleToTake(bool value) => able_to_take = value;

    public IEnumerable<Wait> DelayAbleTake()
    {
        yield return Wait.Seconds(AbleTakeDelay);
        able_to_take = true;
    }

    /// <summary>
    /// Changes the object and its saved record together. A negative amount takes away, but reaching
    /// zero does not destroy the item; the caller must.
    /// </summary>
    public static void UpdateDroppedItem(Item item, int added)
    {
        item.quantity += added;
        PlayerData.Current.UpdateDroppedItem(item.GetUID(), item.quantity);
    }

    /// <summary>
    /// This is the live list, and DestroyItem removes from it, so loop over a copy when destroying
    /// items.
    /// </summary>
    public static new List<Item> GetAll() => item_list;

    public static List<Item> GetAllOf(ItemData? data) => AllOf(item_list, data);

    public static Item? GetByUID(string? uid) => WithUID(item_list, uid);

    public static new Item? GetNearest(Vector3 pos, float range = Proximity.OpenRange) => item_list.Nearest(pos, range);

    public static int CountInRange(Vector3 pos, float range) => item_list.CountNear(pos, range);

    public static int CountInRange(ItemData data, Vector3 pos, float range) =>
        item_list.CountNear(pos, range, data, static (item, kind) => item.data == kind);

    private void OnUse(PlayerCharacter player)
    {
        if (!display_only)
            player.character_inventory?.TakeItem(this);
    }

    private void FlyToPlayer()
    {
        var player = PlayerCharacter.GetNearest(Transform.Position, auto_collect_range);
        if (player is null)
            awaits_departure = false;
        if (player is null || awaits_departure || player.IsDead())
            return;

        // Otherwise SpinAndBob would put the item back at bob_base every frame.
        bobbing = false;
        var hand = player.drop_item_start_pos.Position;
        // With a frame of 0.02 seconds, the step is 0.2 units at distance 4 and nears 1 unit at
        // contact.
        var step = Clock.Delta * PullSpeed / (this.DistanceTo(hand) + 1f);
        Transform.Position = Transform.Position.MovedTowards(hand, step);
        if (this.DistanceTo(hand) < TakeDistance)
            player.character_inventory?.AutoTakeItem(this);
    }
}
