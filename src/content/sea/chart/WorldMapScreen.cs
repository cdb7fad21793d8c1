/*
 * Puts the controls over the sea chart and hands them to the tile manager, which has no buttons
 * until Build has run. The buttons call back into the manager. The first goal's tile receives its
 * own overlay and pointer, since its target lies in the world and not on the canvas.
 */
namespace Tundrel.Content;

/// <summary>The buttons of the sea chart, and the two pointers that teach the first voyage.</summary>
internal static class WorldMapScreen
{
    private const float IslandDimming = 0.25f;

    public static void Build(WorldMapTileManager map, WorldMapTile firstGoal)
    {
        var canvas = Widgets.ScreenCanvas("Chart screen");
        var buttons = canvas.Box(Place.Fill(), "Buttons");
        // The buttons share one box so that the manager can hide them together. The pointers hang
        // on the canvas outside that box and are not hidden with it.
        map.hideLst = [buttons.Owner];
        map.backToIslandBtn = buttons
            .Button(Place.BottomLeft(Hud.Margin, Hud.Margin, 240, 96), "Back", UiColors.Cream, Glyphs.Anchor)
            .Calls(map.OnclickBackToIslandBtn);
        map.islandsBtn = buttons
            .Button(Place.BottomLeft(Hud.Margin + 256, Hud.Margin, 280, 96), "Islands", UiColors.Cream, Glyphs.Scroll)
            .Calls(map.OnClickIslandsBtn);
        map.moveBtn = buttons
            .Button(Place.BottomRight(Hud.Margin + 30, Hud.Margin + 10, 330, 110), "Set sail", icon: Glyphs.Wheel)
            .Calls(map.StartMove)
            .Calls(RingTheBell);
        // There is no goal yet when the chart opens, so setting sail starts out disabled.
        map.moveBtn.Interactable = false;

        // Neither overlay takes the pointer: a press on UI would never reach an island.
        Pointers.Add(canvas, TutorialType.ClickMoveIsland, map.moveBtn.Owner, blocks: false, "Weigh anchor");
        // No target is given, because the target is an island and not a piece of UI. IslandPointer
        // supplies a pointer that follows the island as the chart moves.
        var overlay = Pointers.Add(canvas, TutorialType.ClickIsland2, null, blocks: false, "Choose Cinder Isle");
        firstGoal.instruction = overlay;
        firstGoal.customAlpha = IslandDimming;
        firstGoal.tutorO = IslandPointer(overlay, firstGoal.Owner.Child("Middle").At(new(ChartCells.ToShore, 0)));
        Screens.BlackPanel();
    }

    /// <summary>
    /// Also rung by the move button of each expedition card.
    /// </summary>
    public static void RingTheBell() => TheAudio.SFX(nameof(Sounds.ShipBell), Sounds.ShipBell);

    /// <summary>
    /// The box has no size, so its position is exactly the followed point. The ring is centred on
    /// it, and the hand is set off to the side and turned to point back.
    /// </summary>
    private static SceneObject IslandPointer(InstructionUI overlay, SceneObject island)
    {
        var pointer = overlay.Box(Place.Square(0), "Island pointer");
        pointer.Image(Place.Square(130), Frames.RingOf(UiColors.Gold));
        pointer.Icon(Place.Center(86, -34, 140, 140), Glyphs.Hand).Owner.Turned(z: 56);
        return pointer.Owner.With(new MapFollower { target = island });
    }
}
