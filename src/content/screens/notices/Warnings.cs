/*
 * Makes the floating one-line warnings and the columns that hold them. Floating turns a text and
 * an icon into a template that rises, fades and ends its own life, and the fields keep the common
 * ones ready. Show hands a template to the overlay's controller, while AddTo gives the HUD its own
 * holder and the warnings it raises itself.
 */
namespace Tundrel.Content;

/// <summary>Short lines that float up in the upper middle of the screen and vanish.</summary>
public static class Warnings
{
    /// <summary>
    /// Shared by the object's lifetime and the animation's last keys, so that a warning is removed
    /// just as it has faded out.
    /// </summary>
    private const float Seconds = 2;

    public static readonly Template ComingSoon = Floating("Coming soon");
    public static readonly Template Saved = Floating("Game saved", Glyphs.Done);
    public static readonly Template NotSaved = Floating("The game could not be saved");
    public static readonly Template ShipDamaged = Floating("Repair the ship first");
    public static readonly Template NotAboard = Floating("Go aboard to use the map");
    public static readonly Template ShipUnfinished = Floating("Finish building the ship first");
    public static readonly Template CannotTrack = Floating("There is none of that to be found here");

    /// <summary>
    /// Rises from 50 below to its place in a quarter of a second, then drifts 36 further up. It is
    /// fully opaque from 0.15 to 1.6 seconds and fades over the last 0.4. Static fields are set
    /// from top to bottom, so this is still null while the templates above are made; they read it
    /// only when one is built.
    /// </summary>
    private static readonly AnimationGraph Rising = new(
        new Clip("Rising", Seconds)
            .Move(Clip.Self, (0, 0, -50, 0), (0.25f, 0, 0, 0), (Seconds, 0, 36, 0))
            .Value<UiGroup>(
                Clip.Self,
                (group, alpha) => group.Alpha = alpha,
                (0, 0),
                (0.15f, 1),
                (1.6f, 1),
                (Seconds, 0)
            )
    );

    /// <summary>
    /// Without an icon the alert glyph is used. The group starts at alpha 0, as the animation does,
    /// so that nothing flashes before its first frame.
    /// </summary>
    public static Template Floating(string text, Picture? icon = null) =>
        new(
            "Warning",
            root =>
                root.With(Place.Sized(700, 72).ToRect(), new Lifetime { Seconds = Seconds })
                    .Plate(Place.Square(0), text, icon ?? Glyphs.Alert)
                    .Moving(Rising)
                    .Owner.Add(new UiGroup { Alpha = 0 })
        );

    /// <summary>Floats a warning above every panel.</summary>
    public static void Show(Template warning) => OverlayTextWarningCtrl.Get?.ShowWarningText(warning);

    internal static UiRect Holder(SceneNode parent, float top = 190) =>
        parent.Column(Place.Top(0, top, 700, 320), 6).Named("Warnings").Rect;

    /// <summary>High enough to clear the panels that its warnings float over.</summary>
    internal static UiRect HolderOverPanels(SceneNode parent) => Holder(parent, top: 32);

    internal static void AddTo(PlayerUI hud)
    {
        hud.WarningTextHolder = Holder(hud);
        hud.WarningText = ShipDamaged;
        hud.WarningToWorldMapText = NotAboard;
        hud.WarningNotBuiltShip = ShipUnfinished;
        hud.NoticeCantTrackingItem = CannotTrack;
    }
}
