namespace Tundrel.Engine;

/// <summary>Rotation arithmetic. Angles are in degrees; `a * b` turns by b first.</summary>
public static class Rotations
{
    private const float SameRotation = 0.999999f;

    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Turns about z, then x, then y.</summary>
        public static Quaternion FromEuler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(
                y * Maths.DegreesToRadians,
                x * Maths.DegreesToRadians,
                z * Maths.DegreesToRadians
            );

        /// <summary>Turns about z, then x, then y.</summary>
        public static Quaternion FromEuler(Vector3 angles) => Quaternion.FromEuler(angles.X, angles.Y, angles.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            axis.Normalized == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians);

        /// <summary>Points z along a direction, with y as near to up as it can be. No turn for a zero direction.</summary>
        public static Quaternion Facing(Vector3 direction) => Quaternion.Facing(direction, Vector3.UnitY);

        public static Quaternion Facing(Vector3 direction, Vector3 up)
        {
            var z = direction.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.UnitZ, z);
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
            );
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized);
            if (axis.Normalized == Vector3.Zero)
                axis = Vector3.Cross(from, MathF.Abs(from.Normalized.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
            return Quaternion.About(axis, from.AngleTo(to));
        }

        /// <summary>The angles of <see cref="FromEuler(Vector3)"/>, each from 0 up to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var (right, up, forward) = (
                    rotation * Vector3.UnitX,
                    rotation * Vector3.UnitY,
                    rotation * Vector3.UnitZ
                );
                var level = forward.XZ.Length();
                var pitch = MathF.Atan2(-forward.Y, level);
                // Looking straight up or down, yaw and roll are one turn; it is all given to yaw.
                var (yaw, roll) =
                    level < 1e-4f
                        ? (MathF.Atan2(-right.Z, right.X), 0)
                        : (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y));
                return new Vector3(ToDegrees(pitch), ToDegrees(yaw), ToDegrees(roll));
            }
        }

        public float AngleTo(Quaternion other) =>
            MathF.Abs(Quaternion.Dot(rotation, other)) is <= SameRotation and var dot
                ? 2 * MathF.Acos(dot) * Maths.RadiansToDegrees
                : 0;

        /// <summary>The factor is clamped to 0..1.</summary>
        public Quaternion SlerpTo(Quaternion target, float factor) =>
            Quaternion.Normalize(Quaternion.Slerp(rotation, target, Maths.Clamp01(factor)));

        /// <summary>Never overshoots; a negative step turns away.</summary>
        public Quaternion TurnedTowards(Quaternion target, float degrees) =>
            rotation.AngleTo(target) is > 0 and var angle
                ? Quaternion.Normalize(Quaternion.Slerp(rotation, target, MathF.Min(1, degrees / angle)))
                : target;
    }

    private static float ToDegrees(float radians) =>
        Maths.Wrap(radians * Maths.RadiansToDegrees, 360) is < 359.9999f and var degrees ? degrees : 0;
}
