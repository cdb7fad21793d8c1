/*
 * Burns fuel by game time and derives the fire's looks, heat and group membership from whether
 * fuel is left. The first frame sets the starting or saved amount, and each unpaused frame then
 * burns some and refreshes the rest. Burning and feeding both go through AddFuel, which also
 * stores the amount under the object's unique id.
 */
namespace Harthcore;

/// <summary>A fire that burns its fuel over game hours, and meanwhile gives heat and counts as a fire.</summary>
public sealed class Firepit : Component
{
    private const string FuelKey = "fire";

    private static readonly List<Firepit> firepit_list = [];

    public GroupData fire_group = null!; // The object is in this group only while it burns.
    public SceneObject? fire_fx;
    public SceneObject? fuel_model;
    public float start_fuel = 10f;
    public float max_fuel = 50f; // Nominal: feeding is not limited by it.
    public float fuel_per_hour = 1f;
    public float wood_add_fuel = 2f; // Added by each item fed to it.

    private Selectable select = null!;
    private UniqueID unique_id = null!;
    private HeatSource? heat_source;
    private bool is_on;
    private float fuel;

    protected override void OnCreated()
    {
        firepit_list.Add(this);
        select = Require<Selectable>();
        unique_id = Require<UniqueID>();
        heat_source = Find<HeatSource>();
        fire_fx.SetShown(false);
        fuel_model.SetShown(false);
    }

    protected override void OnFirstFrame()
    {
        select.RemoveGroup(fire_group);
        var buildable = Require<Buildable>();
        buildable.onBuild += OnBuild;
        // A pit that was neither spawned nor is still being placed starts fuelled here; one that
        // is being built gets its fuel from OnBuild.
        if (!Require<Construction>().was_spawned && !buildable.building_mode)
            fuel = start_fuel;
        // Comes after the starting fuel so that a saved amount, even zero, replaces it.
        if (unique_id.HasCustomFloat(FuelKey))
            fuel = unique_id.GetCustomFloat(FuelKey);
    }

    protected override void OnFrame()
    {
        // Fuel added during a pause is counted and saved at once, but the looks, heat and group
        // follow after the pause.
        if (GameTime.IsPaused)
            return;
        // Burning is feeding a negative amount. The last step may overshoot: 0.005 left minus 0.01
        // gives -0.005, which puts the fire out and is deducted from the next feeding.
        if (is_on)
            AddFuel(-GameTime.DeltaHours * fuel_per_hour);

        // Worked out again here because OnFirstFrame and OnBuild set the fuel without touching
        // is_on; without this a newly built fire would stay unlit until fed.
        is_on = fuel > 0f;
        fire_fx.SetShown(is_on);
        fuel_model.SetShown(is_on);
        heat_source?.Enabled = is_on;
        if (is_on)
            select.AddGroup(fire_group);
        else
            select.RemoveGroup(fire_group);
    }

    protected override void OnDestroyed() => firepit_list.Remove(this);

    public void AddFuel(float value)
    {
        fuel += value;
        is_on = fuel > 0f;
        unique_id.SetCustomFloat(FuelKey, fuel);
    }

    public bool IsOn() => is_on;

    public string GetFireUID() => unique_id.GetSubUID(FuelKey);

    public static List<Firepit> GetAll() => firepit_list;

    public static Firepit? GetNearest(Vector3 pos, float range = Proximity.OpenRange) =>
        firepit_list.Nearest(pos, range);

    private void OnBuild() => fuel = start_fuel;
}
