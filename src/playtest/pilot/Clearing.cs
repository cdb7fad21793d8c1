namespace Tundrel.Playtest;

/// <summary>A bare, flat island with the hero at its origin, for trying one thing at a time.</summary>
public static class Clearing
{
    public const float Radius = 26;

    private static readonly Region Land = Region.Circle(0, 0, Radius + 4);

    internal static readonly Region Trail = Region.Path(
        2.2f,
        (-22, -7),
        (-10, -2),
        (-2, -3),
        (6, -1),
        (12, 3),
        (22, 4)
    );

    internal static readonly Ground Ground = new(
        new GroundPlan
        {
            Area = new Rect(new Vector2(-Radius - 10), new Vector2(Radius + 10)),
            Land = Land,
            Covers =
            [
                new(Land.Grown(-4), Hues.Grass, Hues.GrassLight),
                new(Trail, Hues.Dirt, Hues.Sand) { Border = Hues.Dirt * 0.9f },
            ],
        }
    );

    /// <param name="furnish">Adds what is to be tried. It runs again at every visit.</param>
    public static SceneRecipe With(Action furnish, bool wild = false) =>
        new(
            nameof(Clearing),
            () =>
            {
                Ground.Build();
                Island.Build(new IslandSetup(Vector3.Zero) { Wild = wild });
                furnish();
            }
        );
}
