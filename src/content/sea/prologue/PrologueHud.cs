/*
 * Adds the prologue's own widgets to the sea scene's HUD and hands out those that other code must
 * switch or count with. The lessons and the warning are exposed as scene objects, to be turned on
 * and off by the code that runs the prologue. Cutscene makes the base timeline to which each scene
 * adds its shots and signals, and that timeline drives Frame, which fades the HUD and opens the
 * bars by the same share.
 */
using Velm.ShipBattle;

namespace Tundrel.Content;

/// <summary>The prologue's lessons, its warning, its coin counter, and the black bars of its cutscenes.</summary>
internal sealed class PrologueHud
{
    private const float BarHeight = 110;
    private const float BarSeconds = 0.4f;

    private readonly UiGroup group;
    private readonly UiRect[] bars;

    public PrologueHud(SeaScene sea)
    {
        var hud = sea.Hud;
        // One group over the whole HUD, so a single alpha fades everything in it.
        group = hud.Owner.Add<UiGroup>();
        var purse = hud.Pill(Place.TopRight(Hud.Margin, Hud.Margin, 200, 72), Glyphs.Coin, "0");
        Coins = purse.Back.Owner.Add(new CoinCounter { add_interval = 0.09f });
        CoinIcon = purse.Icon.Rect;
        purse.Label.Owner.Add<AddCoinListener>();

        MoveLesson = SeaLessons.Steering(hud, "Sail to the buoy");

        var shooting = SeaLessons.Card(
            hud,
            "Sink the three barges",
            "Sail close to one, and a dashed ring shows how far your guns reach. They fire by themselves."
        );
        shooting.Icon(Place.Square(140), ShipModels.PowderBarge.Icon);
        // The parent is switched off rather than the card itself, and it is also what the property
        // hands out, so the lesson is turned on and off as a whole.
        ShootLesson = shooting.Owner.Parent!.Inactive();

        var warning = hud.Box(Place.Fill(), "Warning").Hidden();
        warning.Image(Place.Fill(), Frames.Vignette, UiColors.Red.WithAlpha(0.35f));
        var banner = warning.Box(Place.Top(0, 150, 760, 220));
        banner.Ribbon(Place.Bottom(0, 0, 760, 96), "The pirate fleet is coming!", UiColors.Red);
        banner.Icon(Place.Top(0, 0, 120, 120), Glyphs.Skull).Moving(UiMotions.Throbbing);
        Warning = warning.Owner;

        // The bars are made under the root and not in the HUD, so the fade that hides the HUD
        // leaves them visible.
        var frame = sea.Layers.UnderRoot("Black bars");
        bars =
        [
            .. new[] { Place.AcrossTop(0, 0), Place.AcrossBottom(0, 0) }.Select(place =>
                frame.Image(place, null, Color.Hex(0x0b121b)).Rect
            ),
        ];
    }

    public CoinCounter Coins { get; }
    public UiRect CoinIcon { get; }
    public SceneObject MoveLesson { get; }
    public SceneObject ShootLesson { get; }
    public SceneObject Warning { get; }

    /// <summary>A timeline during which black bars take the place of the HUD. After one that is final, they stay.</summary>
    public Timeline Cutscene(float seconds, bool final = false) =>
        new Timeline(seconds).Value(
            group,
            Frame,
            (0, 0),
            (BarSeconds, 1),
            (seconds - BarSeconds, 1),
            (seconds, final ? 1 : 0)
        );

    /// <summary>
    /// At share 0 the HUD is fully visible and the bars have no height; at 1 the HUD is gone and
    /// the bars are 220 high. In a cutscene of 3 seconds the share stays at 1 from 0.4 to 2.6. One
    /// shorter than 0.8 would put the timeline's keys out of order.
    /// </summary>
    private void Frame(UiGroup hud, float share)
    {
        hud.Alpha = 1 - share;
        foreach (var bar in bars)
            bar.Size = new Vector2(0, 2 * BarHeight * share);
    }
}
