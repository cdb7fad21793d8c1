using Harthcore.WorldGen;

namespace Tundrel.Content;

/// <summary>Makes an island of the freshly generated zones, and sets the landing and the hero down on it.</summary>
public sealed class Landfall : Component
{
    /// <summary>Animals keep this much farther from the camp, the water and the cliffs than plants do.</summary>
    private const float DenMargin = 3;

    public SceneObject Landing = null!;
    public SceneObject Hero = null!;

    public WildLand Land { get; private set; } = null!;

    public void Settle()
    {
        var generator = Require<WorldGenerator>();
        var center = WildLand.LandingOf(generator);
        foreach (var lake in WildLand.LakesInTheWay(generator, center))
            Drain(lake);

        Land = new WildLand(generator, center);
        foreach (var zone in generator.zones)
        {
            zone.floor!.Require<MeshView>().Enabled = false;
            Weed(zone);
        }
        WildScenery.Build(
            Land,
            generator.world!,
            meanwhile: () =>
            {
                Landing.At(center.AtHeight(0)).Active = true;
                Hero.At(WildLanding.At(WildIslandPlaces.Start));
                TheCamera.Get()?.MoveToTarget(Hero.Transform.Position);
                // Now, while the meshes are made, so that the survey that ends generating finds nothing left to do.
                generator.GenerateNavmesh();
            }
        );
    }

    private static void Drain(BiomeZone lake)
    {
        lake.data = Biomes.Meadow;
        lake.ClearTerrain();
        lake.GenerateTerrain();
        lake.GenerateBiomeObjects();
        lake.GenerateBiomeUID();
    }

    /// <summary>Removes what was scattered into the sea, the camp or a trail, and gives the rest their stumps.</summary>
    private void Weed(BiomeZone zone)
    {
        foreach (
            var scattered in zone
                .Owner.Children.Where(group => group != zone.floor)
                .SelectMany(group => group.Children)
                .ToList()
        )
        {
            float margin = scattered.Find<Spawner>() is null ? 0 : DenMargin;
            if (Land.Open.DistanceTo(scattered.Transform.Position.XZ) > -margin)
                scattered.DestroyNow();
            else if (scattered.Find<Spawnable>() is { } resource)
                Resources.KindOf(resource.data).LayRemains(scattered);
        }
    }
}
