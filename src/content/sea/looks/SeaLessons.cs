namespace Tundrel.Content;

/// <summary>The cards at the bottom left of a scene at sea that teach the player what to do.</summary>
internal static class SeaLessons
{
    private static readonly AnimationGraph Dragging = new(
        new Clip("Drag", 1.5f, loops: true).Move(
            Clip.Self,
            (0, 0, 0, 0),
            (0.3f, 0, 0, 0),
            (0.9f, 22, 44, 0),
            (1.2f, 22, 44, 0),
            (1.5f, 0, 0, 0)
        )
    );

    /// <summary>The card on which a hand drags to show how a ship is steered.</summary>
    public static SceneObject Steering(UiRect hud, string title)
    {
        var picture = Card(hud, title, "Hold the left mouse button and drag, or steer with W, A, S and D.");
        picture.Image(Place.Square(104), Frames.Ring, UiColors.Wood);
        picture.Icon(Place.Center(10, -38, 92, 92), Glyphs.Hand).Moving(Dragging);
        return picture.Owner.Parent!;
    }

    /// <summary>Gives the place for the card's picture.</summary>
    public static UiRect Card(UiRect hud, string title, string text)
    {
        var card = hud.Image(Place.BottomLeft(Hud.Margin, Hud.Margin, 700, 190), Frames.Panel).Named(title);
        card.Label(Place.Fill(190, 20, 24, 116), title, TextSize.Title, UiAlign.Left);
        card.Paragraph(Place.Fill(190, 80, 24, 20), text, 30);
        return card.Box(Place.Left(24, 0, 150, 150));
    }
}
