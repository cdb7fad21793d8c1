namespace Harthcore;

/// <summary>The icon and count of an item that was just taken, or a coin that flies to a sea battle's counter.</summary>
public sealed class ItemTakeFX : Component
{
    private const float Height = 1.5f;
    private const float ShrinksBeyond = 8;
    private const float ArrivesWithin = 0.1f;

    public SpriteView? icon;
    public float fx_speed = 10;
    public UiText? icon_quantity;
    public bool isCoinShipBattleFX;

    /// <summary>Where a coin flies to; by default the prologue's counter.</summary>
    public UiRect? counter_pos;

    /// <summary>Its lifetime, in seconds.</summary>
    public float destroy_timer = 2;

    public InventoryType inventory_target;
    public int slot_target = -1;
    public string item_id = "";

    private Vector3 start_pos;
    private Vector3 start_scale;
    private float timer;

    protected override void OnCreated()
    {
        (start_pos, start_scale) = (Transform.Position, Transform.LocalScale);
        if (isCoinShipBattleFX)
            counter_pos ??= PrologueManager.Get()?.coin_counter;
    }

    protected override void OnFirstFrame()
    {
        if (!isCoinShipBattleFX && slot_target < 0)
            Owner.DestroyNow();
    }

    protected override void OnFrame()
    {
        if (isCoinShipBattleFX && counter_pos.IsLive)
            FlyTo(counter_pos.Transform.Position);
        timer += Clock.Delta;
        if (timer > destroy_timer)
            Owner.Destroy();
    }

    public static void DoTakeFX(
        Vector3 position,
        ItemData? item,
        InventoryType inventory,
        int target_slot,
        int quantity
    )
    {
        if (item is not null && TheData.Get()?.assets.item_take_fx is { } effect)
            effect
                .Spawn(position + Vector3.Up * Height, Quaternion.Identity)
                .Require<ItemTakeFX>()
                .SetItem(item, inventory, target_slot, quantity);
    }

    public void SetItem(ItemData item, InventoryType inventory, int slot, int quantity)
    {
        (inventory_target, slot_target, item_id) = (inventory, slot, item.id);
        icon?.Picture = item.icon;
        icon_quantity?.Text = $"+{quantity}";
    }

    /// <summary>The coin speeds up, and shrinks, as it closes in.</summary>
    private void FlyTo(Vector3 target)
    {
        float distance = Transform.Position.DistanceTo(target);
        float shareLeft = distance / start_pos.DistanceTo(target);
        if (distance > 0)
            Transform.Position = Transform.Position.MovedTowards(target, fx_speed * Clock.Delta / shareLeft);

        // Measured after the step, since the counter moves on with the camera before the next one.
        if (Transform.Position.DistanceTo(target) < ArrivesWithin)
            Owner.Destroy();
        if (distance > ShrinksBeyond)
            Transform.LocalScale = shareLeft * start_scale;
        if (Camera.Main is { } camera)
            Transform.Rotation = Quaternion.Facing(camera.Transform.Forward);
    }
}
