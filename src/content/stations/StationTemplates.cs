using Velm.Evironment;

namespace Tundrel.Content;

/// <summary>Puts together the objects of stations and of plain constructions.</summary>
public static class StationTemplates
{
    /// <summary>How near a player must stand for a station's panel to open.</summary>
    public const float Reach = 2.4f;

    private const float WorkerRadius = 0.6f; // With the room that paths leave, a player beside a worker is seen clear of him.
    private const float WorkerHeight = 1.8f;
    private const float StepSeconds = 0.2f; // Between two parts of a construction that rises.
    private const float FallSeconds = 0.25f;

    private static readonly Template Order = new("Order", root => root.Add<SlotCraftCtrl>());
    private static readonly Template OrderCircle = WorldWidgets.ProgressAt(0);

    public static void Station(SceneObject root, ConstructionUpgradeableData data, StationTrade trade)
    {
        // A station on land is restored with the model that its template has.
        var holder = root.Child("Level");
        var looks = data.construction_prefabs[ConstructionUpgradeLevel.one].Spawn(holder).Require<ConstructionModel>();
        Built(root, data, looks).modelParent = holder.Transform;
        root.Child("Body").Solid(2, 1.2f, 1.2f);
        root.Require<Selectable>().outline = root.Halo(1.7f);

        var production = new ConstructCrafting
        {
            put_audio = Sounds.Craft,
            finish_audio = Sounds.Plop,
            process_sfx = trade.Noise,
            progress_prefab = OrderCircle,
            slotCraftCtrlPrefab = Order,
            posProcess = root.Child("Orders").At(0, trade.Height, 0).With(new HorizontalLayout()).Transform,
            main_NPC_name = trade.Worker,
            workingPos = WorkSpot(root, trade),
        };
        root.WithZone(Reach)
            .With(
                Offering(trade.Recipes),
                production,
                new TriggerAutoConstruct { typeAction = trade.Panel, Id_Construct = trade.Card }
            );
        OfferWidgets.SpeedUp(production);
    }

    public static void Landmark(SceneObject root, ConstructionData data, Figure figure)
    {
        Built(root, data, Looks(root.Child("Looks"), figure));
        root.Child("Body").Solid(0.6f);
    }

    /// <summary>Where the worker stands. Paths keep the player off it, so that the two never stand as one.</summary>
    private static SceneObject WorkSpot(SceneObject root, StationTrade trade)
    {
        var spot = root.Child("Work spot").At(trade.WorkSpot);
        if (trade.Worker == "")
            return spot;
        // On the zone layer, so that clicks go past it to the floor.
        return spot.OnLayer(Layer.Zone)
            .With(
                new CapsuleVolume
                {
                    Radius = WorkerRadius,
                    Height = WorkerHeight,
                    Center = Vector3.Up * (WorkerHeight / 2),
                    IsTrigger = true,
                },
                new NavigationBlocker()
            );
    }

    /// <summary>Gives an object a finished figure, and a hidden twin that assembles itself part by part.</summary>
    public static ConstructionModel Looks(SceneObject root, Figure figure) =>
        root.Add(
            new ConstructionModel
            {
                ModelAnimBuild = Rising(root, figure),
                Model = WithEffects(root.Child("Finished", figure)),
            }
        );

    /// <summary>A hidden figure that assembles itself part by part when it is shown, and reports the end.</summary>
    public static SceneObject Rising(SceneObject root, Figure figure)
    {
        var rising = WithEffects(root.Child("Rising", figure)).Inactive().With(new TriggerEndBuildAnim());
        rising.Require<Animator>().Controller = new AnimationGraph(Rise(figure));
        return rising;
    }

    /// <summary>Offers a group's recipes to the action panels only: with no range, the hand-crafting menu never lists them.</summary>
    public static CraftStation Offering(GroupData recipes) => new() { craft_groups = [recipes], range = 0 };

    /// <summary>For what is used by walking up to it. A click only leads the player there.</summary>
    public static Selectable WalkedUpTo() => new() { type = SelectableType.CantInteract, dont_optimize = true };

    /// <summary>Gives an object a trigger that is in nobody's way.</summary>
    public static SceneObject WithZone(this SceneObject owner, float radius) =>
        owner
            .OnLayer(Layer.Zone)
            .With(
                new SphereVolume
                {
                    Radius = radius,
                    Center = Vector3.Up * 0.5f,
                    IsTrigger = true,
                }
            );

    private static Buildable Built(SceneObject root, ConstructionData data, ConstructionModel looks)
    {
        var buildable = new Buildable
        {
            model = looks.Model,
            model_anim = looks.ModelAnimBuild,
            build_fx = Effects.Built,
            build_audio = Sounds.Build,
        };
        root.With(new UniqueID(), new HighLightObject(), WalkedUpTo(), buildable, new Construction { data = data });
        return buildable;
    }

    private static SceneObject WithEffects(SceneObject figure)
    {
        figure.FindChild(StationModels.Fire)?.Inactive().Add(Emitters.Flames(0.36f));
        figure.FindChild(StationModels.Smoke)?.Inactive().Add(Emitters.Smoke(0.5f));
        figure.FindChild(StationModels.Sawdust)?.Inactive().Add(Spray(Emitters.Chips(Hues.WoodLight, 0)));
        figure.FindChild(StationModels.Sparks)?.Inactive().Add(Spray(Emitters.Stars(Hues.Orange, 0)));
        return figure;
    }

    private static Particles Spray(Particles burst)
    {
        burst.Looping = true;
        burst.Rate = 12;
        burst.Size *= 0.6f;
        burst.Speed *= 0.6f;
        return burst;
    }

    private static Clip Rise(Figure figure)
    {
        var parts = figure.Skeleton.Joints.Where(joint => joint.Mesh is not null).ToList();
        float seconds = parts.Count * StepSeconds + 2 * FallSeconds;
        var clip = new Clip("Rise", seconds).Event(seconds, nameof(TriggerEndBuildAnim.EndAnim));
        foreach (var (index, part) in parts.Index())
        {
            float start = index * StepSeconds + 0.01f;
            float landed = start + FallSeconds;
            clip = clip.Move(part.Name, (start, 0, 2, 0), (landed, 0, 0, 0))
                .Scale(
                    part.Name,
                    (start, 0, 0, 0),
                    (landed - 0.05f, 0.9f, 1.2f, 0.9f),
                    (landed + 0.05f, 1.15f, 0.8f, 1.15f),
                    (landed + 0.2f, 1, 1, 1)
                );
        }
        return clip;
    }
}
