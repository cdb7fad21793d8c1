namespace Tundrel.Engine;

/// <summary>Vector arithmetic for a left-handed world with y up and z forward. Angles are in degrees.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;

        /// <summary>Zero for a vector too short to have a direction, never NaN.</summary>
        public Vector3 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector3.Zero;

        /// <summary>The horizontal part.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public Vector2 XZ => new(vector.X, vector.Z);

        public Vector2 XY => new(vector.X, vector.Y);

        public float DistanceTo(Vector3 other) => Vector3.Distance(vector, other);

        public bool Approximately(Vector3 other) => Vector3.DistanceSquared(vector, other) < Tiny * Tiny;

        /// <summary>The factor is clamped to 0..1.</summary>
        public Vector3 LerpTo(Vector3 target, float factor) => vector + (target - vector) * Maths.Clamp01(factor);

        /// <summary>Never overshoots; a negative step moves away.</summary>
        public Vector3 MovedTowards(Vector3 target, float step)
        {
            var distance = vector.DistanceTo(target);
            return distance == 0 || distance <= step ? target : vector + (target - vector) / distance * step;
        }

        public Vector3 NoLongerThan(float length) => vector.Length() > length ? vector.Normalized * length : vector;

        /// <summary>From 0 to 180; 0 when either has no direction.</summary>
        public float AngleTo(Vector3 other)
        {
            var lengths = vector.Length() * other.Length();
            return lengths < 1e-15f
                ? 0
                : MathF.Acos(Math.Clamp(Vector3.Dot(vector, other) / lengths, -1, 1)) * Maths.RadiansToDegrees;
        }

        /// <summary>Positive when the turn is clockwise, seen from the tip of the axis.</summary>
        public float SignedAngleTo(Vector3 other, Vector3 axis) =>
            vector.AngleTo(other) * Maths.Sign(Vector3.Dot(axis, Vector3.Cross(vector, other)));
    }

    extension(Vector2 vector)
    {
        /// <summary>Zero for a vector too short to have a direction, never NaN.</summary>
        public Vector2 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector2.Zero;

        /// <summary>The world point with this x, and this y as its z.</summary>
        public Vector3 AtHeight(float y) => new(vector.X, y, vector.Y);

        public float DistanceTo(Vector2 other) => Vector2.Distance(vector, other);

        public bool Approximately(Vector2 other) => Vector2.DistanceSquared(vector, other) < Tiny * Tiny;

        /// <summary>The factor is clamped to 0..1.</summary>
        public Vector2 LerpTo(Vector2 target, float factor) => vector + (target - vector) * Maths.Clamp01(factor);

        /// <summary>Never overshoots; a negative step moves away.</summary>
        public Vector2 MovedTowards(Vector2 target, float step) =>
            new Vector3(vector, 0).MovedTowards(new Vector3(target, 0), step).XY;

        public Vector2 NoLongerThan(float length) => vector.Length() > length ? vector.Normalized * length : vector;
    }
}
