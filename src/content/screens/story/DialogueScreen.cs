namespace Tundrel.Content;

/// <summary>The panel in which people talk: a box at the foot of the screen, with a portrait above each end.</summary>
internal static class DialogueScreen
{
    private const float BoxWidth = 1320;
    private const float BoxHeight = 220;
    private const float Floor = 44;
    private const float Sunk = -760; // Where the box and the portraits are out of sight.
    private const float Closed = DialogueNPCPanel.ClosingStart + 0.3f;

    // Pale, because it shows through whoever is listening.
    private static readonly Color Backing = Color.Hex(0xffe9bd);

    private const float PortraitSide = 320;

    // The backing's disc, in the units of a portrait laid over it, from the portrait's top left: just inside its rim.
    private static readonly Vector2 DiscMiddle = new(PortraitSide / 2, PortraitSide / 2 + 13);
    private const float DiscRadius = 138;

    /// <summary>
    /// A portrait as the panel shows it: cut to the disc behind it. A listener's portrait is half clear, so the world,
    /// and the signs that float in it, would show through whatever of it stood beyond the disc.
    /// </summary>
    public static Picture Framed(Picture portrait) =>
        Painter.Picture(
            PortraitSide,
            PortraitSide,
            paint =>
                paint.Fill(
                    Stencil.Circle(DiscMiddle.X, DiscMiddle.Y, DiscRadius),
                    Brush.Of(portrait, left: 0, top: 0, side: PortraitSide)
                )
        );

    public static void Build(ScreenLayers layers)
    {
        var screen = layers.InOverlay("Dialogue");
        var blocker = screen.TouchArea(Place.Fill());
        var stage = screen.Box(Place.Fill(), "Stage");
        var box = stage.Image(Place.Bottom(0, Floor, BoxWidth, BoxHeight), Frames.Window);
        var left = stage.Box(Place.Fill(), "Left");
        var right = stage.Box(Place.Fill(), "Right");
        var (leftPortrait, leftName) = Speaker(left, -1, UiColors.Teal);
        var (rightPortrait, rightName) = Speaker(right, 1, UiColors.Orange);

        var panel = screen.AsPanel(
            new DialogueNPCPanel
            {
                display_speed = 20,
                blockPanel = blocker.Owner,
                leftSideG = left.Owner,
                icon_left = leftPortrait,
                name_left = leftName,
                rightSideG = right.Owner,
                icon_right = rightPortrait,
                name_right = rightName,
                txtContent = box.Paragraph(Place.Fill(64, 44, 150, 30), "", 40, UiAlign.Left),
                animationDirector = screen.Owner.Add(new TimelinePlayer { Timeline = Sliding(stage) }),
                dialogueCam = CloseUp(),
                lstIdTutorialShow = [TutorialType.ClickBtnWorldMap],
            }
        );
        blocker.AsButton(new UiButton { Springiness = 0 }).Calls(panel.OnClickContinue);
        box.RoundButton(Place.BottomRight(34, 30, 96, 96), Glyphs.Next, UiColors.Green)
            .Named("Continue")
            .Calls(panel.OnClickContinue);
        screen
            .Button(Place.TopRight(Hud.Margin, Hud.Margin, 200, 76), "Skip", UiColors.Wood, Glyphs.FastForward)
            .Calls(panel.OnClickSkip);
    }

    /// <param name="side">-1 for the left, 1 for the right.</param>
    private static (UiImage Portrait, UiText Name) Speaker(UiRect group, int side, Color color)
    {
        const float top = Floor + BoxHeight;
        var stand = group.Box(Place.Bottom(side * 450, top + 172, 0, 0));
        stand.Owner.Transform.LocalScale = new(side, 1, 1); // The two look at each other.
        stand.Image(Place.Center(0, -22, 330, 330), Frames.RoundButton(Backing));
        var portrait = stand.Icon(Place.Square(PortraitSide));
        portrait.Owner.Add<UiGroup>();
        return (portrait, group.Ribbon(Place.Bottom(side * 450, top - 40, 300, 68), "", color));
    }

    private static Timeline Sliding(UiRect stage) =>
        new Timeline(Closed)
            .Value(stage, Lift, (0, Sunk), (0.22f, 24), (0.34f, 0))
            .Value(stage, Lift, (DialogueNPCPanel.ClosingStart, 0), (Closed, Sunk));

    private static void Lift(UiRect stage, float height) => stage.Offset = new(0, height);

    private static VirtualCamera CloseUp() =>
        new SceneObject("Dialogue shot")
            .Inactive()
            .Add(
                new VirtualCamera
                {
                    Offset = Island.ViewOffset - Vector3.Up * 2,
                    LookOffset = Vector3.Down,
                    Size = 4.5f,
                    Priority = 20,
                }
            );
}
