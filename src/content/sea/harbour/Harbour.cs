namespace Tundrel.Content;

/// <summary>An island's jetty, which runs east from a point on its shore, with the dock and the shipyard at its foot.</summary>
public static class Harbour
{
    /// <summary>The spot that a quest sends the player aboard with.</summary>
    public const string Aboard = "aboard";

    /// <summary>From the jetty's foot to the middle of its seaward edge, on the waterline.</summary>
    public static readonly Vector3 Edge = new(JettyModels.End, GroundPlan.SeaLevel, 0);

    private static readonly Vector3 Yard = new(-1.6f, 0, 3.3f);

    /// <summary>Where the shore may be left on foot.</summary>
    public static Region Opening(Vector3 foot) => new(place => JettyModels.DistanceTo(place - foot.XZ));

    /// <summary>A point of the raft's deck, when it lies at the jetty with that foot.</summary>
    public static Vector3 OnRaft(Vector3 foot, Vector3 onDeck) => foot.Flat + Edge + DockedShips.RaftBerth + onDeck;

    /// <summary>The middle of the spot that a quest sends the player aboard with.</summary>
    public static Vector3 AboardAt(Vector3 foot) => OnRaft(foot, RaftModels.Deck.Boarding + Vector3.Right);

    /// <param name="island">Begins the uids.</param>
    /// <param name="buildsRaft">Whether the first ship is built here.</param>
    public static void Build(string island, Vector3 foot, bool buildsRaft)
    {
        var root = new SceneObject("Harbour").At(foot.Flat);
        Jetty(root);
        root.Child("Shipyard", JettyModels.Shipyard).At(Yard).Turned(y: Placing.ToCamera).Solid(2.4f, 1.2f, 1.2f);
        Dock(root, $"{island}_dock").need_build_ship = buildsRaft;
        Shipyard(root);
        StoryProps.Spot(Aboard, AboardAt(foot), radius: 1.8f);
    }

    private static void Jetty(SceneObject root)
    {
        var jetty = root.Child("Jetty", JettyModels.Jetty);
        foreach (var floor in JettyModels.Floors)
            jetty.Child("Floor").OnLayer(Layer.Floor).Add(new HullVolume { Mesh = floor.Mesh });
        foreach (var side in JettyModels.Sides)
            Walls.Along(jetty, side);
    }

    private static DockInteractAction Dock(SceneObject root, string uid)
    {
        var owner = root.Child("Dock").At(Yard).WithZone(3);
        owner.With(
            new UniqueID { unique_id = uid },
            StationTemplates.WalkedUpTo(),
            StationTemplates.Offering(Groups.Sites),
            new TriggerAutoConstruct { typeAction = ConstructActionType.Auto_Build }
        );

        var berth = root.Child("Berth").At(Edge + DockedShips.RaftBerth);
        var site = berth.Child("Site", JettyModels.Buoys);
        SlotWidgets.Sign(site, DockedShips.RaftProject.icon);
        var barrier = root.Child("Barrier", JettyModels.Barrier).At(0.9f, JettyModels.Top, 0).Solid(0.5f, 6, 3.2f);
        var dock = owner.Add(
            new DockInteractAction
            {
                dataShip = DockedShips.RaftProject,
                trsConstructBuild = berth.Transform,
                posBackDock = root.Child("Landing").At(3.6f, JettyModels.Top, 0).Transform,
                objSlotShip = site,
                objBlockDock = barrier,
                uiPanel = SlotWidgets.CostCard(owner, ConstructActionType.Auto_Build, ShipyardWidgets.CardHeight),
            }
        );
        dock.effectUpgrading = SlotWidgets.Countdown(dock, works: null);

        // Behind the barrier, since it would build the raft without payment.
        root.Child("Boarding")
            .At(JettyModels.End - 0.45f, 1, 0)
            .OnLayer(Layer.Zone)
            .With(
                new BoxVolume { Size = new(0.9f, 2, 2 * JettyModels.HeadSide), IsTrigger = true },
                StationTemplates.WalkedUpTo(),
                new TriggerAutoConstruct { typeAction = ConstructActionType.Ship }
            );
        return dock;
    }

    private static void Shipyard(SceneObject root)
    {
        var anchor = root.Child("Mooring").At(Edge);
        var celebration = anchor.Child("Celebration").At(4, 2, 0).Inactive();
        celebration.With(new SoundSource { Sound = Sounds.ShipBell, PlaysWhenEnabled = true }, new SoundSwitch());
        foreach (var burst in DockedShips.Confetti())
            celebration.Child("Burst").Add(burst);

        var owner = root.Child("Ship slot").At(Yard).Landmark(Ships.Raft.id).Landmark(Ships.Cutter.id);
        var slot = new SlotShip
        {
            ship_pos = anchor,
            trsConstructBuild = anchor.Transform,
            built_fx = celebration,
            slot_icon = owner.Child("Marker").Inactive(),
        };
        slot.slot_icon.Child("Timber", PropModels.LogPile).At(-2.1f, 0, 0.2f);
        slot.slot_icon.Child("Motes").At(0, 1, 0).Add(Emitters.Motes(Hues.Gold, 2.4f, 8));
        ShipyardWidgets.AddTo(owner.Add(slot));
    }
}
