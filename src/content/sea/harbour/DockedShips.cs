/*
 * Makes the raft and the cutter as templates, with the project data that name them as prefabs.
 * Both builders first call Ship for what the two have in common: looks, floor, mast, deck slots,
 * healing and the ShipController. Each then adds its way aboard, an open side with a gangplank for
 * the raft, a closed rim with a ladder and a mat for the cutter. Floor, walls and stations hang
 * from the root and stay level, while only the looks sway. Positions are in the ship's space, with
 * the bow along z and the jetty on the side of negative x.
 */
using Offsets = System.Collections.Generic.Dictionary<Harthcore.ShipSceneTransform, System.Numerics.Vector3>;

namespace Tundrel.Content;

/// <summary>The player's ships as they lie at a jetty, bow to the north. They share their deck's slots and uids.</summary>
public static class DockedShips
{
    /// <summary>Begins the fixed uids of a deck, by which one ship takes over what was built on another.</summary>
    public const string DeckUid = "ship_deck";

    /// <summary>
    /// Comes to RaftModels.Height, since the jetty's top is defined as sea level plus that height.
    /// </summary>
    private const float Quay = JettyModels.Top - GroundPlan.SeaLevel; // The jetty's height, in a ship's space.
    private const int CameraPriority = 20;

    // From the jetty's edge to the ship, whose boarding spot then lies abreast of the jetty's middle.
    public static readonly Vector3 RaftBerth = new(4.3f, 0, 0.5f);
    /// <summary>
    /// Seen from the ship, the jetty's edge therefore lies at x = -3.9; BuildCutter negates the
    /// berth to find it.
    /// </summary>
    public static readonly Vector3 CutterBerth = new(3.9f, 0, 1);

    /// <summary>
    /// The template is given a method and not a finished ship, which lets RaftProject name it as
    /// prefab while BuildRaft in turn reads RaftProject. It must stay above the project, whose
    /// initialiser reads it.
    /// </summary>
    public static readonly Template Raft = new("Raft", BuildRaft);
    public static readonly Template Cutter = new("Cutter", BuildCutter);

    public static readonly ConstructionUpgradeableData RaftProject = new()
    {
        id = StoryId.Raft,
        title = "Raft",
        desc = "It floats, which is more than the last ship does.",
        icon = RaftModels.Whole.Icon,
        groups = [Groups.Sites],
        craftable = true,
        is_ship = true,
        has_anim = true,
        need_zoom_focus = true,
        build_zoom_level = 7.5f,
        construction_prefab = Raft,
        RequireItems =
        {
            [ConstructionUpgradeLevel.one] = new() { [Materials.Wood] = 6, [Materials.Fiber] = 4 },
        },
        UpgradeTimeDatas =
        {
            new() { Level = ConstructionUpgradeLevel.one, TotalUpgradeTime = 15 },
        },
    };

    /// <summary>
    /// Unlike the raft's, this project lists no materials and no building time.
    /// </summary>
    public static readonly ConstructionData CutterProject = new()
    {
        id = "cutter",
        title = "Cutter",
        desc = "A proper ship, with a pointed end.",
        icon = CutterModels.Whole.Icon,
        is_ship = true,
        construction_prefab = Cutter,
    };

    /// <summary>
    /// A function makes the emitters, so each call yields new ones instead of sharing those that
    /// the harbour's celebration uses.
    /// </summary>
    private static readonly Template Launch = Effects.Once(
        "Launch",
        () => [.. Confetti(), Emitters.Ripple(Color.White, 16)]
    );

    /// <summary>The same place at the jetties of both story islands.</summary>
    public static Dictionary<string, Offsets> Docking(Vector3 berth) =>
        new[] { SceneName.FirstIsland, SceneName.SecondIsland }.ToDictionary(
            scene => scene,
            _ => new Offsets { [ShipSceneTransform.Position] = berth, [ShipSceneTransform.Rotation] = Vector3.Zero }
        );

    /// <summary>Stars and sawdust all over a ship.</summary>
    public static Particles[] Confetti()
    {
        Particles[] bursts =
        [
            Emitters.Stars(Hues.Gold, 50),
            Emitters.Chips(Hues.WoodLight, 40),
            Emitters.Cloud(Color.White, 1.4f, 16),
        ];
        // Spreads the three bursts over the same area, about a ship's size, and gives them the
        // same duration.
        foreach (var burst in bursts)
            (burst.Area, burst.Duration) = (new Vector3(6, 2, 9), 1);
        return bursts;
    }

