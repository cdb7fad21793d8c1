namespace Tundrel.Content;

/// <summary>The tropical island where the captain washes up.</summary>
public static class FirstIsland
{
    public static readonly SceneRecipe Scene = new(SceneName.FirstIsland, Build)
    {
        Preparations = [.. FirstIslandGround.Ground.Preparations, FirstIslandGround.Dressing.Prepare],
    };

    private static Ground Ground => FirstIslandGround.Ground;

    private static void Build()
    {
        Ground.Build();
        FirstIslandGround.Dressing.Build();
        Plant(
            NatureModels.Palms,
            0.3f,
            (-8, -14),
            (-10.5f, -12.5f),
            (-14, -17),
            (7, -13),
            (9.5f, -14.5f),
            (15, -13),
            (20, -11),
            (21, -1),
            (-22, -10)
        );
        Plant(
            NatureModels.Trees,
            0.35f,
            (-7, -7),
            (-10, -6),
            (-13, -8),
            (-17, -5),
            (-20, -1),
            (-21, 5),
            (-11, 4),
            (-8, 6),
            (-11, 9),
            (10, 1),
            (13, 3),
            (16, 0),
            (0, 16),
            (15, 17)
        );
        Plant(NatureModels.Boulders, 1, (5, -8.5f), (12, -9.5f), (-4, 8), (14, 12), (-5, -23), (14, -20));
        Plant([NatureModels.Shrub], 0.5f, (-5, -9.5f), (3, -10.5f), (7.5f, -1), (-4, 1));

        Island.Build(new IslandSetup(FirstIslandPlaces.Start));
    }

    private static void Plant(Model[] models, float radius, params (float X, float Z)[] places)
    {
        foreach (var (index, (x, z)) in places.Index())
            new SceneObject("Prop")
                .At(Ground.At(x, z))
                .Turned(y: index * 77)
                .Showing(models[index % models.Length])
                .Solid(radius);
    }
}
