namespace Tundrel.Engine;

/// <summary>A pose and a lens: the geometry of what a camera, or the sun, sees. View points run from -1 to 1.</summary>
/// <param name="HalfSize">Half the view's width and height; for a perspective lens, at a depth of one unit.</param>
public readonly record struct Eye(
    Vector3 Position,
    Quaternion Rotation,
    bool Orthographic,
    Vector2 HalfSize,
    float Near,
    float Far
)
{
    private const float LeastDepth = 1e-4f;

    public Vector3 Right { get; } = Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up { get; } = Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward { get; } = Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>From the world to clip space, with depth from -1 to 1.</summary>
    public Matrix4x4 WorldToClip
    {
        get
        {
            float span = Far - Near;
            var lens = new Matrix4x4 { M11 = 1 / HalfSize.X, M22 = 1 / HalfSize.Y };
            if (Orthographic)
                (lens.M33, lens.M43, lens.M44) = (2 / span, -(Far + Near) / span, 1);
            else
                (lens.M33, lens.M43, lens.M34) = ((Far + Near) / span, -2 * Far * Near / span, 1);
            return Matrix4x4.CreateTranslation(-Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation))
                * lens;
        }
    }

    /// <summary>The view point in x and y, and the depth in z.</summary>
    public Vector3 Project(Vector3 world)
    {
        var local = ToLocal(world);
        float depth = MathF.Abs(local.Z) < LeastDepth ? LeastDepth : local.Z;
        return new Vector3(new Vector2(local.X, local.Y) / HalfSizeAt(depth), local.Z);
    }

    public Vector3 PointAt(Vector2 viewPoint, float depth)
    {
        var across = viewPoint * HalfSizeAt(depth);
        return Position + Right * across.X + Up * across.Y + Forward * depth;
    }

    public Ray RayThrough(Vector2 viewPoint)
    {
        var origin = PointAt(viewPoint, Near);
        return new Ray(origin, Orthographic ? Forward : (origin - Position).Normalized);
    }

    /// <summary>A point in units to the right, up and ahead.</summary>
    public Vector3 ToLocal(Vector3 world)
    {
        var offset = world - Position;
        return new Vector3(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up), Vector3.Dot(offset, Forward));
    }

    /// <summary>False only when no part of the box is in sight.</summary>
    public bool Sees(Bounds box)
    {
        var centre = Vector3.Abs(ToLocal(box.Center));
        var half = box.Size / 2;
        float depth = Vector3.Dot(box.Center - Position, Forward);
        float depthReach = Vector3.Dot(half, Vector3.Abs(Forward));
        if (depth + depthReach < Near || depth - depthReach > Far)
            return false;
        var limit = HalfSizeAt(depth + depthReach);
        return centre.X - Vector3.Dot(half, Vector3.Abs(Right)) <= limit.X
            && centre.Y - Vector3.Dot(half, Vector3.Abs(Up)) <= limit.Y;
    }

    /// <summary>The view point of one of the four corners.</summary>
    internal static Vector2 Corner(int index) => new((index & 1) * 2 - 1, (index & 2) - 1);

    private Vector2 HalfSizeAt(float depth) => Orthographic ? HalfSize : HalfSize * depth;
}
