namespace Harthcore;

/// <summary>Pulls the heat of a nearby player toward its own, while it is enabled.</summary>
public sealed class HeatSource : Component
{
    public static readonly List<HeatSource> heat_list = [];

    public float heat = 50f;
    public float heat_weight = 1f; // In the mean with the ambient heat and other sources.
    public float heat_range = 5f;

    protected override void OnCreated() => heat_list.Add(this);

    protected override void OnDestroyed() => heat_list.Remove(this);

    public static List<HeatSource> GetAll() => heat_list;

    public static HeatSource? GetNearest(Vector3 pos, float range = Proximity.OpenRange) =>
        heat_list.Nearest(pos, range);
}
