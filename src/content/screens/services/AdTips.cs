/*
 * Holds the tips that the placeholder ads show, each a title, a text and a picture painted from
 * the game's own models. Tip wraps the model in a function, so that listing the tips builds no
 * shapes; mesh and picture are made when the Picture runs it.
 */
namespace Tundrel.Content;

/// <summary>What the placeholder ads show, in turn.</summary>
public static class AdTips
{
    /// <summary>
    /// The size handed to the painter for each tip's picture.
    /// </summary>
    private const int Pixels = 640;

    public static readonly AdTip[] All =
    [
        Tip(
            "Wells work wonders",
            "Stand by a glowing well and your scrapes mend by themselves. Even the ones from crabs.",
            () => ShrineModels.Well.Shape + ShrineModels.WellWater.Shape
        ),
        Tip(
            "The island provides",
            "Trees and rocks grow back. Take a stroll, and there will be more when you return.",
            () => NatureModels.Palms[0].Shape + NatureModels.Boulders[0].Shape.Scaled(0.7f).At(1.2f, 0, 0.6f)
        ),
        Tip(
            "Leave no lid shut",
            "Chests hide in quiet corners. A locked one means that a key is not far off.",
            () => BuildingModels.Chest.Shape
        ),
        Tip(
            "Work goes on without you",
            "Load a workbench before you go. It keeps at it while you are away, and never asks for lunch.",
            () => BuildingModels.Bench.Shape
        ),
        Tip(
            "Lost your bearings?",
            "Click the quest in the corner, and it will point the way. Captains are never lost, only exploring.",
            () => PropModels.Signpost.Shape
        ),
    ];

    /// <summary>
    /// The subject is a function and not a Shape for the sake of that delay. A tip may join several
    /// models, as the palm does with a boulder scaled to 0.7 and moved aside.
    /// </summary>
    private static AdTip Tip(string title, string text, Func<Shape> subject) =>
        new(title, text, new Picture(() => ModelPainter.Paint(subject().ToMesh(), Pixels)));
}