    private static void BuildRaft(SceneObject root)
    {
        var plan = RaftModels.Deck;
        // Has to come first, as it adds the Buildable that the next lines fill in.
        var ship = Ship(root, RaftProject, plan, RaftModels.Hull);
        var finished = root.Require<Buildable>();
        finished.model_anim = StationTemplates.Rising(root, RaftModels.Assembly);
        finished.build_fx = Launch;
        finished.build_audio = Sounds.BigSplash;

        // The rim opens on the port side, onto a gangplank.
        var (side, quay) = (plan.Outline[2].X, -RaftBerth.X);
        // Uses the same half width as the gap in the jetty's edge, so the two openings match: 1.2
        // to either side of the boarding spot.
        var (aft, fore) = (plan.Boarding.Z - JettyModels.Gangway, plan.Boarding.Z + JettyModels.Gangway);
        var rim = plan.Outline.Select(corner => corner.XZ).ToArray();
        // The wall starts at the jetty, follows the gangplank's fore edge to the side, goes round
        // the raft and returns along the aft edge. It leaves out the stretch from corner 2 to
        // corner 3, which is the port side, and so relies on an outline of four corners in this
        // order. The water stays on its left, as with the jetty's edges.
        Walls.Along(root, [new(quay, fore), new(side, fore), rim[3], .. rim[..3], new(side, aft), new(quay, aft)]);
        var middle = new Vector3((side + quay) / 2, Quay, plan.Boarding.Z);
        // Lowered by its own thickness of 1, so that its top is level with the jetty. The extra
        // 0.4 laps 0.2 over each end and leaves no seam to fall through.
        root.Child("Gangway").At(middle + Vector3.Down).OnLayer(Layer.Floor).Solid(side - quay + 0.4f, 1, fore - aft);
        // Hung on Looks, the parent of Intact, so that it sways with the ship but does not vanish
        // when the damaged model takes the place of the intact one.
        ship.model.Parent!.Child("Gangplank", RaftModels.Gangplank).At(middle);
    }

    private static void BuildCutter(SceneObject root)
    {
        var plan = CutterModels.Deck;
        var ship = Ship(root, CutterProject, plan, CutterModels.Hull);
        // The first corner is appended again to close the ring, since here nobody walks off over
        // the side.
        Walls.Along(root, [.. plan.Outline.Append(plan.Outline[0]).Select(corner => corner.XZ)]);

        // Her side is too high for a gangplank, so the gap in the jetty's edge is closed and mats lead up and down.
        var foot = new Vector3(-CutterBerth.X, Quay, plan.Boarding.Z);
        // Four long, against a gap of 2.4. The wall belongs to the ship, so the jetty is closed
        // here only while the cutter lies at it.
        Walls.Along(root, [foot.XZ + new Vector2(0, 2), foot.XZ - new Vector2(0, 2)]);
        root.Child("Ladder", CutterModels.Ladder).At(foot);
        // Only a picture: unlike the way down, this mat carries no trigger.
        root.Child("Way up", JettyModels.Mat).At(foot + Vector3.Left * 0.85f);

        // Lies about 1.9 from the boarding spot, while its zone has a radius of 0.4, so whoever
        // arrives aboard does not step straight off again.
        var wayDown = root.Child("Way down", JettyModels.Mat).At(plan.Boarding + new Vector3(-0.3f, 0, -1.9f));
        var puff = wayDown.Child("Puff").Inactive().With(Emitters.Cloud(Color.White, 0.9f, 10));
        puff.With(new SoundSource { Sound = Sounds.Jump, PlaysWhenEnabled = true }, new SoundSwitch());
        // The mat's arrow points along x; half a turn makes it point to the jetty.
        wayDown
            .Turned(y: 180)
            .WithZone(0.4f)
            .With(
                StationTemplates.WalkedUpTo(),
                new TriggerAutoConstruct { typeAction = ConstructActionType.Get_Out_Ship, objFX = puff }
            );
        ship.need_teleport = true;
        // Handed over switched off, so the mat is neither seen nor walked on until something turns
        // it on.
        ship.teleportOut = wayDown.Inactive();
    }

