/*
 * Draws the plain signs and holds the helpers that the class's pictures are made with. Sign gives
 * one white shape its outline and passes it to Icon; Icon sets the size and density and hands the
 * paint function to Painter.Picture, which keeps it until the bitmap is wanted. A shape passed to
 * Sign is built while the class is initialised, but one inside an Icon's function only when that
 * runs. A picture with several colours or layers calls Icon directly.
 */
namespace Tundrel.Content;

using static Stencil;
using static UiColors;

/// <summary>Small painted icons, each on a square of 100 units. These are the signs: white, to stand on any button.</summary>
public static partial class Glyphs
{
    public static readonly Picture Pause = Sign(Box(24, 19, 42, 81, 6).Mirrored());
    public static readonly Picture Play = Sign(Polygon((32, 23), (77, 50), (32, 77)).Grown(6));
    public static readonly Picture Close = Sign(Line(18, (27, 27), (73, 73)).Mirrored());
    public static readonly Picture Check = Sign(Tick);
    public static readonly Picture Plus = Sign(Line(20, (23, 50), (77, 50)) + Line(20, (50, 23), (50, 77)));
    public static readonly Picture Minus = Sign(Line(20, (23, 50), (77, 50)));
    public static readonly Picture ArrowUp = Sign(Arrow);
    /// <summary>
    /// Turns are clockwise, in degrees: the tip at (50, 16) goes to (84, 50).
    /// </summary>
    public static readonly Picture ArrowRight = Sign(Arrow.Turned(90));
    public static readonly Picture ArrowDown = Sign(Arrow.Turned(180));
    public static readonly Picture ArrowLeft = Sign(Arrow.Turned(270));
    public static readonly Picture Next = Sign(Line(18, (38, 22), (66, 50), (38, 78)));
    /// <summary>
    /// Written out with each x taken from 100, because Mirrored would keep the first stroke as
    /// well, as it does for Close.
    /// </summary>
    public static readonly Picture Previous = Sign(Line(18, (62, 22), (34, 50), (62, 78)));

    /// <summary>
    /// The arc starts at the left and ends at 140 degrees, clockwise from the top, which is about
    /// (61, 48): the stem has to start there.
    /// </summary>
    public static readonly Picture Question = Sign(
        Arc(50, 35, 17, -80, 140, 15) + Line(15, (61, 48), (50, 56), (50, 58)) + Circle(50, 82, 9)
    );

    public static readonly Picture Back = Sign(
        Arc(58, 56, 21, 0, 180, 15)
            + Line(15, (38, 35), (58, 35))
            + Line(15, (36, 77), (58, 77))
            + Polygon((14, 35), (37, 17), (37, 53)).Grown(3)
    );

    /// <summary>
    /// Grown by 5 each, the triangles run into each other, so one outline goes round both.
    /// </summary>
    public static readonly Picture FastForward = Sign(
        (Polygon((18, 28), (48, 50), (18, 72)) + Polygon((53, 28), (84, 50), (53, 72))).Grown(5)
    );

    public static readonly Picture Sound = Sign(
        Polygon((15, 40), (28, 40), (45, 24), (45, 76), (28, 60), (15, 60)).Grown(4)
            + Arc(46, 50, 18, 55, 125, 8)
            + Arc(46, 50, 36, 48, 132, 8)
    );

    /// <summary>
    /// Each stem is flush with the right side of its note: 29 + 15 = 44, and 39.5 plus half the
    /// width of 9 is 44 too.
    /// </summary>
    public static readonly Picture Music = Sign(
        Oval(29, 74, 15, 12)
            + Oval(69, 66, 15, 12)
            + Line(9, (39.5f, 72), (39.5f, 26))
            + Line(9, (79.5f, 64), (79.5f, 18))
            + Polygon((39, 24), (80, 15), (80, 27), (39, 36)).Grown(4)
    );

    public static readonly Picture Vibration = Icon(paint =>
        paint
            .Solid(
                Box(33, 16, 67, 84, 8) + Line(6, (19, 32), (12, 41), (19, 50), (12, 59), (19, 68)).Mirrored(),
                Color.White,
                4.5f,
                4
            )
            .Fill(Box(39, 25, 61, 69, 3), Blue)
    );

    /// <summary>
    /// The outline of 6 also grows into the hole, so of its radius of 14 only 8 stays clear.
    /// </summary>
    public static readonly Picture Gear = Sign(
        (Circle(50, 50, 29) + Box(42, 11, 58, 30, 4).Around(8)) - Circle(50, 50, 14)
    );

    /// <summary>A red stroke to lay over a sign that is switched off.</summary>
    public static readonly Picture Slash = Icon(paint => paint.Solid(Line(10, (16, 84), (84, 16)), Red, 4, 3));

    /// <summary>A green tick, for what is done.</summary>
    public static readonly Picture Done = Icon(paint => paint.Solid(Tick, Green));

    /// <summary>A red badge, for what wants attention.</summary>
    public static readonly Picture Alert = Icon(paint =>
        paint
            .Solid(Circle(50, 50, 41), Red, 7, 8)
            .Fill(Line(15, (50, 28), (50, 50)) + Circle(50, 71, 8.5f), Color.White)
    );

    public static readonly Picture PlayAd = Icon(paint =>
        paint
            .Solid(Box(9, 21, 91, 79, 12), Purple)
            .Fill(
                Box(15, 29, 23, 38, 2).Mirrored()
                    + Box(15, 44, 23, 53, 2).Mirrored()
                    + Box(15, 59, 23, 68, 2).Mirrored(),
                Purple.Shade.Shade
            )
            .Fill(Polygon((42, 37), (62, 49), (42, 61)).Grown(4), Color.White)
    );

    /// <summary>
    /// A property and not a field, like Arrow: Check reads it during static initialisation, when a
    /// field declared down here would not be set yet.
    /// </summary>
    private static Stencil Tick => Line(18, (20, 53), (41, 74), (80, 27));
    private static Stencil Arrow =>
        Polygon((50, 16), (81, 50), (61, 50), (61, 82), (39, 82), (39, 50), (19, 50)).Grown(4);

    /// <summary>
    /// Makes a bitmap of 192 by 192 pixels. Painter visits only those, so whatever leaves the 100
    /// units, outline included, is cut off.
    /// </summary>
    private static Picture Icon(Action<Painter> paint) => Painter.Picture(100, 100, paint, density: 1.92f);

    /// <summary>
    /// White has no lighter shade, so the lit rim does not show and only the underside, 5 deep,
    /// gives the sign its body.
    /// </summary>
    private static Picture Sign(Stencil shape) => Icon(paint => paint.Solid(shape, Color.White, 6, 5));
}
