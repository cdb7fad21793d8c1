/*
 * Turns the common body that Resource.Build makes into a tree that topples when it is felled.
 * Finish prepares two looks: the standing model with its pieces, and a hidden trunk with its own
 * animator, sound and crash effect for the fall. Both are handed to the Destructible through its
 * fields, which decides when to swap them. Chopping builds the effect of a single blow.
 */
using Velm.VFX;

namespace Tundrel.Content;

/// <summary>A resource that is chopped, sheds leaves and topples.</summary>
public sealed class TreeKind(string id, Pieces pieces, Color leaves) : Resource(id, pieces)
{
    private const float CrownHeight = 2.7f;
    private const float FallSeconds = 1;

    /// <summary>
    /// The trunk speeds up to 80 degrees at 0.7 seconds, bounces back to 71 and settles at 79. The
    /// names in the clip must match the child called "Trunk" in Finish, and the closing event needs
    /// a TriggerEndBuildAnim beside the animator.
    /// </summary>
    private static readonly AnimationGraph Falling = new(
        new Clip("Fall", FallSeconds)
            .Turn(
                "Trunk",
                (0, 0, 0, 0),
                (0.3f, 9, 0, 0),
                (0.55f, 38, 0, 0),
                (0.7f, 80, 0, 0),
                (0.82f, 71, 0, 0),
                (0.95f, 79, 0, 0)
            )
            .Move("Trunk", (0, 0, 0, 0), (0.6f, 0, 0.35f, 0.3f))
            .Event(FallSeconds, nameof(TriggerEndBuildAnim.EndAnim))
    );

    /// <summary>Whether its crown fades while it stands between the camera and the player, as a cottage's roof does.</summary>
    public bool FadesInFront { get; init; }

    protected override float Radius => 0.4f;
    protected override float Height => 4.3f;
    protected override Model Remains => ResourceModels.Stump;

    protected override void Finish(Destructible body, SceneObject model)
    {
        var root = body.Owner;
        root.Child("Crown")
            .OnLayer(Layer.Occluder)
            .With(
                new SphereVolume
                {
                    Radius = 1.2f,
                    Center = Vector3.Up * CrownHeight,
                    IsTrigger = true,
                }
            );

        // Build has already added the pieces, so this reaches them all. The falling trunk is added
        // later and under the root, so it keeps its own material.
        foreach (var view in model.FindAllInChildren<MeshView>(includeInactive: true))
            view.Material = Placing.Occluding;
        if (FadesInFront)
            model.Add(new TransparentBehindFX());
        body.required_item = Groups.Axes;
        body.hit_sound = [Sounds.Chop];
        body.hit_fx = new Template("Chopping", Chopping);
        body.death_sound = [Sounds.WoodBreak];
        body.treeIdle = model;
        // Starts inactive, so that neither the fall nor its sound begins while the tree still
        // stands.
        body.treeAnim = root.Child("Falling")
            .Inactive()
            .With(
                new Animator { Controller = Falling },
                new TriggerEndBuildAnim(),
                new SoundSource { Sound = Sounds.TreeFall },
                new SFXAudio { channel = "tree", play_start = true }
            );
        // Core is the last of the pieces, so a tree's model has to list its trunk last.
        body.treeAnim.Child("Trunk", Core);
        // Lies as far out along z as the crown stood high, which is about where the crown lands.
        // The splinters go back by half of that, to 1.35 from the stump.
        body.smokeEffect = root.Child("Crash").At(0, 0.6f, CrownHeight).Inactive().With(Emitters.Leaves(leaves, 26));
        body.smokeEffect.Child("Dust").With(Emitters.Cloud(Hues.Cloth, 1.1f, 12));
        body.smokeEffect.Child("Splinters").At(0, 0, -CrownHeight / 2).With(Emitters.Chips(Hues.Wood, 14));
        // Outlasts the fall of one second, so the body is not gone before the trunk has settled.
        body.destroy_delay = 1.4f;
    }

    private void Chopping(SceneObject effect)
    {
        effect.With(new DelayHideObject { time_delay = 1.5f, destroy_obj = true });
        effect.Child("Chips").At(0, 0.5f, 0).With(Emitters.Chips(Hues.WoodLight));
        effect.Child("Leaves").At(0, CrownHeight - 0.5f, 0).Scaled(1.3f).With(Emitters.Leaves(leaves, 14));
    }
}
