namespace Harthcore;

/// <summary>Offers the recipes of its groups to a player within range.</summary>
public sealed class CraftStation : Component
{
    public static readonly List<CraftStation> station_list = [];

    public List<GroupData> craft_groups = [];
    public List<CraftData> default_crafts = []; // Taught to the first player as soon as the station exists.
    public float range = 3f;

    public Selectable select { get; private set; } = null!;

    private Buildable? buildable;

    public Vector3 GetCenter => select.GetPosition();

    protected override void OnCreated()
    {
        station_list.Add(this);
        select = Require<Selectable>();
        buildable = Find<Buildable>();
        select.onUse += OnUse;
    }

    protected override void OnFirstFrame() => LearnDefaultCrafts();

    protected override void OnDestroyed() => station_list.Remove(this);

    public void OnUse(PlayerCharacter character)
    {
        if (CraftPanel.Get(character.player_id) is { } panel && !panel.IsVisible())
            panel.Show();
    }

    public void LearnDefaultCrafts()
    {
        foreach (var recipe in default_crafts)
            PlayerCharacter.GetFirst()?.character_craft?.LearnCraft(recipe.id);
    }

    public bool HasCrafting() => craft_groups.Count > 0;

    public static List<CraftStation> GetAll() => station_list;

    /// <summary>The nearest finished station whose own range reaches the position.</summary>
    public static CraftStation? GetNearestInRange(Vector3 pos) =>
        station_list.Nearest(
            pos,
            Proximity.OpenRange,
            pos,
            static (station, from) =>
                station.buildable is not { building_mode: true } && station.DistanceTo(from) < station.range
        );

    /// <summary>The nearest buildable station that crafts the group, however far.</summary>
    public static CraftStation? GetNearestInRange(Vector3 pos, GroupData group) =>
        station_list.Nearest(
            pos,
            Proximity.OpenRange,
            group,
            static (station, wanted) => station.buildable is not null && station.craft_groups.Contains(wanted)
        );
}
