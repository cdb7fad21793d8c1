/*
 * Holds two lists: selectable_list has objects from creation to destruction, while active_list
 * leaves out those that SetActive has culled. Searches made for play, such as the nearest object
 * or group, read active_list; unlocking and the item search read selectable_list, so that they
 * reach culled objects too. Searches that favour other objects over surfaces score candidates
 * through Rank, where Proximity.Never rules one out.
 */
using Velm.Utils;

namespace Harthcore;

// The registries of live and of unculled objects, and the searches in them.
public partial class Selectable
{
    // Added to the distance of a surface, so that what stands on it is found first.
    private const float SurfaceUsePenalty = 2f;
    private const float SurfaceGroupPenalty = 1f;

    private static readonly List<Selectable> selectable_list = [];
    private static readonly List<Selectable> active_list = [];

    public static List<Selectable> GetAll() => selectable_list;

    /// <summary>
    /// This is the live list, which SetActive changes; code that culls while looping must walk
    /// GetAll instead.
    /// </summary>
    public static List<Selectable> GetAllActive() => active_list;

    public static Selectable? GetNearest(Vector3 pos, float range = Proximity.OpenRange) =>
        active_list.Nearest(pos, range, true, static (select, _) => select.Running);

    public static Selectable? GetNearestHover(Vector3 pos, float range = Proximity.OpenRange) =>
        active_list.Nearest(pos, range, true, static (select, _) => select.is_hovered && select.Running);

    /// <summary>
    /// The larger penalty applies here: a surface 0.5 away ranks 2.5 and loses to an ordinary
    /// object 2 away.
    /// </summary>
    public static Selectable? GetNearestAutoInteract(Vector3 pos, float range = Proximity.OpenRange) =>
        active_list.Lowest(
            range,
            pos,
            static (select, from) => select.CanAutoInteract() ? select.Rank(from, SurfaceUsePenalty) : Proximity.Never
        );

    /// <summary>
    /// The group and position travel as an argument so that the lambda can stay static and capture
    /// nothing.
    /// </summary>
    public static Selectable? GetNearestGroup(GroupData? group, Vector3 pos, float range = Proximity.OpenRange) =>
        active_list.Lowest(
            range,
            (group, pos),
            static (select, query) =>
                select.HasGroup(query.group) ? select.Rank(query.pos, SurfaceGroupPenalty) : Proximity.Never
        );

    /// <summary>
    /// Belonging to any one of the groups is enough; an empty list finds nothing.
    /// </summary>
    public static Selectable? GetNearestGroup(
        IReadOnlyList<GroupData> groups,
        Vector3 pos,
        float range = Proximity.OpenRange
    ) =>
        active_list.Lowest(
            range,
            (groups, pos),
            static (select, query) =>
                select.HasGroup(query.groups) ? select.Rank(query.pos, SurfaceGroupPenalty) : Proximity.Never
        );

    /// <summary>Of the objects under the pointer, the one nearest to the camera.</summary>
    public static Selectable? GetNearestRaycast(float range = Proximity.OpenRange)
    {
        if (PlayerControlsMouse.Get() is not { IsLive: true } mouse || TheCamera.Get() is not { IsLive: true } camera)
            return null;

        Selectable? nearest = null;
        foreach (var select in mouse.raycast_list)
        {
            // The pointer's list may still hold destroyed objects, so those get a distance that
            // cannot win.
            var distance = select.IsLive ? select.DistanceTo(camera.Transform.Position) : Proximity.Never;
            // Each hit narrows the range: at distances 5, 3 and 4 the second replaces the first
            // and the third is refused. On a tie the earlier one stays.
            if (distance < range)
                (nearest, range) = (select, distance);
        }
        return nearest;
    }

    public static Selectable? GetNearestInFront(Vector3 pos, Vector3 forward, float range, float angleThreshold) =>
        active_list.Nearest(
            pos,
            range,
            (pos, forward, angleThreshold),
            static (select, view) => select.IsInFront(view.pos, view.forward, view.angleThreshold)
        );

    /// <summary>The nearest world item of a kind, culled or not.</summary>
    public static Selectable? GetAllNearest(Vector3 pos, ItemData? itemFind) =>
        itemFind is null
            ? null
            : selectable_list.Nearest(
                pos,
                Proximity.OpenRange,
                itemFind.id,
                static (select, id) => select.item?.data?.id == id
            );

    /// <summary>
    /// Reads the unculled list, so a culled object gives null. Blank uids are refused because
    /// objects without a UniqueID report an empty string.
    /// </summary>
    public static Selectable? GetByUID(string? uid) =>
        string.IsNullOrEmpty(uid) ? null : active_list.FirstWith(uid, static select => select.GetUID());

    /// <summary>Switches on the triggers of every object with the uid.</summary>
    public static void SetInteracableSelectable(string uid)
    {
        // Does not stop at the first match, and includes culled objects.
        foreach (var select in selectable_list)
        {
            if (select.GetUID() == uid)
                select.SetEnableColliderHasTrigger();
        }
    }

    /// <summary>Reveals the first object that waits for the received item.</summary>
    public static void CheckUnLockSelectable(CraftData? received)
    {
        if (FindSelectableNeedRequire(received) is not { } locked)
            return;
        locked.hideShowObj?.Show();
        NavigateQuestHelper.ShowUnLockObj(locked.Owner, locked.tweenTime);
    }

    public static Selectable? FindSelectableNeedRequire(CraftData? received)
    {
        // Null and definitions other than items unlock nothing.
        if (received is not ItemData wanted)
            return null;
        foreach (var select in selectable_list)
        {
            var required = select.requireItems;
            // One listed item suffices, but each entry must resolve through ItemData.Get. With A
            // and B listed, receiving A matches if both ids resolve; whether the player holds B is
            // not asked.
            if (required.Contains(wanted) && required.TrueForAll(static each => ItemData.Get(each.id) is not null))
                return select;
        }
        return null;
    }

    /// <summary>
    /// The threshold is measured to either side of forward, so 30 spans 60 in all; an object
    /// exactly at the threshold is left out.
    /// </summary>
    internal bool IsInFront(Vector3 pos, Vector3 forward, float angleThreshold) =>
        Running && forward.AngleTo((GetPosition() - pos).Normalized) < angleThreshold;

    /// <summary>
    /// Distance runs to the interaction point, which for bound and surface types is the nearest
    /// collider point, not the centre.
    /// </summary>
    private float Rank(Vector3 pos, float surfacePenalty) =>
        Running
            ? InteractDistance(pos) + (type == SelectableType.InteractSurface ? surfacePenalty : 0f)
            : Proximity.Never;
}
