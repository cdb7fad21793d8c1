/*
 * Objects are built up in layers: a chain starts with what lies furthest back, and the outline of
 * a later Solid sets it off from what is beneath. Slanted tools are laid out upright, then their
 * pieces are turned by the same angle about the same centre, which keeps them together. Painter
 * shades the shape after that turn, so the light still falls from above. Drop, Arrow, Gleam and
 * Icon are shared with the class's other pictures.
 */
namespace Tundrel.Content;

using static Stencil;
using static UiColors;

// Tools, gear and treasure.
public static partial class Glyphs
{
    /// <summary>
    /// Stencil.Star needs its full name, because inside this class Star alone means the picture
    /// below.
    /// </summary>
    public static readonly Picture Coin = Icon(paint =>
        paint
            .Solid(Circle(50, 50, 39), Gold, depth: 7)
            .Fill(Circle(50, 49, 27), Gold.Shade)
            .Fill(Stencil.Star(50, 50, 5, 18, 9).Grown(2), Gold.Lit)
    );

    /// <summary>
    /// The centre is at 54 because a star with its point up reaches less far down than up: it runs
    /// from 54 - 38 = 16 to about 85 before it is grown, which leaves even margins.
    /// </summary>
    public static readonly Picture Star = Icon(paint =>
        paint.Solid(Stencil.Star(50, 54, 5, 38, 19).Grown(5), Gold, depth: 7).Fill(Line(5, (43, 40), (49, 27)), Gleam)
    );

    /// <summary>
    /// Fill alone, so it has no ink outline. The points reach 46 + 2 = 48 from the middle, just
    /// inside the square.
    /// </summary>
    public static readonly Picture Sparkle = Icon(paint =>
        paint.Fill(Stencil.Star(50, 50, 4, 46, 11).Grown(2), Color.White)
    );

    /// <summary>
    /// Depth 0 leaves out the broad rim and underside, since the facets do the shading. WithAlpha
    /// replaces the 0.75 of Gleam with 0.4 and does not multiply the two.
    /// </summary>
    public static readonly Picture Gem = Icon(paint =>
        paint
            .Solid(Polygon((29, 21), (71, 21), (88, 43), (50, 86), (12, 43)).Grown(2), Teal, depth: 0)
            .Fill(Polygon((29, 20), (71, 20), (89, 43), (11, 43)), Teal.Lit)
            .Fill(Polygon((50, 20), (66, 43), (50, 86), (34, 43)), Gleam.WithAlpha(0.4f))
    );

    /// <summary>
    /// The corner radius of 17 is half the shackle's width of 34, which makes its top a half
    /// circle. Its lower part, from 44 to 70 down, is hidden by the body painted after it.
    /// </summary>
    public static readonly Picture Lock = Icon(paint =>
        paint
            .Solid(Box(33, 15, 67, 70, 17).Edge(10), Steel, depth: 3)
            .Solid(Box(19, 44, 81, 88, 10), Gold, depth: 7)
            .Fill(Circle(50, 60, 7) + Line(6, (50, 62), (50, 73)), Ink)
    );

    public static readonly Picture Hammer = Icon(paint =>
        paint
            .Solid(Line(14, (50, 30), (50, 92)).Turned(40), Wood, depth: 5)
            .Solid(Box(23, 13, 77, 41, 6).Turned(40), Steel, depth: 7)
    );

    /// <summary>
    /// The circle cuts the blade to a curved edge: the polygon goes out to 86 across, but the
    /// circle ends at 46 + 36 = 82. The cut is made upright, before the turn.
    /// </summary>
    public static readonly Picture Axe = Icon(paint =>
        paint
            .Solid(Line(12, (46, 10), (46, 92)).Turned(30), Wood, depth: 5)
            .Solid(
                (
                    Polygon((37, 21), (56, 21), (86, 4), (86, 58), (56, 39), (37, 39)).Grown(2) & Circle(46, 30, 36)
                ).Turned(30),
                Steel
            )
    );

    /// <summary>
    /// The tip at -4 is outside the square only until the turn, which takes it to about (88, 12).
    /// Depth 0 and the darker right half give the blade two flat faces. The guard comes last, to
    /// cover the joint between blade and grip.
    /// </summary>
    public static readonly Picture Sword = Icon(paint =>
        paint
            .Solid(Polygon((50, -4), (60, 11), (60, 68), (40, 68), (40, 11)).Turned(45), Steel.Lit, 4.5f, 0)
            .Fill(Polygon((50, -4), (60, 11), (60, 68), (50, 68)).Turned(45), Steel)
            .Solid(Line(10, (50, 72), (50, 92)).Turned(45), Wood, 4.5f, 0)
            .Solid((Line(10, (31, 70), (69, 70)) + Circle(50, 95, 7)).Turned(45), Gold, 4.5f, 4)
    );

