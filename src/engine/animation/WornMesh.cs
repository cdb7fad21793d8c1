namespace Tundrel.Engine;

/// <summary>Clothes or a skin made of rigid pieces: each child follows the figure's bone of the same name.</summary>
/// <remarks>The pieces stay children of this object, so hiding, scaling or destroying it takes them along.</remarks>
[RunOrder(RunOrderAttribute.Engine)]
public sealed class WornMesh : Component
{
    [NotCopied]
    private List<(Transform Piece, Transform Bone)>? pairs;

    /// <summary>The object below which the bones are found; when unset, that of the nearest animator above.</summary>
    public SceneObject? Skeleton
    {
        get;
        set
        {
            field = value;
            pairs = null;
        }
    }

    private SceneObject? Figure => Skeleton.IsLive ? Skeleton : Owner.Parent?.FindInParents<Animator>()?.Owner;

    /// <summary>Follows the bones that another worn mesh follows.</summary>
    public void TakeBonesOf(WornMesh other)
    {
        Skeleton = other.Figure;
        Follow();
    }

    protected override void OnReparented() => pairs = null;

    protected override void OnLateFrame() => Follow();

    private void Follow()
    {
        foreach (var (piece, bone) in pairs ??= Pair())
        {
            if (!piece.Owner.IsLive || !bone.Owner.IsLive)
                continue;
            piece.Position = bone.Position;
            piece.Rotation = bone.Rotation;
            Vector3 ownScale = Transform.WorldScale;
            if (ownScale.X * ownScale.Y * ownScale.Z != 0)
                piece.LocalScale = bone.WorldScale * Transform.LocalScale / ownScale;
        }
    }

    private List<(Transform, Transform)> Pair()
    {
        List<(Transform, Transform)> found = [];
        if (Figure is { } figure)
            foreach (SceneObject piece in Owner.Children)
                if (Rig.FindBone(figure, piece.Name) is { } bone)
                    found.Add((piece.Transform, bone.Transform));
        return found;
    }
}
