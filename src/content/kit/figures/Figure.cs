namespace Tundrel.Content;

/// <summary>A jointed model of a person or a creature, with the animations that it plays.</summary>
/// <example><code>
/// new Figure(
///     body => body.Joint("Body", null, new(0, 0.5f, 0), trunk).Pair("Leg", "Body", new(0.2f, -0.2f, 0), leg),
///     () => new AnimationGraph(idle).While("Move", new Clip("Run", 0.5f, loops: true).Stride("Leg", 40))
/// );
/// </code></example>
public sealed class Figure
{
    private const int IconPixels = 160;
    private const int PortraitPixels = 320;

    private readonly Lazy<Skeleton> skeleton;
    private readonly Lazy<AnimationGraph> animations;

    public Figure(Func<Skeleton, Skeleton> compose, Func<AnimationGraph> animate)
    {
        skeleton = new(() => compose(new Skeleton()));
        animations = new(animate);
        Icon = new Picture(() => ModelPainter.Paint(AtRest(), IconPixels, ModelPainter.ThreeQuarterView));
        Portrait = new Picture(PaintPortrait);
    }

    public Skeleton Skeleton => skeleton.Value;
    public AnimationGraph Animations => animations.Value;

    /// <summary>The whole figure at rest.</summary>
    public Picture Icon { get; }

    /// <summary>The joint "Head" with all that it carries, and the shoulders below it.</summary>
    public Picture Portrait { get; }

    /// <summary>The box around the figure at rest.</summary>
    public Bounds Bounds => BoundsOf(Skeleton.Joints);

    /// <summary>Makes a child that has the figure's animator, with the joints below it.</summary>
    public SceneObject BuildUnder(SceneObject parent, string name)
    {
        var root = parent.Child(name);
        Dictionary<string, SceneObject> built = [];
        foreach (var joint in Skeleton.Joints)
        {
            var piece = (joint.Parent is null ? root : built[joint.Parent]).Child(joint.Name).At(joint.Pivot);
            if (joint.Mesh is not null)
                piece.Add(new MeshView { Mesh = joint.Mesh });
            built.Add(joint.Name, piece);
        }
        return root.With(new Animator { Controller = Animations });
    }

    private IEnumerable<(Mesh Mesh, Matrix4x4 Pose)> AtRest(IEnumerable<Joint>? joints = null) =>
        (joints ?? Skeleton.Joints)
            .Where(joint => joint.Mesh is not null)
            .Select(joint => (joint.Mesh!, Matrix4x4.CreateTranslation(Skeleton.PlaceOf(joint.Name))));

    private Bounds BoundsOf(IEnumerable<Joint> joints) =>
        AtRest(joints).Select(part => part.Mesh.Bounds.Transformed(part.Pose)).Aggregate((a, b) => a.Including(b));

    private Bitmap PaintPortrait()
    {
        var head = BoundsOf(Skeleton.Joints.Where(joint => joint.Name == "Head" || joint.Parent == "Head"));
        float side = MathF.Max(head.Size.X, head.Size.Y + 0.3f);
        var center = head.Center with { Y = head.Max.Y - side / 2 };
        var frame = Bounds.Around(center, new Vector3(side, side, 0));
        return ModelPainter.Paint(AtRest(), PortraitPixels, Quaternion.FromEuler(2, 164, 0), frame);
    }
}