    /// <summary>
    /// The field is the same outline shrunk by 8, which keeps the steel rim equally wide all round.
    /// </summary>
    public static readonly Picture Shield = Icon(paint =>
        paint
            .Solid(Heater, Steel)
            .Fill(Heater.Grown(-8), Blue)
            .Fill(Heater.Grown(-8) & Box(50, 0, 100, 100), Blue.Shade)
    );

    public static readonly Picture Boot = Icon(paint =>
        paint
            .Solid(Box(22, 20, 56, 80, 4) + Box(22, 54, 88, 82, 14), Wood)
            .Solid(Box(21, 79, 89, 86, 3), SoftInk, 4.5f, 0)
            .Solid(Box(17, 13, 61, 29, 5), Sand, 4.5f, 4)
            .Fill(Line(4, (45, 42), (55, 42)) + Line(4, (45, 51), (55, 51)), Ink)
    );

    /// <summary>
    /// The collar is cut out after the growing, so it keeps its full radius and reaches 14 + 14 =
    /// 28 down.
    /// </summary>
    public static readonly Picture Shirt = Icon(paint =>
        paint.Solid(
            Polygon(
                    (50, 18),
                    (32, 18),
                    (11, 35),
                    (20, 51),
                    (30, 45),
                    (30, 84),
                    (70, 84),
                    (70, 45),
                    (80, 51),
                    (89, 35),
                    (68, 18)
                )
                .Grown(2) - Circle(50, 14, 14),
            Teal
        )
    );

    public static readonly Picture Hat = Icon(paint =>
        paint
            .Solid(
                Oval(50, 50, 27, 28) + Polygon((10, 44), (50, 54), (90, 44), (76, 74), (24, 74)).Grown(3),
                Blue.Shade
            )
            .Fill(Line(5, (14, 47), (50, 58), (86, 47)), Gold)
            .Fill(Circle(50, 40, 7), Cream)
    );

    public static readonly Picture Target = Icon(paint =>
        paint.Solid(Circle(50, 50, 38), Red).Fill(Circle(50, 49, 21).Edge(11), Cream).Fill(Circle(50, 49, 5), Cream)
    );

    /// <summary>
    /// Painted from back to front: handle, side pockets, body, flap and clasp. The handle runs on
    /// to 40 down, behind the body that starts at 25, so that no gap shows.
    /// </summary>
    public static readonly Picture Bag = Icon(paint =>
        paint
            .Solid(Box(39, 12, 61, 40, 9).Edge(5), SoftInk, 4, 0)
            .Solid(Box(9, 52, 91, 82, 8), Wood.Shade, 4.5f, 4)
            .Solid(Box(20, 25, 80, 89, 14), Wood, 4.5f)
            .Solid(Box(19, 24, 81, 55, 13), Color.Hex(0xd9a566), 4, 4)
            .Solid(Box(43, 48, 57, 65, 4), Gold, 3.5f, 3)
    );

    /// <summary>
    /// The darker middle fold goes one unit beyond the sheet's points above and below, to match the
    /// sheet's growth. Mirroring the red stroke about 71, halfway between 63 and 79, makes the
    /// cross.
    /// </summary>
    public static readonly Picture Map = Icon(paint =>
        paint
            .Solid(
                Polygon((11, 24), (37, 16), (63, 24), (89, 16), (89, 76), (63, 84), (37, 76), (11, 84)).Grown(1),
                Cream,
                depth: 0
            )
            .Fill(Polygon((37, 15), (63, 23), (63, 85), (37, 77)), Sand)
            .Fill(Circle(22, 68, 3.5f) + Circle(30, 58, 3.5f) + Circle(42, 56, 3.5f) + Circle(54, 55, 3.5f), SoftInk)
            .Fill(Line(7, (63, 33), (79, 49)).Mirrored(71), Red)
    );

    /// <summary>
    /// Mirrored applies to the last polygon only, as the rest is already even about 50. The arc
    /// ends near (19, 61) and (81, 61), where the flukes cover its ends.
    /// </summary>
    public static readonly Picture Anchor = Icon(paint =>
        paint.Solid(
            Circle(50, 19, 8.5f).Edge(7)
                + Line(10, (50, 32), (50, 83))
                + Line(9, (34, 40), (66, 40))
                + Arc(50, 53, 32, 105, 255, 10)
                + Polygon((14, 50), (30, 62), (12, 68)).Grown(2).Mirrored(),
            Steel,
            4.5f,
            4
        )
    );