    /// <summary>
    /// Adds the parts common to both ships and returns the controller, so that the caller can go on
    /// to set what differs. The caller's outline must enclose the deck, as the floor and the
    /// trigger volume are derived from it.
    /// </summary>
    private static ShipController Ship(SceneObject root, ConstructionData data, DeckPlan plan, Model hull)
    {
        var looks = root.Child("Looks").With(new Animator { Controller = Riding() });
        var intact = looks.Child("Intact");
        var damaged = looks.Child("Damaged").Inactive();
        damaged.Add(new MeshView { Mesh = Battered(hull, plan).ToMesh() });
        damaged.Child("Smoke").At(plan.Mast + Vector3.Up).Add(Emitters.Smoke(0.9f));

        // A solid between the deck's outline and the same outline at -0.3. It is not under Looks,
        // so the ground underfoot keeps still.
        var floor = Loft([.. plan.Outline.Select(corner => corner with { Y = -0.3f })], plan.Outline);
        root.Child("Floor").OnLayer(Layer.Floor).Add(new HullVolume { Mesh = floor.ToMesh() });
        root.Child("Mast").At(plan.Mast).Solid(0.3f);
        var deck = root.Child("Deck").With(new UniqueID { unique_id = DeckUid });
        // Each part type except None gets an empty mount named after it, so a new enum value needs
        // no change here. The mounts are children of Intact and are hidden along with it.
        var ship = new ShipController
        {
            model = intact,
            damagedObjs = damaged,
            posStartInShip = root.Child("Boarding").At(plan.Boarding).Transform,
            pos_ship_parts = Enum.GetValues<ShipPartType>()
                .Where(mount => mount != ShipPartType.None)
                .ToDictionary(mount => mount, mount => intact.Child(mount.ToString()).Transform),
            lstSlotStructure =
            [
                DeckSlot(deck, Stations.Workbench, plan.Workbench),
                DeckSlot(deck, Stations.Ballista, plan.Ballista),
            ],
        };

        // The volume covers the floor's bounds and reaches from 0.5 below the deck's height to 4.5
        // above it: a middle at +2 and a size of 5.
        var extent = floor.Bounds;
        root.With(
            new BoxVolume
            {
                Center = extent.Center with { Y = plan.Height + 2 },
                Size = (extent.HalfSize * 2) with { Y = 5 },
                IsTrigger = true,
            },
            new UniqueID(),
            new Buildable { model = looks },
            new Construction { data = data },
            Healing(deck.Require<UniqueID>(), range: 4.4f)
        );
        return root.Add(ship);
    }

    private static SlotInteractAction DeckSlot(SceneObject deck, ConstructionData data, Vector3 position)
    {
        // The uid is built from the deck's prefix and the station's id alone, without the ship's,
        // so the same station has the same uid on both ships.
        var slot = BuildSlots.OnDeck(data, $"{DeckUid}_{data.id}", deck, position);
        // The management panel covers the right of the window.
        var aim = position + Vector3.Right * 3;
        // Aiming 3 to the right of the station puts it left of the middle of the picture. The
        // camera starts switched off and is left to the slot.
        var camera = deck.Child("Close-up").At(aim + Island.ViewOffset).Inactive();
        camera.Transform.LocalRotation = Island.ViewRotation;
        slot.shipManagerCam = camera.Add(new VirtualCamera { Size = 4.5f, Priority = CameraPriority });
        return slot;
    }

    // Its pool is saved under the deck's uid, since the ship gets a new one at every visit.
    private static BonusAura Healing(UniqueID deck, float range) =>
        new()
        {
            effect_id = "ship_healing",
            type = BonusType.HealthUp,
            value_bonus = 6,
            period_bonus = 1,
            max_value = 6,
            unlimited_pool = true,
            range = range,
            effectFXCharacter = Auras.Mending,
            sfx_heath = Sounds.Heal,
            reset_sfx = 3,
            uniqueID = deck,
        };

    // So slight that what stands on the level deck seems to ride with it.
    private static AnimationGraph Riding() =>
        new AnimationGraph(new Clip("Riding", 5, loops: true).Swing(Clip.Self, new(0, 0, 0.35f)))
            .Once(ShipController.BuildTrigger, new Clip("Shudder", 0.6f).Swing(Clip.Self, new(0, 0, 1.2f), cycles: 3))
            .Parameter(ShipController.StageParameter, ParameterKind.Int);

    /// <summary>
    /// Joins everything into one shape, as the damaged ship is shown by a single mesh: the darkened
    /// hull, a stump 1.7 high where the mast stood, loose planks and three breaches. These shrink
    /// from full size to 0.85 and 0.7 as they go forward, and the middle one is set 1.1 further to
    /// the side.
    /// </summary>
    private static Shape Battered(Model hull, DeckPlan plan) =>
        hull.Shape.With(corner => corner with { Color = corner.Color * 0.84f }).Mottled(0.1f)
        + Cylinder(0.24f, 1.7f, 6).Tapered(0.6f).Jittered(0.06f).At(plan.Mast).Painted(Hues.WoodDark, Hues.Coal)
        + PropModels.Planks.Shape.At(plan.Boarding + new Vector3(0, 0, 2.4f))
        + Many(
            3,
            i =>
                DeckFittings
                    .Breach(i)
                    .Scaled(1 - 0.15f * i)
                    .At(plan.Boarding + new Vector3(0.6f + 1.1f * (i % 2), 0, 1.5f * i - 2.4f))
        );
}
