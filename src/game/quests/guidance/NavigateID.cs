/*
 * Keeps a static table from navigate_id to component, filled on the first frame and cleared on
 * destruction, through which quest guidance finds places by id.
 */
namespace Velm.Gameplay;

/// <summary>Names a place that quests can point at.</summary>
public sealed class NavigateID : Component
{
    private static readonly Dictionary<string, NavigateID> dict_id = [];

    public string navigate_id = "";

    public Vector3 GetCenter => Transform.Position;

    /// <summary>
    /// Null for a null or unknown id, or a component no longer live.
    /// </summary>
    public static NavigateID? GetByID(string? id) => id is null ? null : dict_id.GetValueOrDefault(id).IfLive;

    protected override void OnFirstFrame() => dict_id.SetIfKeyed(navigate_id, this);

    protected override void OnDestroyed() => dict_id.Remove(navigate_id);
}
