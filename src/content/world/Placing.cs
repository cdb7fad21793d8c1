namespace Tundrel.Content;

/// <summary>Puts world objects into a scene that is being authored. Poses are local to the parent, if there is one.</summary>
public static class Placing
{
    /// <summary>The heading at which a model shows its front to the island camera.</summary>
    public const float ToCamera = 180;

    private const float TriggerMargin = 0.35f; // Wider than the use range, since only the trigger picks the tool.

    private static readonly Material HaloMaterial = new() { Color = Color.White.WithAlpha(0.85f) };

    /// <summary>For what opens round the hero when it stands in the way of the view.</summary>
    public static Material Occluding { get; } = new() { SeeThrough = true };

    /// <summary>A copy of a template under a fixed uid.</summary>
    public static SceneObject Place(
        this Template template,
        string uid,
        Vector3 position,
        float heading = ToCamera,
        SceneObject? parent = null
    )
    {
        var placed = template.Spawn(parent).At(position).Turned(y: heading);
        placed.Require<UniqueID>().unique_id = uid;
        return placed;
    }

    /// <summary>A model that is only there to be looked at.</summary>
    public static SceneObject Place(
        this Model model,
        Vector3 position,
        float heading = ToCamera,
        SceneObject? parent = null
    ) => new SceneObject("Prop", parent).At(position).Turned(y: heading).Showing(model);

    /// <summary>Adds the ring that serves a selectable as its outline.</summary>
    public static SceneObject Halo(this SceneObject owner, float radius) =>
        owner
            .Child("Outline")
            .Scaled(radius)
            .Inactive()
            .With(
                new MeshView
                {
                    Mesh = ResourceModels.Halo.Mesh,
                    Material = HaloMaterial,
                    CastsShadow = false,
                }
            );

    /// <summary>Adds the trigger in which a player who stands still takes the right tool and sets to work.</summary>
    public static void WorkedFromNear(this SceneObject owner, Selectable selectable) =>
        owner
            .Child("Reach")
            .OnLayer(Layer.Zone)
            .With(
                new SphereVolume
                {
                    Radius = selectable.use_range + TriggerMargin,
                    Center = Vector3.Up * 0.5f,
                    IsTrigger = true,
                },
                new TriggerAutoInteract { selectable = selectable, triggerType = TriggerType.AutoAttack }
            );
}
