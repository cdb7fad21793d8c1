namespace Tundrel.Content;

/// <summary>What darkens the screen behind a popup, which must be the first child of a full-screen parent.</summary>
public static class Dimming
{
    public const float Level = 0.62f;

    /// <summary>For an announcement, whose white text stands on the dimming itself.</summary>
    public const float DeepLevel = 0.86f;

    public static readonly Template Plain = new("Dimming", Dim);

    /// <summary>Takes a tap anywhere.</summary>
    public static readonly Template Tap = new("Dimming", root => TapArea(root));

    /// <summary>Takes a tap anywhere, and shows a button that says so.</summary>
    public static readonly Template Continue = Saying("Continue");

    private static Template Saying(string text) =>
        new(
            "Dimming",
            root =>
                TapArea(root)
                    .Image(Place.Bottom(0, 104, 340, 92), Frames.Button(UiColors.Gold))
                    .Label(Place.Fill(12, 2, 12, Frames.Lip), text, 38)
        );

    private static void Dim(SceneObject root) => root.With(Place.Fill().ToRect(), new UiImage { Color = UiColors.Dim });

    private static UiButton TapArea(SceneObject root)
    {
        Dim(root);
        return root.TouchArea(Place.Fill()).AsButton().With(button => button.Springiness = 0);
    }
}
