using Velm.EventSys;

namespace Tundrel.Content;

/// <summary>The places and obstacles that quests refer to by id.</summary>
public static class StoryProps
{
    private const float WallHeight = 2.4f;
    private const float WallDepth = 1;

    /// <summary>Lets quests point at an object, which is marked while the pinned one does.</summary>
    public static SceneObject Landmark(this SceneObject target, string id)
    {
        FloatingMark.Add(
            target,
            FloatingMark.Goal,
            () => !Cutscene.isPlaying && PinnedQuestPanel.Get?.questData?.id_item_quest == id
        );
        return target.With(new NavigateID { navigate_id = id });
    }

    /// <summary>Where a marked sub-quest points when its target is plain to see, but appears only as it begins.</summary>
    public static void Bearing(string id, Vector3 position) =>
        new SceneObject($"Bearing {id}").At(position).Add(new NavigateID { navigate_id = id });

    /// <summary>A place to be reached.</summary>
    public static SceneObject Spot(string id, Vector3 position, float radius = 2.2f) =>
        Zone(id, position, radius).Landmark(id).With(new GoToPoint());

    /// <summary>A place whose entering the content events hear of.</summary>
    public static void Tripwire(string id, Vector3 position, float radius = 1.8f) =>
        Zone(id, position, radius)
            .Add(new TriggerSignal { OnlyTag = TagName.Player })
            .Entered.Add(() => EventManager.Get?.CheckTriggerInteractId(id));

    /// <summary>Keeps an object hidden until a quest or an event reveals its uid.</summary>
    public static SceneObject Unrevealed(this SceneObject target) =>
        target.With(new HideShowObject { visible_at_start = false });

    /// <summary>A bank of fog that lets nobody through until its group is unlocked. At heading 0 it runs along x.</summary>
    public static void Wall(string group, Vector3 middle, float width, float heading = 0)
    {
        var size = new Vector3(width, WallHeight, WallDepth);
        var site = new SceneObject($"Wall {group}").At(middle).Turned(y: heading);
        var wall = site.Child("Fog").At(0, WallHeight / 2, 0);
        wall.Transform.LocalScale = size;
        wall.With(
            new BoxVolume { Size = new(1, 2 * Walls.Height / WallHeight, 1) },
            new NavigationBlocker(),
            new RestrictArea { group = group }
        );

        // The wall hands its scale to the effect as an area, so the effect must not be scaled as well.
        var fog = wall.Child("Billows").With(Billows(width));
        fog.Transform.LocalScale = Vector3.One / size;
        fog.Child("Glints").With(Emitters.Motes(Color.White, 1, width * 2)).Require<Particles>().Area = size;
        foreach (int end in new[] { -1, 1 })
            site.Child("Post", StoryModels.FogPost).At(end * (width / 2 - 0.4f), -0.6f, -0.6f);
    }

    /// <summary>Two stone rings, each of which takes the player to the other.</summary>
    /// <remarks>A step off leads from its ring to where the traveller arrives, and is more than 1.5 units long.</remarks>
    public static SceneObject TideRings((Vector3 Place, Vector2 StepOff) first, (Vector3 Place, Vector2 StepOff) second)
    {
        var pair = new SceneObject("Tide rings");
        var (one, other) = (TideRing(first.Place, pair), TideRing(second.Place, pair));
        Link(one, other, second.StepOff);
        Link(other, one, first.StepOff);
        return pair;

        void Link(SceneObject from, SceneObject to, Vector2 stepOff) =>
            from.Add(
                new TeleportCtrl
                {
                    anchorTransform = to.Transform,
                    offsetTarget = stepOff.AtHeight(to.Transform.Position.Y),
                    sound = Sounds.Revive,
                }
            );
    }

    private static SceneObject TideRing(Vector3 position, SceneObject pair)
    {
        StoryModels
            .TideRing.Place(position, parent: pair)
            .Child("Motes")
            .With(Emitters.Motes(StoryModels.Tide, 1.4f, 9));
        return Zone("Tide ring", position, 0.6f, pair);
    }

    private static SceneObject Zone(string name, Vector3 position, float radius, SceneObject? parent = null) =>
        new SceneObject(name, parent)
            .At(position)
            .OnLayer(Layer.Zone)
            .With(new SphereVolume { Radius = radius, IsTrigger = true });

    private static Particles Billows(float width) =>
        new()
        {
            Looping = true,
            Rate = width * 12,
            Shape = ParticleShape.Puff,
            Spin = 25,
            Color = StoryModels.Fog.WithAlpha(0.8f),
            EndColor = Color.Hex(0xe6dcff),
            Spread = 70,
            RandomDirection = 1,
            Speed = 0.25f,
            Size = 1.1f,
            EndScale = 1.7f,
            Lifetime = 1.8f,
            Glow = 0.05f,
        };
}
