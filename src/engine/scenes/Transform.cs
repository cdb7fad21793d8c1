/*
 * Local position, rotation and scale are the stored truth; the world values are a cache over them.
 * A setter goes through Change, which marks this transform and those below it stale and sends
 * Hook.Moved. A world read goes through Settled, which rebuilds the cache from the root down.
 * World setters convert to local values first, and SceneObject calls Invalidate itself after
 * changing a parent.
 */
namespace Tundrel.Engine;

/// <summary>An object's pose. World values are worked out when read, and kept until something above moves.</summary>
public sealed class Transform : Component
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private bool stale = true;

    internal Transform() { }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Above?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Settled().worldRotation;
        // World rotation is parent times local, so the parent's conjugate in front cancels it.
        // Normalizing keeps rounding errors from building up, since a conjugate is an inverse only
        // at unit length.
        set =>
            LocalRotation = Quaternion.Normalize(
                Above is { } above ? Quaternion.Conjugate(above.Rotation) * value : value
            );
    }

    /// <summary>The product of the scales from the root down, axis by axis.</summary>
    public Vector3 WorldScale
    {
        get => Settled().worldScale;
        // World scale 6 under a parent of 2 stores 3. On an axis where the parent's is 0, the
        // local scale stays as it was.
        internal set => LocalScale = Above is { } above ? Divide(value, above.WorldScale, localScale) : value;
    }

    /// <summary>Takes local row vectors to the world.</summary>
    public ref readonly Matrix4x4 WorldMatrix => ref Settled().worldMatrix;

    public Vector3 Forward => Rotation * Vector3.UnitZ;
    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;

    private Transform? Above => Owner.Parent?.Transform;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>An axis of zero scale gives 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        // Undoes each level from the root down: position, then rotation, then scale. Unrotated at
        // 2 with scale 2, world 6 gives (6 - 2) / 2 = 2.
        var offset = (Above?.ToLocal(worldPoint) ?? worldPoint) - localPosition;
        return Divide(Quaternion.Conjugate(localRotation) * offset, localScale, Vector3.Zero);
    }

    public void LookAt(Vector3 point)
    {
        if (!point.Approximately(Position))
            Rotation = Quaternion.Facing(point - Position);
    }

    internal void Invalidate()
    {
        // A stale transform has only stale ones below it, and all of them have been told.
        if (stale)
            return;
        stale = true;
        foreach (var child in Owner.Children)
            child.Transform.Invalidate();
        // Several moves with no world read between them notify once, as only a settled transform
        // gets this far.
        foreach (var component in Owner.ComponentSpan)
            component.Notify(Hook.Moved);
    }

    private static Vector3 Divide(Vector3 value, Vector3 scale, Vector3 fallback) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), fallback, value / scale);

    private void Change<T>(ref T field, T value)
        where T : struct, IEquatable<T>
    {
        if (field.Equals(value))
            return;
        // Stored before Invalidate, so that a Moved hook reads the new pose.
        field = value;
        Invalidate();
    }

    private Transform Settled()
    {
        if (!stale)
            return this;
        stale = false;
        worldMatrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        worldMatrix.Translation = localPosition;
        (worldRotation, worldScale) = (localRotation, localScale);
        // Settling the parents too means that nothing settled lies below a stale transform, which
        // the early return in Invalidate relies on.
        if (Above?.Settled() is { } above)
        {
            worldMatrix *= above.worldMatrix;
            worldRotation = above.worldRotation * localRotation;
            worldScale *= above.worldScale;
        }
        return this;
    }
}
