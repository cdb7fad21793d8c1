namespace Harthcore;

// The ways an item comes into the world. All give none for an item that has no world template.
public sealed partial class Item
{
    private const float FallHeight = 10f;
    private const float LeastFallDistance = 1f;

    /// <summary>A new stack at rest.</summary>
    public static Item? Create(ItemData? data, Vector3 pos, int quantity) =>
        data is null ? null : Create(data, pos, quantity, data.durability, UniqueID.GenerateUniqueID());

    /// <summary>A stack from an inventory, which keeps its durability and uid.</summary>
    public static Item? Create(ItemData? data, Vector3 pos, int quantity, float durability, string uid)
    {
        if (data?.item_prefab is null)
            return null;
        var record = PlayerData.Current.AddDroppedItem(
            data.id,
            SceneNav.GetCurrentScene(),
            pos,
            quantity,
            durability,
            uid
        );
        return Place(data, pos, quantity, record.uid);
    }

    /// <summary>A new stack that jumps from <paramref name="destruct_pos"/> to <paramref name="pos"/>.</summary>
    public static Item? Create(ItemData? data, Vector3 pos, Vector3 destruct_pos, int quantity)
    {
        if (Create(data, pos, quantity) is not { } item)
            return null;
        item.TakeOff(destruct_pos, pos);
        item.Transform.TweenJump(pos, item.jumpPower, item.jumpDuration).Then(item.Land);
        return item;
    }

    /// <summary>A copy for show, which is neither saved nor taken.</summary>
    public static Item? Create(ItemData? data, Vector3 pos)
    {
        if (data is null || Place(data, pos, 1, UniqueID.GenerateUniqueID()) is not { } item)
            return null;
        item.display_only = true;
        item.auto_collect_range = 0f;
        item.is_newly_created = true;
        item.able_to_take = false;
        return item;
    }

    /// <summary>A new stack that falls from the sky within <paramref name="radius"/>, in <paramref name="time"/> seconds.</summary>
    public static Item? CreateByFallDown(ItemData? data, Vector3 pos, float radius, float time, int quantity)
    {
        if (Create(data, pos, quantity) is not { } item)
            return null;
        var landing = Scatter.Around(pos, LeastFallDistance, radius);
        item.TakeOff(landing + Vector3.Up * FallHeight, landing);
        item.Transform.TweenMove(landing, time).Then(item.Land);
        return item;
    }

    /// <summary>Restores a saved item of the current scene.</summary>
    public static Item? Spawn(string uid, SceneObject? parent = null) =>
        PlayerData.Current.GetDroppedItem(uid) is { } record
        && record.scene == SceneNav.GetCurrentScene()
        && ItemData.Get(record.item_id) is { } data
            ? Place(data, record.pos, record.quantity, uid, parent)
            : null;

    private static Item? Place(ItemData data, Vector3 pos, int quantity, string uid, SceneObject? parent = null)
    {
        if (data.item_prefab?.PlaceAt(pos, parent).Require<Item>() is not { } item)
            return null;
        item.data = data;
        item.quantity = quantity;
        item.able_to_take = true;
        item.drop_pos = pos;
        item.Identify(uid);
        item.ApplyRarityColor();
        return item;
    }
}
