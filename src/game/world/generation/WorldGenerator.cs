/*
 * Runs the whole generation, in Runtime mode from the first frame and otherwise when called.
 * GenerateRandomWorld sets the seed, builds the zones, and only if that worked goes on to terrain,
 * walls, objects, ids, the save, the listeners and the navigation survey. The zones array and the
 * world object are the state that these steps share: GenerateZones fills them and ClearWorld
 * empties them. Zones and walls hang under the world object, while corner points hang under the
 * generator's own object.
 */
namespace Harthcore.WorldGen;

/// <summary>Whether a generator runs by itself.</summary>
public enum WorldGeneratorMode
{
    Editor = 0,
    Runtime = 10,
}

/// <summary>Builds a world from a seed, which is all that the save keeps of it. The order of its draws is part of that.</summary>
[RunOrder(StartOrder.WorldGenerator)]
public sealed partial class WorldGenerator : Component
{
    /// <summary>
    /// Thickness and height of a wall alike. Walls are centred on height 0, so they reach from -10
    /// to 10.
    /// </summary>
    private const float WallSize = 20;

    /// <summary>
    /// One unit wide in each direction, so that a wall's LocalScale is also its size.
    /// </summary>
    private static readonly Mesh Cube = Prism.On(
        [new(-0.5f), new(-0.5f, 0.5f), new(0.5f), new(0.5f, -0.5f)],
        -0.5f,
        0.5f
    );

    private static WorldGenerator? _instance;

    public WorldGeneratorMode mode;
    public int seed;

    /// <summary>Half the side of the square map.</summary>
    public float map_size = 200;
    public float nb_zones = 100;

    /// <summary>The cells of <see cref="nb_zones"/> random sites; otherwise those of a random grid.</summary>
    public bool USING_NBZONE;

    // The numbers of grid lines.
    public int col_grid = 5;
    public int row_grid = 5;

    public BiomeData[] biomes = [];

    /// <summary>Attempts at placing an object, for each group of each zone.</summary>
    public int iterations = 1000;
    public Material? walls_mat;

    public SceneObject? world;
    public BiomeZone[] zones = [];
    public Transform[] points = [];
    public SceneObject[] walls = [];

    public Signal afterWorldGen = new();

    /// <summary>
    /// Searches the stage again when the remembered generator is no longer live.
    /// </summary>
    public static WorldGenerator? Get() => _instance.IfLive ?? (_instance = Stage.Find<WorldGenerator>());

    protected override void OnFirstFrame()
    {
        if (mode != WorldGeneratorMode.Runtime)
            return;
        // Scripts stay paused and the screen black until the world is complete, since the
        // generation runs in between as one plain call.
        TheGame.Get()?.PauseScripts();
        BlackPanel.Get()?.Show(instant: true);
        GeneratedOrLoadWorld();
        BlackPanel.Get()?.Hide();
        TheGame.Get()?.UnpauseScripts();
    }

    /// <summary>
    /// A saved world is not loaded piece by piece: its seed is put through the same generation
    /// again.
    /// </summary>
    public void GeneratedOrLoadWorld()
    {
        if (PlayerData.Current.IsWorldGenerated())
            GenerateRandomWorld(PlayerData.Current.world_seed);
        else
            GenerateRandomWorld();
    }

    public void GenerateRandomWorld() => GenerateRandomWorld(DrawSeed(RandomSource.Shared));

    /// <summary>
    /// The steps build on each other: terrain and objects need zones, and ids are given once the
    /// objects exist. The early return leaves the saved seed as it was.
    /// </summary>
    public void GenerateRandomWorld(int worldSeed)
    {
        seed = worldSeed;
        GenerateZones();
        if (!AreZonesGenerated())
            return;
        GenerateAllTerrain();
        GenerateWalls();
        GenerateAllBiomesObjects();
        GenerateAllUID();
        SaveWorld();
        afterWorldGen.Raise();
        // Last, so that the ground that listeners have changed is surveyed once, as it is left.
        GenerateNavmesh();
    }

    /// <summary>
    /// Both are needed, because the zones array can outlast a world object that was destroyed
    /// elsewhere.
    /// </summary>
    public bool AreZonesGenerated() => zones.Length > 0 && world.IsLive;

    public void ClearWorld()
    {
        (zones, points, walls) = ([], [], []);
        // Corners are not under the world object, so they need their own removal, as does anything
        // else placed under the generator. The list is a copy because destroying a child changes
        // Children.
        foreach (var corner in Owner.Children.Reverse().ToList())
            corner.DestroyNow();
        world.IfLive?.DestroyNow();
        world = null;
    }

    public void ClearTerrain()
    {
        foreach (var zone in zones)
            zone.ClearTerrain();
        ClearWalls();
    }

    public void ClearAllBiomes()
    {
        foreach (var zone in zones)
            zone.ClearBiomeObjects();
    }

    public void GenerateAllTerrain()
    {
        if (!AreZonesGenerated())
            return;
        foreach (var zone in zones)
        {
            // Copied again because the setting may have changed since the zone was made.
            zone.iterations = iterations;
            zone.GenerateTerrain();
        }
    }

    public void GenerateWalls()
    {
        if (!AreZonesGenerated())
            return;
        ClearWalls();
        // The walls along Z run one WallSize past the map at both ends and so fill the corners.
        // With map_size 200 they are 440 long, and those along X are 400.
        var alongZ = new Vector3(WallSize, WallSize, 2 * (map_size + WallSize));
        var alongX = new Vector3(2 * map_size, WallSize, WallSize);
        walls =
        [
            GenerateWall(Vector3.Right, alongZ),
            GenerateWall(Vector3.Left, alongZ),
            GenerateWall(Vector3.Forward, alongX),
            GenerateWall(Vector3.Back, alongX),
        ];
    }

    public void GenerateAllBiomesObjects()
    {
        // Old objects go first, so that a repeated call replaces them instead of adding a second
        // set.
        ClearAllBiomes();
        foreach (var zone in zones)
        {
            zone.iterations = iterations;
            zone.GenerateBiomeObjects();
        }
    }

    public void GenerateAllUID()
    {
        foreach (var zone in zones)
            zone.GenerateBiomeUID();
    }

    public void GenerateNavmesh() => Navigation.Survey(Bounds.Around(Vector3.Zero, new Vector3(2 * map_size)));

    /// <summary>
    /// Only stores the seed in the current player data.
    /// </summary>
    public void SaveWorld() => PlayerData.Current.world_seed = seed;

    private static int DrawSeed(RandomSource random) => random.Range(int.MinValue, int.MaxValue);

    private void ClearWalls()
    {
        foreach (var wall in walls)
            wall.IfLive?.DestroyNow();
        walls = [];
    }

    private SceneObject GenerateWall(Vector3 outward, Vector3 size)
    {
        var wall = new SceneObject("wall", world);
        // The centre lies half a thickness outside the map, which puts the inner face on its
        // border: with map_size 200 the centre is at 210 and the face at 200.
        wall.Transform.Position = outward * (map_size + WallSize / 2);
        wall.Transform.LocalScale = size;
        wall.Add(new MeshView { Mesh = Cube, Material = walls_mat ?? new Material() });
        wall.Add(new BoxVolume { Size = Vector3.One });
        return wall;
    }
}
