namespace Velm.Gameplay;

/// <summary>Tags an object as one of a kind that can be counted while it exists.</summary>
public sealed class DestroyQuestObject : Component
{
    private static readonly List<DestroyQuestObject> list_dest_obj = [];

    public string destroy_id = "";

    public static bool IsObjExist(string id) => GetFirstObj(id) is not null;

    public static DestroyQuestObject? GetFirstObj(string id) =>
        list_dest_obj.FirstWith(id, static each => each.destroy_id);

    public static int CountAliveDestroyObject(string id) => list_dest_obj.Count(each => each.destroy_id == id);

    protected override void OnCreated() => list_dest_obj.Add(this);

    protected override void OnDestroyed() => list_dest_obj.Remove(this);
}
