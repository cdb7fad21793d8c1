/*
 * Holds the recipes of two scenes set in winding channels, one with a pursuing ship and one with
 * rows of bombs. Each channel is a curve through a few corners, which shapes the banks and also
 * the pursuer's path or the places of the bombs; the gates stand at fixed coordinates and have to
 * be moved by hand. A build method creates the manager, lets the plan build the sea with it, then
 * adds obstacles and gates. Gates report the player's crossing to the manager, and the last one
 * has it check for a win. The curves must stay above the recipes, whose initialisers read them.
 */
using Velm.ShipBattle;

namespace Tundrel.Content;

/// <summary>The scenes that are won by reaching the end of a channel.</summary>
public static class RunScenes
{
    private const float HalfWidth = 19;
    private const float BombRowSpacing = 24;
    /// <summary>
    /// Sideways step between bombs. The outermost lie 2.3 steps from the middle, or 12.65, which is
    /// inside HalfWidth.
    /// </summary>
    private const float BombSpacing = 5.5f;

    /// <summary>Eastwards, so that the wide window shows both the pursuer and the way ahead.</summary>
    private static readonly Vector3[] Narrows = Line(
        (-84, 0),
        (0, 0),
        (55, 14),
        (110, -12),
        (165, 12),
        (220, -8),
        (275, 0),
        (330, 0)
    );
    private static readonly Vector3[] Passage = Line(
        (0, -30),
        (0, 20),
        (20, 70),
        (-6, 125),
        (16, 180),
        (4, 230),
        (4, 280)
    );

    // For each row of bombs, which of its five places is the middle of the gap.
    private static readonly int[] Gaps = [0, -1, 1, 0, -1, 1, -1, 1];

    private static readonly Template Bomb = new("Bomb", BuildBomb);

    /// <summary>
    /// The prize lies 23 beyond the finishing line, which BuildChase puts at x = 285.
    /// </summary>
    public static readonly SceneRecipe Chase = new ExpeditionPlan(
        Expeditions.Chase,
        SeaMood.Sunset,
        new Waters(
            Waters.Banks(Narrows, HalfWidth),
            (55, 21, 3),
            (84, -5, 2.6f),
            (138, 7, 3),
            (166, 5, 2.6f),
            (220, -1, 3)
        ),
        Start: Vector3.Zero,
        Prize: new(308, 0, 0)
    )
    {
        Mission = "Outrun Admiral Grell",
        Icon = ShipModels.Flagship.Icon,
        Heading = 85,
        Zoom = 1.15f,
    }.Recipe(BuildChase);

    public static readonly SceneRecipe BombRun = new ExpeditionPlan(
        Expeditions.BombRun,
        SeaMood.Moonlit,
        new Waters(Waters.Banks(Passage, HalfWidth)),
        Start: new(0, 0, -4),
        Prize: new(4, 0, 260)
    )
    {
        Mission = "Slip past the bombs",
        Icon = Glyphs.Flame,
        Music = Music.Sea,
        Zoom = 1.1f,
    }.Recipe(BuildBombRun);

    /// <summary>
    /// All points get a height of zero, so a direction along the curve is level and its cross
    /// product with up cannot vanish.
    /// </summary>
    private static Vector3[] Line(params (float X, float Z)[] points) =>
        Curves.Through([.. points.Select(point => new Vector3(point.X, 0, point.Z))], 3);

    /// <summary>
    /// The player starts at x = 0, so the first speed gate stands only 8 ahead. Each gate binds its
    /// own speed: 13.5, then 12.5 from x = 120 and 11 from x = 210.
    /// </summary>
    private static void BuildChase(ExpeditionPlan plan)
    {
        var flagship = new SceneObject("Flagship").OnLayer(Layer.Enemy).Scaled(1.4f);
        var hull = ShipModels.FlagshipLines.Hull;
        flagship
            .Hulled(hull, sails: false)
            .Launched(hull, ShipModels.Flagship)
            .Child("Admiral", People.Pirate)
            .At(ShipModels.FlagshipLines.Quarterdeck);
        flagship.Add(new ExpeditionChaser { pushForce = 22 });
        // The slice drops points of the smoothed curve, not of the eight corners, so the ends of
        // the ride shift if the smoothing in Line changes.
        var manager = new ExpeditionChaseModeManager
        {
            chaser = flagship.Add(new PathRider { Path = new SmoothPath(Narrows.AsSpan(2..^3)) }),
        };
        var sea = plan.Build(manager);

        // The Admiral gives chase when the player gets under way, and presses hardest in the middle.
        foreach (var (x, speed) in (ReadOnlySpan<(float, float)>)[(8, 13.5f), (120, 12.5f), (210, 11)])
            Gate(new(x, 0, 0), 90).Entered.Bind(manager.SetChaserSpeed, speed);
        // A heading of 90 lays the line across a channel that runs along x; the bomb run goes
        // along z and uses 0.
        AddFinish(sea, manager, new(285, 0, 0), 90);
    }