    /// <summary>
    /// The spokes are 40 long and the rim's radius is 27, so their ends stand out as handles.
    /// </summary>
    public static readonly Picture Wheel = Icon(paint =>
        paint
            .Solid(Circle(50, 50, 27).Edge(10) + Line(7, (50, 50), (50, 10)).Around(8), Wood, 3.5f, 3)
            .Solid(Circle(50, 50, 9), Gold, 3.5f, 3)
    );

    /// <summary>
    /// There is no mast shape: the grown sails leave a gap of 8 between them, and their outlines of
    /// 4.5 fill it with ink. The box cuts the oval flat at 66 for the deck.
    /// </summary>
    public static readonly Picture Ship = Icon(paint =>
        paint
            .Solid(Polygon((48, 8), (66, 13), (48, 19)), Red, 3.5f, 0)
            .Solid(
                Polygon((53, 23), (83, 57), (53, 57)).Grown(1) + Polygon((43, 27), (43, 57), (20, 57)).Grown(1),
                Color.White,
                4.5f,
                4
            )
            .Solid(Oval(50, 60, 42, 29) & Box(0, 66, 100, 100), Wood, 4.5f)
    );

    /// <summary>
    /// Both halves of the needle must turn by the same angle about (50, 49), the dial's centre, to
    /// stay in line.
    /// </summary>
    public static readonly Picture Compass = Icon(paint =>
        paint
            .Solid(Circle(50, 50, 40), Gold)
            .Solid(Circle(50, 49, 28), Cream, 3, 0)
            .Fill(Polygon((50, 23), (60, 49), (40, 49)).Turned(35, 50, 49), Red)
            .Fill(Polygon((50, 75), (60, 49), (40, 49)).Turned(35, 50, 49), Blue.Shade)
            .Fill(Circle(50, 49, 4), Ink)
    );

    /// <summary>
    /// Turning the drop upside down moves its circle's centre from 61 to 39 down, which is where
    /// the white dot goes.
    /// </summary>
    public static readonly Picture Pin = Icon(paint =>
        paint.Solid(Drop.Turned(180), Red, depth: 7).Solid(Circle(50, 39, 10), Color.White, 3.5f, 0)
    );

    public static readonly Picture Scroll = Icon(paint =>
        paint
            .Solid(Box(23, 18, 77, 82), Cream, 4.5f, 0)
            .Fill(Line(5, (34, 39), (66, 39)) + Line(5, (34, 50), (66, 50)) + Line(5, (34, 61), (54, 61)), Wood)
            .Solid(Line(14, (22, 18), (78, 18)) + Line(14, (22, 82), (78, 82)), Sand, 4.5f, 4)
    );

    /// <summary>
    /// The dark seam is one unit wider than the wood at either side, so it runs into the outline.
    /// </summary>
    public static readonly Picture Chest = Icon(paint =>
        paint
            .Solid(Box(11, 20, 89, 70, 18) + Box(11, 48, 89, 83, 4), Wood)
            .Fill(Box(23, 20, 33, 83).Mirrored(), Gold)
            .Fill(Box(10, 46, 90, 51), Ink)
            .Solid(Box(43, 42, 57, 60, 4), Gold, 3.5f, 3)
    );

    /// <summary>
    /// The door's box goes on to 100 and is cut off at 88, so that only its upper corners are
    /// round. The roof comes last and covers the top of the walls.
    /// </summary>
    public static readonly Picture House = Icon(paint =>
        paint
            .Solid(Box(23, 45, 77, 87, 3), Sand)
            .Fill(Box(41, 62, 59, 100, 8) & Box(0, 0, 100, 88), SoftInk)
            .Solid(Polygon((50, 14), (88, 49), (12, 49)).Grown(3), Red)
    );

    public static readonly Picture Upgrade = Icon(paint => paint.Solid(Arrow, Green));

    /// <summary>
    /// The points are written out for both sides, so each pair must add up to 100 across, as 81 and
    /// 19 do, or the shield leans.
    /// </summary>
    private static Stencil Heater =>
        Polygon((50, 12), (81, 22), (81, 48), (75, 65), (64, 78), (50, 87), (36, 78), (25, 65), (19, 48), (19, 22))
            .Grown(3);
}
