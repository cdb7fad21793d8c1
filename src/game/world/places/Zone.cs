/*
 * Passes trigger events on to its listeners and answers questions about its area. Each zone is in
 * a static list from creation to destruction, and the static lookups search that list. Position
 * tests use the box stored at creation, not the collider's shape, so they do not follow a zone
 * that moves.
 */
namespace Harthcore;

/// <summary>A region that reports who enters and leaves it.</summary>
public sealed class Zone : Component
{
    private static readonly List<Zone> zone_list = [];

    // Raised for every body, with no player for those that are none.
    public Action<PlayerCharacter?>? onEnter;
    public Action<PlayerCharacter?>? onExit;

    private Bounds bounds; // As at creation.

    protected override void OnCreated()
    {
        zone_list.Add(this);
        // Without a collider the box is empty: the strict comparisons below then hold for no
        // position.
        bounds = Find<Collider>()?.Bounds ?? default;
    }

    protected override void OnTriggerEntered(Collider other) => OnEnter(other.Find<PlayerCharacter>());

    protected override void OnTriggerExited(Collider other) => OnExit(other.Find<PlayerCharacter>());

    protected override void OnDestroyed() => zone_list.Remove(this);

    public void OnEnter(PlayerCharacter? player) => onEnter?.Invoke(player);

    public void OnExit(PlayerCharacter? player) => onExit?.Invoke(player);

    /// <summary>
    /// Any point of the box, which for a collider that is not a box may lie outside the collider
    /// itself.
    /// </summary>
    public Vector3 PickRandomPosition() =>
        new(
            RandomSource.Shared.Range(bounds.Min.X, bounds.Max.X),
            RandomSource.Shared.Range(bounds.Min.Y, bounds.Max.Y),
            RandomSource.Shared.Range(bounds.Min.Z, bounds.Max.Z)
        );

    /// <summary>
    /// A position exactly on a face counts as outside.
    /// </summary>
    public bool IsInside(Vector3 pos) => IsInsideXZ(pos) && pos.Y > bounds.Min.Y && pos.Y < bounds.Max.Y;

    public bool IsInsideXZ(Vector3 pos) =>
        pos.X > bounds.Min.X && pos.X < bounds.Max.X && pos.Z > bounds.Min.Z && pos.Z < bounds.Max.Z;

    /// <summary>
    /// The list itself, not a copy: destroying a zone while looping over it changes the loop's
    /// list.
    /// </summary>
    public static List<Zone> GetAll() => zone_list;

    public static Zone? Get(string uid) => zone_list.Find(zone => (zone.Find<UniqueID>()?.unique_id ?? "") == uid);

    public static Zone? GetNearest(Vector3 pos, float range = Proximity.OpenRange) => zone_list.Nearest(pos, range);
}
