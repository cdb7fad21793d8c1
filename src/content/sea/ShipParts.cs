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
            model = new Template(id, root => root.Child("Model", model)),
        };
}