    private static void BuildBombRun(ExpeditionPlan plan)
    {
        var manager = new BaseExpeditionSceneManager();
        var sea = plan.Build(manager);
        var course = new SmoothPath(Passage);
        foreach (var (row, gap) in Gaps.Index())
        {
            // Turns a distance into a fraction of the course. Rows lie from 62 to 62 + 7 * 24 =
            // 230 along it, counted from its beginning at z = -30 and not from the player's start;
            // the last comes well before the finish.
            var along = (62 + row * BombRowSpacing) / course.Length;
            // Level and square to the course. Where that heads along z, positive places lie
            // towards x.
            var across = Vector3.Cross(Vector3.Up, course.DirectionAt(along)).Normalized;
            // The gap's place stays empty and the others move 0.3 of a step away from it. With the
            // gap at 0 the bombs lie at -12.65, -7.15, 7.15 and 12.65, which leaves 14.3 between
            // the middle two. At -1 the opening is as wide, round -5.5.
            foreach (var place in Enumerable.Range(-2, 5).Where(place => place != gap))
                Bomb.Spawn().At(course.PointAt(along) + across * (place + 0.3f * Math.Sign(place - gap)) * BombSpacing);
        }
        AddFinish(sea, manager, new(4, 0, 238), 0);
    }

    private static void BuildBomb(SceneObject root)
    {
        var mine = root.OnLayer(Layer.Zone)
            .Floating(1)
            .With(
                new MeshView
                {
                    Mesh = SeaModels.Bomb.Mesh,
                    Material = new Material { Color = Hues.Cloth },
                }
            );
        // Coming within 1.5 springs the trap, while its damage zone reaches 4. The blast and that
        // zone start switched off and are handed to the trap, so neither acts beforehand.
        root.With(
            new SphereVolume { Radius = 1.5f, IsTrigger = true },
            new NavigationBlocker(),
            new TriggerTrap
            {
                canBeTriggerByType = [ShipType.Player],
                clip = Sounds.Explosion,
                explosionFx = root.Child("Blast")
                    .Inactive()
                    .With(new Outburst { Effect = SeaEffects.Explosion, Consumes = mine }),
                effectZone = root.Child("Blast zone")
                    .Inactive()
                    .With(
                        new SphereVolume { Radius = 4, IsTrigger = true },
                        new TrapDealDamage { canBeTriggerByType = [ShipType.Player], damage = 25 }
                    ),
            }
        );
    }

    /// <summary>A line across the channel that answers the first crossing.</summary>
    private static TriggerSignal Gate(Vector3 middle, float heading)
    {
        // At 5 * 19 = 95 the box is far longer than the channel's width of 38, so it cannot be
        // passed at the side, even where the channel runs aslant.
        var gate = new SceneObject("Gate")
            .OnLayer(Layer.Zone)
            .At(middle)
            .Turned(y: heading)
            .With(new BoxVolume { Size = new(5 * HalfWidth, 6, 2), IsTrigger = true });
        var crossing = gate.Add(new TriggerSignal { OnlyTag = TagName.Player });
        // Switching off the whole gate is what limits it to one crossing.
        crossing.Entered.Add(() => gate.Active = false);
        return crossing;
    }

    private static void AddFinish(SeaScene sea, BaseExpeditionSceneManager manager, Vector3 middle, float heading)
    {
        var finish = Gate(middle, heading);
        finish.Entered.Bind(manager.CheckWinCondition);
        // Fourteen columns of two squares: i / 2 is the column and i % 2 the row. Squares 0 and 3
        // are Cloth, 1 and 2 Coal, which makes the chequers. They span 12.6 to either side.
        var squares = Many(
            28,
            i =>
                Box(1.8f, 0.02f, 1.8f)
                    .At((i / 2 - 6.5f) * 1.8f, 0, i % 2 * 1.8f)
                    .Painted((i / 2 + i) % 2 == 0 ? Hues.Cloth : Hues.Coal)
        );
        finish.Owner.Marking(squares, Color.White.WithAlpha(0.6f));
        // Placed through the gate's transform, just outside the squares, but as objects of their
        // own, so they remain when the gate is switched off.
        foreach (var side in (int[])[-1, 1])
            new SceneObject("Buoy")
                .At(finish.Transform.ToWorld(Vector3.Right * side * 13.5f))
                .Floating(1)
                .Showing(SeaModels.Buoy);
        sea.Guide.Landmarks.Add((finish.Owner, SeaModels.Buoy.Icon));
    }
}
