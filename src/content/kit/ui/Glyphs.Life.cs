/*
 * Each picture is a chain of Painter calls inside a function handed to Icon, and later calls paint
 * over earlier ones, so a chain runs from back to front. Solid grows its whole shape to make the
 * ink outline: parts joined with + share one outline, while separate Solid calls get one each.
 * Fill adds flat detail without ink. Mirrored, Turned and Around work about the middle of the
 * square unless given another centre.
 */
namespace Tundrel.Content;

using static Stencil;
using static UiColors;

// The hero's needs, the time of day and the weather.
public static partial class Glyphs
{
    /// <summary>
    /// Only the left half is given. Its triangle ends on the axis at 50 and Grown carries it
    /// across, so that the mirrored halves overlap without a seam.
    /// </summary>
    public static readonly Picture Heart = Icon(paint =>
        paint
            .Solid((Circle(32, 38, 22) + Polygon((19, 51), (50, 83), (50, 36)).Grown(3.5f)).Mirrored(), Red, depth: 9)
            .Fill(Arc(32, 38, 12, -80, -15, 6), Gleam)
    );

    /// <summary>
    /// The bone comes first, so that the meat hides its upper end. Both are laid out upright and
    /// turned alike, but the gleam is placed where the turn has taken the meat: the centre (50, 30)
    /// goes to about (64, 36).
    /// </summary>
    public static readonly Picture Hunger = Icon(paint =>
        paint
            .Solid((Line(12, (50, 60), (50, 88)) + Circle(42.5f, 92, 8.5f).Mirrored()).Turned(45), Cream, depth: 4)
            .Solid(
                (Circle(50, 30, 27) + Polygon((31, 43), (69, 43), (56, 64), (44, 64)).Grown(4)).Turned(45),
                Color.Hex(0xd9772f),
                depth: 9
            )
            .Fill(Arc(64, 36, 16, -55, 10, 6), Gleam)
    );

    public static readonly Picture Thirst = Icon(paint =>
        paint.Solid(Drop, Blue, depth: 9).Fill(Arc(50, 61, 18, 235, 295, 6), Gleam)
    );

    public static readonly Picture Energy = Icon(paint =>
        paint.Solid(Polygon((60, 10), (22, 56), (46, 56), (39, 90), (79, 41), (54, 41)).Grown(3), Gold)
    );

    public static readonly Picture Smile = Icon(paint =>
        paint
            .Solid(Circle(50, 50, 39), Gold, depth: 8)
            .Fill(Oval(25, 55, 7, 5).Mirrored(), Orange)
            .Fill(Oval(37, 41, 4.5f, 7).Mirrored() + Arc(50, 50, 19, 125, 235, 6), Ink)
    );

    public static readonly Picture Cold = Icon(paint =>
        paint.Solid((Line(8, (50, 50), (50, 11)) + Line(7, (39, 19), (50, 29), (61, 19))).Around(6), Ice, 4, 3)
    );

    public static readonly Picture Flame = Icon(paint =>
        paint
            .Solid(
                Circle(50, 62, 28) + Polygon((27, 52), (25, 30), (38, 39), (52, 10), (74, 52)).Grown(2.5f),
                Color.Hex(0xf2672e),
                depth: 7
            )
            .Fill(Circle(50, 69, 14) + Polygon((38, 63), (52, 42), (62, 63)).Grown(1), Gold)
    );

    /// <summary>
    /// The disc comes last to hide the feet of the rays: with its outline it reaches 24 + 4 = 28
    /// from the middle, and the rays start about 25 from it.
    /// </summary>
    public static readonly Picture Sun = Icon(paint =>
        paint
            .Solid(Polygon((50, 8), (58, 23), (42, 23)).Grown(2).Around(8), Orange, 4, 0)
            .Solid(Circle(50, 50, 24), Gold, 4)
    );

    public static readonly Picture Rain = Icon(paint =>
        paint
            .Solid(Line(7, (32, 72), (27, 85)) + Line(7, (53, 72), (48, 85)) + Line(7, (74, 72), (69, 85)), Blue, 4, 0)
            .Solid(Line(28, (25, 46), (76, 46)) + Circle(44, 34, 21) + Circle(65, 36, 15), Color.Hex(0xe6f0f8))
    );

    /// <summary>
    /// The ticks go round (50, 49), the centre of the white dial, not the middle of the square.
    /// </summary>
    public static readonly Picture Clock = Icon(paint =>
        paint
            .Solid(Circle(50, 50, 40), Blue)
            .Solid(Circle(50, 49, 28), Color.White, 3, 0)
            .Fill(Line(3, (50, 25), (50, 27)).Around(4, 50, 49), SoftInk)
            .Fill(Line(6.5f, (50, 33), (50, 50), (62, 57)), Ink)
    );

    public static readonly Picture Skull = Icon(paint =>
        paint
            .Solid(Oval(50, 43, 36, 32) + Box(31, 55, 69, 88, 8), Cream)
            .Fill(
                Circle(36, 48, 9.5f).Mirrored()
                    + Polygon((50, 59), (54, 66), (46, 66)).Grown(1.5f)
                    + Line(4, (43.5f, 78), (43.5f, 88)).Mirrored(),
                Ink
            )
    );

    /// <summary>
    /// The hair is the head's own circle cut off at 31 down, so the two circles must change
    /// together.
    /// </summary>
    public static readonly Picture Person = Icon(paint =>
        paint
            .Solid(Oval(50, 88, 33, 30) & Box(0, 0, 100, 89), Blue)
            .Solid(Circle(50, 38, 24), Skin)
            .Fill(Circle(50, 38, 24) & Box(0, 0, 100, 31), Red)
            .Fill(Circle(41, 42, 3.2f).Mirrored() + Arc(50, 44, 9, 145, 215, 3), Ink)
    );

    /// <summary>Points upwards; its fingertip is at 39 across and 8 down.</summary>
    public static readonly Picture Hand = Icon(paint =>
        paint
            .Solid(
                Line(16, (39, 15), (39, 60))
                    + Line(15, (53, 44), (53, 60))
                    + Line(15, (66, 47), (66, 60))
                    + Line(14, (78, 52), (78, 64))
                    + Box(31, 52, 85, 86, 17)
                    + Line(15, (20, 55), (38, 76)),
                Color.White,
                4.5f
            )
            .Fill(
                Line(3, (46.5f, 39), (46.5f, 53)) + Line(3, (60, 42), (60, 54)) + Line(3, (72.5f, 46), (72.5f, 56)),
                Ink
            )
            .Solid(Box(39, 83, 78, 93, 4), Gold, 4.5f, 3)
    );

    private static Color Gleam => Color.White.WithAlpha(0.75f);
    private static Color Skin => Color.Hex(0xffd2a6);
    /// <summary>
    /// The triangle's lower corners lie 26.6 from the circle's centre, and growing by 2.5 brings
    /// them to about its radius of 29, so the sides meet it without a step.
    /// </summary>
    private static Stencil Drop => Circle(50, 61, 29) + Polygon((50, 12), (72, 46), (28, 46)).Grown(2.5f);
}
