/*
 * Holds templates for widgets on world canvases: health bars, a notice bubble and a progress
 * circle. Each builder lays out the canvas first and then adds to the root the component that
 * drives it, handing over the widgets as fields. Templates that differ only in a colour or a
 * height share one builder through a lambda.
 */
namespace Tundrel.Content;

/// <summary>The widgets that float in the world, above creatures, stations and the captain.</summary>
public static class WorldWidgets
{
    public static readonly Template HealthBar = new("Health bar", root => BuildHealthBar(root, UiColors.Red));
    public static readonly Template PlayerHealthBar = new("Health bar", root => BuildHealthBar(root, Hues.Shallows));
    public static readonly Template Bubble = new("Bubble", BuildBubble);

    /// <summary>The circle above the captain during a timed action.</summary>
    public static readonly Template Progress = ProgressAt(3.3f);

    /// <summary>A progress circle so high above whatever it is spawned under.</summary>
    public static Template ProgressAt(float height) => new("Progress", root => BuildProgress(root, height));

    private static void BuildHealthBar(SceneObject root, Color color)
    {
        var canvas = root.WorldCanvas(0);
        canvas.Owner.Add<UiGroup>();
        // Cream lies behind and the coloured bar above it, since it is made later. Both are inset
        // by 4, so they cover the same 132 by 18 units and cream shows only where the coloured bar
        // is shorter.
        var track = canvas.Image(Place.Sized(140, 26), Frames.Track);
        root.Add(
            new HPBar
            {
                backFill = track.Image(Place.Fill(4), Frames.Bar(UiColors.Cream)),
                fill = track.Image(Place.Fill(4), Frames.Bar(color)),
            }
        );
    }

    private static void BuildBubble(SceneObject root)
    {
        var bubble = root.WorldCanvas(0, scale: 0.0125f).Bubble(Place.Square(0));
        // A height of zero makes the bubble start flat and unseen, though its object is active; it
        // appears once its vertical scale is raised.
        bubble.Tip.Transform.LocalScale = new Vector3(1, 0, 1);
        root.Add(
            new BubbleNoti
            {
                bubble = bubble.Tip,
                iconImg = bubble.Icon,
                showIcon = bubble.Icon.Owner,
                contentTxt = bubble.Label,
                onlyContent = bubble.Label.Owner,
            }
        );
    }

    private static void BuildProgress(SceneObject root, float height)
    {
        var circle = root.WorldCanvas(height).ProgressCircle(Place.Square(112), Color.White);
        circle.Fill.Picture = Frames.RingOf(Hues.Orange); // Green would vanish against the grass.
        // The ring starts empty, so a new circle does not flash up as full before the first
        // progress is set.
        circle.Fill.Fill = 0;
        var progress = root.Add(
            new ActionProgress
            {
                fill = circle.Fill,
                icon = circle.Icon,
                txtCount = circle.Label,
                doneFill = Frames.RingOf(UiColors.Gold),
            }
        );
        // Set after the component exists, because the click calls a method on it. The button
        // starts hidden, and the field lets the component show it.
        progress.cancelBtn = circle
            .Track.RoundButton(Place.TopRight(-16, -16, 56, 56), Glyphs.Close, UiColors.Red)
            .Calls(progress.ClickCancel)
            .Hidden()
            .Owner;
    }
}
