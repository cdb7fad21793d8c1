/*
 * Keeps one list of craftable objects, from creation to destruction, and turns definitions into
 * counts, searches and new objects. OnCreated adds the object to the list and looks up its
 * optional parts once; the state and identity methods read those cached parts and fall back to
 * false, null or an empty string where one is absent. The static methods choose Item, Plant,
 * Construction or Character by the type of the definition. The protected helpers tie an object to
 * the save, where was_spawned decides whether its removal is recorded.
 */
namespace Harthcore;

/// <summary>What items, plants, constructions and characters have in common.</summary>
public abstract class Craftable : SObject
{
    private static readonly List<Craftable> craftable_list = [];

    public bool was_spawned; // Made at run time or from the save, rather than placed in the scene by its author.

    public Selectable? selectable;
    public Destructible? destruct;
    public Buildable? buildable;

    protected UniqueID? unique_id;

    public Selectable? Selectable => selectable;
    public Destructible? Destructible => destruct;
    public Buildable? Buildable => buildable;

    /// <summary>
    /// False without a Buildable, so an object that was never placed by hand counts as built.
    /// </summary>
    protected bool IsBeingPlaced => buildable is { building_mode: true };

    protected override void OnCreated()
    {
        craftable_list.Add(this);
        selectable = Find<Selectable>();
        destruct = Find<Destructible>();
        buildable = Find<Buildable>();
        unique_id = Find<UniqueID>();
    }

    protected override void OnDestroyed() => craftable_list.Remove(this);

    public abstract override CraftData? GetData();

    /// <summary>Removes the object in the fullest way that its parts allow.</summary>
    public void Destroy()
    {
        // The order matters: an object with a Destructible is killed even when it is also an item,
        // and the plain Selectable removal is left for objects that have neither. With none of the
        // three, nothing happens.
        if (destruct is not null)
            destruct.Kill();
        else if (Find<Item>() is { } item)
            item.DestroyItem();
        else
            selectable?.Destroy();
    }

    public bool IsDead() => destruct is { dead: true };

    public bool IsBuilt() => !IsDead() && !IsBeingPlaced;

    public bool HasGroup(GroupData? group) =>
        group is not null && (GetData()?.HasGroup(group) == true || selectable?.HasGroup(group) == true);

    public bool HasUID() => GetUID().Length > 0;

    public string GetUID() => unique_id?.unique_id ?? "";

    public string GetSubUID(string tag) => unique_id?.GetSubUID(tag) ?? "";

    public Selectable? GetSelectable() => selectable;

    public Destructible? GetDestructible() => destruct;

    public Buildable? GetBuildable() => buildable;

    /// <summary>
    /// Hands out the list itself, not a copy, so creating an object inside a foreach over it breaks
    /// the loop.
    /// </summary>
    public static List<Craftable> GetAll() => craftable_list;

    public static Craftable? GetNearest(Vector3 pos, float range = Proximity.OpenRange) =>
        craftable_list.Nearest(pos, range);

    public static int CountSceneObjects(CraftData? data) => CountSceneObjects(data, Vector3.Zero, float.MaxValue);

    /// <summary>
    /// A null definition matches none of the types and counts as 0, like an unlisted kind.
    /// </summary>
    public static int CountSceneObjects(CraftData? data, Vector3 pos, float range) =>
        data switch
        {
            ItemData item => Item.CountInRange(item, pos, range),
            PlantData plant => Plant.CountInRange(plant, pos, range),
            ConstructionData construction => Construction.CountInRange(construction, pos, range),
            CharacterData character => Character.CountInRange(character, pos, range),
            _ => 0,
        };

    public static int CountObjectInRadius(CraftData? data, Vector3 pos, float radius) =>
        CountSceneObjects(data, pos, radius);

    /// <summary>
    /// Items are looked up through Item, other kinds by comparing definitions across the shared
    /// list. The result is a new list, so the caller may destroy what it holds while walking it.
    /// </summary>
    public static List<SceneObject> GetAllObjectsOf(CraftData? data) =>
        data switch
        {
            ItemData item => Item.GetAllOf(item).ConvertAll(static each => each.Owner),
            null => [],
            _ => AllOf(craftable_list, data).ConvertAll(static each => each.Owner),
        };

    public static SceneObject? Create(CraftData? data, Vector3 pos) =>
        data switch
        {
            ItemData item => Item.Create(item, pos, 1)?.Owner,
            PlantData plant => Plant.Create(plant, pos, Plant.TemplateStage).Owner,
            ConstructionData construction => Construction.Create(construction, pos).Owner,
            CharacterData character => Character.Create(character, pos).Owner,
            _ => null,
        };

    protected static List<T> AllOf<T>(List<T> list, CraftData? data)
        where T : Craftable => list.FindAll(each => each.GetData() == data);

    /// <summary>
    /// A blank uid is refused first, because objects without a UniqueID report an empty string and
    /// the first of them would match.
    /// </summary>
    protected static T? WithUID<T>(List<T> list, string? uid)
        where T : Craftable => string.IsNullOrEmpty(uid) ? null : list.FirstWith(uid, static each => each.GetUID());

    /// <summary>Ties an object made at run time to its saved record.</summary>
    protected void Identify(string uid)
    {
        // Must be set before DestroyIfRemoved or MarkRemovedIfAuthored runs, since both pass over
        // spawned objects.
        was_spawned = true;
        unique_id?.SetUID(uid);
    }

    /// <summary>Takes an authored object out of the scene when an earlier visit removed it for good.</summary>
    protected bool DestroyIfRemoved()
    {
        // True tells the caller that the object is on its way out and needs no further setup.
        if (was_spawned || !PlayerData.Current.IsObjectRemoved(GetUID()))
            return false;
        Owner.Destroy();
        return true;
    }

    /// <summary>Keeps an authored object from coming back at the next visit.</summary>
    protected void MarkRemovedIfAuthored()
    {
        if (!was_spawned)
            PlayerData.Current.RemoveObject(GetUID());
    }

    protected void CountKill()
    {
        if (GetData() is not { } data)
            return;
        // Each player is credited, not just the one who struck: with two players, one kill adds 1
        // to both records.
        foreach (var player in PlayerCharacter.GetAll())
            player.SaveData.AddKillCount(data.id, 1);
    }
}
