/*
 * Defines the mountable parts of the raft and the cutter, each with its type, icon and model
 * template. OfCutter and Part fill in the shared fields, and the part's id also names its
 * template. Mountable wraps the model in a child object and gives the root an animator that plays
 * a build clip and then rests.
 */
namespace Tundrel.Content;

/// <summary>What can be mounted on the player's ships. Every part's anchor is the ship's own origin.</summary>
public static class ShipParts
{
    public static readonly ShipPartData RaftHull = Part("raft_hull", Ships.Raft, ShipPartType.Hull, RaftModels.Hull);
    public static readonly ShipPartData RaftSail = Part("raft_sail", Ships.Raft, ShipPartType.Sail, RaftModels.Sail);

    public static readonly ShipPartData CutterHull = OfCutter("cutter_hull", ShipPartType.Hull, CutterModels.Hull);
    public static readonly ShipPartData CutterRail = OfCutter("cutter_rail", ShipPartType.Rail, CutterModels.Rail);
    public static readonly ShipPartData StripedSail = OfCutter(
        "striped_sail",
        ShipPartType.Sail,
        CutterModels.StripedSail
    );
    public static readonly ShipPartData SunSail = OfCutter("sun_sail", ShipPartType.Sail, CutterModels.SunSail);
    public static readonly ShipPartData Serpent = OfCutter(
        "serpent_head",
        ShipPartType.FigureHead,
        CutterModels.Figurehead
    );

    private static ShipPartData OfCutter(string id, ShipPartType type, Model model) =>
        Part(id, Ships.Cutter, type, model);

    private static ShipPartData Part(string id, ShipData ship, ShipPartType type, Model model) =>
        new()
        {
            id = id,
            shipData = ship,
            type = type,
            icon = model.Icon,
            model = new Template(id, root => Mountable(root, model)),
        };

    // Only mounting enables the animator, so a part that is restored never raises the ship's stage.
    private static void Mountable(SceneObject root, Model model)
    {
        // Both tracks address the child by this name, so it must match the child added below. The
        // piece drops from 5 to -0.25 in 0.45 seconds, bounces to 0.15 and settles at 0 after 0.9,
        // while its scale grows from 0.3 to 1.
        const string Piece = "Model";
        var build = new Clip("Build", 0.9f)
            .Move(Piece, (0, 0, 5, 0), (0.45f, 0, -0.25f, 0), (0.65f, 0, 0.15f, 0), (0.9f, 0, 0, 0))
            .Scale(Piece, (0, 0.3f, 0.3f, 0.3f), (0.4f, 1, 1.1f, 1), (0.55f, 1.05f, 0.9f, 1.05f), (0.9f, 1, 1, 1));
        // An empty looping clip, so that the graph has a state to rest in and the build does not
        // play again.
        var mounted = new Clip("Mounted", 1, loops: true);
        var graph = new AnimationGraph(build)
            .Hook(build.Name, new UpdateCurrentShipStage())
            .State(mounted)
            .AtEnd(build.Name, mounted.Name);
        root.Child(Piece, model);
        root.Add(new Animator { Controller = graph, Enabled = false });
    }
}
