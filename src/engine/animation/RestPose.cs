namespace Tundrel.Engine;

/// <summary>How a bone was before any clip touched it.</summary>
internal readonly record struct RestPose(
    SceneObject Bone,
    Vector3 Position,
    Quaternion Rotation,
    Vector3 Scale,
    bool Active
)
{
    public static RestPose Of(SceneObject bone) =>
        new(bone, bone.Transform.LocalPosition, bone.Transform.LocalRotation, bone.Transform.LocalScale, bone.Active);
}
