/*
 * Describes each person as a Looks, with colours, proportions and extra shapes for head, torso and
 * hand, and turns it into a Figure through Of. Everyone gets the same skeleton from Person.Compose
 * and the same animation graph, so people differ only in their Looks and their work clip. The
 * private helpers shape beards, hats and tools in the space of the slot that takes them, already
 * moved into place. CaptainLooks and Forelock are kept apart because Hero builds the playable
 * captain from them too.
 */
namespace Tundrel.Content;

/// <summary>The people of the story. Each stands, walks, works, rests and waves as <see cref="PeopleClips"/> has it.</summary>
public static class People
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so keep these colours above the figures
    /// whose builders read them.
    /// </summary>
    private static readonly Color Ginger = Color.Hex(0xc9622b);
    private static readonly Color Silver = Color.Hex(0xe9e6e0);
    private static readonly Color Plum = Color.Hex(0x8a4fa3);
    private static readonly Color Teal = Color.Hex(0x2fa39a);
    private static readonly Color Navy = Color.Hex(0x2f4f86);

    /// <summary>
    /// Here the forelock is fused into the head shape, whereas Hero gives it a joint of its own.
    /// CaptainLooks makes a new Looks on each read, and the with expression replaces only OnHead.
    /// </summary>
    public static readonly Figure Captain = Of(
        () => CaptainLooks with { OnHead = CaptainLooks.OnHead + Forelock },
        PeopleClips.Hammering
    );

    /// <summary>Tobb: old, bearded and under a straw hat.</summary>
    public static readonly Figure Sawyer = Of(
        () =>
            new Looks
            {
                Shirt = Color.Hex(0x5fa04a),
                Trousers = Hues.WoodDark,
                Shoes = Hues.Ink,
                Brows = Silver,
                Girth = 1.1f,
                NoseSize = 1.5f,
                OnHead = Person.Hair(Silver) + Beard(Silver, 0.3f) + Moustache(Silver) + StrawHat(),
                OnTorso = Box(0.06f, 0.46f, 0.5f, 0.02f).At(0.13f, 0, 0).Paired().Painted(Hues.Leather) + Belt(),
                InHand = Saw(),
            },
        PeopleClips.Sawing
    );

    /// <summary>Wren: a bun stuck with needles, and a long skirt.</summary>
    public static readonly Figure Weaver = Of(
        () =>
            new Looks
            {
                Skin = Color.Hex(0xd99c6c),
                Shirt = Hues.Cloth,
                Trousers = Plum,
                Girth = 0.92f,
                NoseSize = 0.8f,
                OnHead =
                    Person.Hair(Color.Hex(0x4b2f3f))
                    + Globe(0.19f, 8).At(0, 0.47f, -0.16f).Painted(Color.Hex(0x573649))
                    + Globe(0.13f, 6)
                        .Scaled(1.5f, 0.7f, 1)
                        .Turned(z: -28)
                        .At(0.18f, 0.28f, 0.24f)
                        .Paired()
                        .Painted(Color.Hex(0x573649))
                    + Rod(new(-0.26f, 0.4f, -0.16f), new(0.3f, 0.66f, -0.16f), 0.02f).Paired().Painted(Hues.Gold)
                    + Earring().Paired(),
                OnTorso =
                    Lathe(10, (0.43f, -0.4f), (0.37f, -0.16f), (0.28f, 0.08f)).Painted(Plum * 0.85f, Plum)
                    + Person.Band(0.04f, 0.09f, Hues.Gold, 0.32f)
                    + Lathe(8, (0.36f, 0.3f), (0.3f, 0.43f), (0.15f, 0.52f)).Scaled(1, 1, 0.85f).Painted(Teal),
                InHand =
                    Rod(new(0, -0.14f, 0), new(0, 0.4f, 0), 0.02f).Painted(Hues.WoodLight)
                    + Globe(0.09f, 6).Scaled(1, 1.4f, 1).At(0, 0.22f, 0).Painted(Hues.Pink),
            },
        PeopleClips.Weaving
    );

    /// <summary>Brannock: broad and bald, with goggles and a leather apron.</summary>
    public static readonly Figure Smith = Of(
        () =>
            new Looks
            {
                Skin = Color.Hex(0xb57a52),
                Shirt = Color.Hex(0xb8503a),
                Trousers = Hues.Iron,
                Shoes = Hues.Coal,
                Brows = Hues.Coal,
                Girth = 1.3f,
                Frown = 8,
                NoseSize = 1.4f,
                OnHead = Beard(Hues.Coal, 0.2f) + Moustache(Hues.Coal) + Goggles(),
                OnTorso = Box(0.38f, 0.66f, 0.07f, 0.025f).At(0, -0.28f, 0.23f).Painted(Hues.Leather) + Belt(),
                InHand =
                    Rod(new(0, -0.14f, 0), new(0, 0.45f, 0), 0.035f).Painted(Hues.Wood)
                    + Box(0.17f, 0.17f, 0.32f, 0.03f).At(0, 0.38f, 0).Painted(Hues.Iron, Hues.Steel),
            },
        PeopleClips.Hammering
    );

    /// <summary>Pim: a feathered turban, and a pack as large as its bearer.</summary>
    public static readonly Figure Trader = Of(
        () =>
            new Looks
            {
                Skin = Color.Hex(0xf0bd8c),
                Shirt = Hues.Orange,
                Sleeves = Hues.Cloth,
                Trousers = Teal,
                Shoes = Hues.Red,
                Girth = 1.08f,
                Frown = -14,
                OnHead = Person.Hair(Hues.Ink) + Turban() + Moustache(Hues.Ink).Scaled(1, 0.8f, 1) + Earring(),
                OnTorso =
                    Person.Band(0, 0.13f, Hues.Gold, 0.31f)
                    + Box(0.56f, 0.6f, 0.34f, 0.08f).At(0, -0.05f, -0.4f).Painted(Hues.Leather, Hues.Wood)
                    + Rod(new(-0.38f, 0.6f, -0.5f), new(0.38f, 0.6f, -0.5f), 0.12f, sides: 8).Painted(Hues.Red),
            },
        PeopleClips.Weaving
    );

    /// <summary>Admiral Grell: a black beard, an eye patch and too much gold braid.</summary>
    public static readonly Figure Pirate = Of(
        () =>
            new Looks
            {
                Skin = Color.Hex(0xe8b48f),
                Shirt = Color.Hex(0x9c2433),
                Trousers = Hues.Coal,
                Shoes = Hues.Coal,
                Brows = Hues.Coal,
                Girth = 1.22f,
                Frown = 24,
                NoseSize = 1.6f,
                OnHead =
                    Person.Hair(Hues.Coal)
                    + Beard(Hues.Coal, 0.36f)
                    + Moustache(Hues.Coal)
                    + Attire.Tricorne(Hues.Coal, Hues.Red)
                    + Globe(0.11f, 8).Scaled(1, 1, 0.4f).Turned(y: -22).At(-0.16f, 0.03f, 0.385f).Painted(Hues.Coal)
                    + Earring(),
                OnTorso = Attire.Coat(Color.Hex(0x9c2433)),
                InHand =
                    Slab(0.04f, 0.015f, (-0.04f, 0.1f), (0.05f, 0.1f), (0.11f, 0.6f), (-0.03f, 0.82f))
                        .Turned(y: -90)
                        .Painted(Hues.Steel) + Cylinder(0.11f, 0.04f).At(0, 0.08f, 0).Painted(Hues.Gold),
            },
        PeopleClips.Hammering
    );

    /// <summary>As washed ashore: barefoot, in a striped shirt and a red neckerchief.</summary>
    internal static Looks CaptainLooks =>
        new()
        {
            Trousers = Navy,
            Shoes = null,
            Brows = Ginger * 0.7f,
            OnHead =
                Person.Hair(Ginger)
                + Globe(0.09f, 6).Scaled(0.6f, 1.5f, 1).At(0.39f, 0.06f, 0.14f).Paired().Painted(Ginger)
                + Tube(
                        [new(0, -0.02f, -0.4f), new(0, -0.1f, -0.56f), new(0, -0.36f, -0.6f)],
                        way => 0.13f * MathF.Sin(0.7f + 2.3f * way)
                    )
                    .Painted(Ginger)
                + Ring(0.085f, 0.06f, 6).Turned(x: 70).At(0, -0.04f, -0.46f).Painted(Hues.Red)
                + Earring(),
            OnTorso =
                Person.Band(0.14f, 0.06f, Hues.Blue, 0.297f)
                + Person.Band(0.27f, 0.06f, Hues.Blue, 0.288f)
                + Belt()
                + Ring(0.17f, 0.1f, 8).At(0, 0.46f, 0).Painted(Hues.Red)
                + Slab(0.04f, 0, (-0.1f, 0), (0.1f, 0), (0, -0.17f))
                    .Turned(x: -18)
                    .At(0, 0.44f, 0.21f)
                    .Painted(Hues.Red),
        };

    /// <summary>
    /// The locks are tipped forward by 62 degrees and fanned by -20, 14 and 48, at x = -0.13, 0 and
    /// 0.13. The fan is not centred on zero, so the whole tuft sweeps towards positive x.
    /// </summary>
    internal static Shape Forelock =>
        Many(3, i => Cone(0.1f, 0.24f, 5).Bent(z: 0.08f).Turned(62, i * 34 - 20).At(i * 0.13f - 0.13f, 0.33f, 0.2f))
            .Painted(Ginger * 1.08f);

    /// <summary>
    /// Both arguments are functions, called anew whenever the figure's own two functions run. The
    /// clip from work must be named "Work", since that is the state PeopleClips.Graph switches to
    /// on its trigger.
    /// </summary>
    private static Figure Of(Func<Looks> looks, Func<Clip> work) =>
        new(body => Person.Compose(body, looks()), () => PeopleClips.Graph(work()));

    /// <summary>
    /// The buckle is centred at z = 0.245 and 0.04 deep, so its face lies at 0.265. It has to stay
    /// in front of the band, or the gold sinks into the leather.
    /// </summary>
    private static Shape Belt() =>
        Person.Band(-0.02f, 0.09f, Hues.WoodDark, 0.295f)
        + Box(0.12f, 0.11f, 0.04f, 0.012f).At(0, -0.03f, 0.245f).Painted(Hues.Gold);

    /// <summary>
    /// A single ring on the positive x side; a caller who wants two adds Paired, as the Weaver
    /// does.
    /// </summary>
    private static Shape Earring() => Ring(0.05f, 0.026f, 8).Turned(x: 90).At(0.45f, -0.16f, 0.02f).Painted(Hues.Gold);

    /// <summary>
    /// The profile runs from the tip up to the jaw and ends on the axis at both ends, which closes
    /// the shape. Only the two lowest points depend on length: 0.3 puts the tip at -0.56 and the
    /// ring above it at -0.44, while the fit at the jaw stays. Below about 0.09 that ring would
    /// rise past the next point at -0.27 and fold the beard into itself.
    /// </summary>
    private static Shape Beard(Color color, float length) =>
        Lathe(8, (0, -0.26f - length), (0.2f, -0.2f - length * 0.8f), (0.36f, -0.27f), (0.38f, -0.17f), (0, -0.17f))
            .Scaled(1, 1, 0.78f)
            .Turned(x: -12)
            .At(0, -0.05f, 0.1f)
            .Painted(color * 0.88f, color)
            .Mottled();

    /// <summary>
    /// Draws one half from the middle outwards and mirrors it. The radius starts near 0.039, swells
    /// to 0.055 about a third of the way along and ends near 0.008; the sine's argument stops at
    /// 3.0, short of pi, so it stays positive. The points are in head space, so scaling the result
    /// also shifts it up or down.
    /// </summary>
    private static Shape Moustache(Color color) =>
        Tube(
                [new(0.01f, -0.14f, 0.4f), new(0.13f, -0.18f, 0.385f), new(0.26f, -0.11f, 0.35f)],
                way => 0.055f * MathF.Sin(0.8f + 2.2f * way)
            )
            .Paired()
            .Painted(color);

    /// <summary>
    /// The ribbon's radius of 0.365 barely clears the crown's 0.36. Both have 12 sides so that
    /// their facets line up; otherwise the crown's corners would poke through the ribbon's flats.
    /// Lifting before turning tilts the hat about the head's origin, which also moves it back by
    /// about 0.1.
    /// </summary>
    private static Shape StrawHat() =>
        (
            Lathe(12, (0.3f, 0), (0.62f, -0.02f), (0.62f, 0.02f), (0.36f, 0.07f), (0.3f, 0.26f), (0, 0.3f))
                .Painted(Hues.Thatch)
                .Mottled() + Cylinder(0.365f, 0.07f, 12).At(0, 0.06f, 0).Painted(Hues.Red)
        )
            .At(0, 0.25f, 0)
            .Turned(x: -24);

    /// <summary>
    /// The two whorls lean opposite ways, 9 and -11 degrees, so they cross instead of lying
    /// parallel, and the slightly darker upper one stays distinct. Jewel and feather belong to the
    /// group, so the final lift and tilt keep them attached.
    /// </summary>
    private static Shape Turban() =>
        (
            Ring(0.34f, 0.24f, 10).Turned(z: 9).Painted(Hues.Cloth)
            + Ring(0.27f, 0.24f, 10).Turned(z: -11).At(0, 0.13f, 0).Painted(Hues.Cloth * 0.94f)
            + Dome(0.26f, 8).At(0, 0.14f, 0).Painted(Plum)
            + Ball(0.07f, 0).At(0, 0.06f, 0.45f).Painted(Hues.Red)
            + Leaf(0.45f, 0.16f, droop: 0.4f).Turned(-100).At(0, 0.1f, 0.42f).Painted(Teal)
        )
            .At(0, 0.28f, 0)
            .Turned(x: -22);

    /// <summary>
    /// The lens is narrower than its rim but 0.01 taller, so its face stands clear of the gold
    /// instead of sharing a plane with it. The 70 degree turn makes the eyepiece face forward, and
    /// the 16 degree one turns it outwards before it is mirrored.
    /// </summary>
    private static Shape Goggles() =>
        (
            Cylinder(0.375f, 0.07f, 12).Scaled(1.06f, 1, 1).At(0, 0.17f, 0).Painted(Hues.Leather)
            + (Cylinder(0.1f, 0.09f).Painted(Hues.Gold) + Cylinder(0.07f, 0.1f).Painted(Hues.Shallows))
                .Turned(70, 16)
                .At(0.12f, 0.21f, 0.31f)
                .Paired()
        ).Turned(x: -16);

    /// <summary>
    /// The grip is at the origin and the blade rises from 0.1 to 0.62. The turn of -90 degrees
    /// brings the outline's x = 0.09 edge to the front, where the teeth at 0.085 are slightly sunk
    /// into it. Seven teeth 0.072 apart span 0.432 around the blade's middle at 0.36, so a longer
    /// blade needs a new count and middle.
    /// </summary>
    private static Shape Saw() =>
        Box(0.06f, 0.2f, 0.16f, 0.02f).At(0, -0.1f, 0).Painted(Hues.Wood)
        + Slab(0.02f, 0, (-0.07f, 0.1f), (0.09f, 0.1f), (0.09f, 0.62f), (0, 0.62f)).Turned(y: -90).Painted(Hues.Steel)
        + Cone(0.04f, 0.06f, 4)
            .Scaled(0.3f, 1, 1)
            .Turned(x: 90)
            .At(0, 0.36f, 0.085f)
            .Repeated(7, y: 0.072f)
            .Painted(Hues.Steel);
}
