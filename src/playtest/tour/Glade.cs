/*
 * Dresses the ground of the clearing and rings it with trees and rocks, keeping both clear of the
 * trail where they would block it. Tour.StartOnClearing runs Build ahead of a leg's own
 * furnishing.
 */
namespace Tundrel.Playtest;

/// <summary>Scenery that makes the clearing a place in the tour's pictures. Nothing in it can be touched.</summary>
internal static class Glade
{
    private const int Trees = 26;

    private static readonly Region Open = Region.Path(11, (-4, 0), (4, 0));
    private static readonly Region Around = Region.Circle(0, 0, 20);

    /// <summary>
    /// Static fields are set in the order they are written, so Open and Around stand above the
    /// Dressing whose callback reads them.
    /// </summary>
    private static readonly Dressing Dressing = new(
        Clearing.Ground,
        dress =>
        {
            dress.Strew(Around - Clearing.Trail, 1.6f, 3, NatureModels.Tuft);
            dress.Strew(Around - Clearing.Trail, 3, 4, NatureModels.Flowers);
            dress.Strew(Clearing.Trail.Grown(-0.4f), 1.4f, 2, NatureModels.Flagstone, NatureModels.Pebble);
            dress.Strew(
                Around - Open - Clearing.Trail,
                2.4f,
                2,
                NatureModels.Fern,
                NatureModels.Shrub,
                NatureModels.Mushroom
            );
        }
    );

    public static void Build()
    {
        Dressing.Build();
        Pieces[] kinds =
        [
            ResourceModels.Tree,
            ResourceModels.Pine,
            ResourceModels.Rock,
            ResourceModels.Tree,
            ResourceModels.BlossomTree,
        ];
        for (int i = 0; i < Trees; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Trees);
            // An oval, pushed outward by 0, 12 or 24 percent in turn so that the ring looks
            // uneven: i = 0 gives (11, -1.4), and i = 1 is scaled by 1.12.
            var place = new Vector2(11 * cos, 8.6f * sin - 1.4f) * (1 + 0.12f * (i % 3));
            if (Clearing.Trail.DistanceTo(place) > 1)
                kinds[i % kinds.Length].Whole.Place(place.AtHeight(0));
        }
    }
}
