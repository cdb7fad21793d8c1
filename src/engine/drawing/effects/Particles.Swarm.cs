/*
 * Keeps the living particles packed at the front of one growing array. Advance first moves them,
 * dropping those whose time is up, and then calls Emit for the new ones, which are therefore first
 * drawn unmoved. Attached particles are stored in the object's space and others in the world's, so
 * Emit and Draw must agree on where the object's pose and scale are applied.
 */
namespace Tundrel.Engine;

// The living particles: their birth, motion and looks.
public sealed partial class Particles
{
    private const int MaxCount = 2048;
    private const float FadeInShare = 0.08f;
    private const float FadeOutShare = 0.4f;

    /// <summary>
    /// Null until the first birth. Only the first count entries are alive, and their order changes
    /// as others die.
    /// </summary>
    [NotCopied]
    private Particle[]? swarm;

    [NotCopied]
    private int count;

    /// <summary>How many particles are alive.</summary>
    public int Count => count;

    internal void Draw(DrawList list)
    {
        // Particles that are not attached took the object's pose and scale at birth; applying them
        // here again would count them twice.
        var space = Attached ? Transform.WorldMatrix : Matrix4x4.Identity;
        float scale = Attached ? Transform.WorldScale.X : 1;
        var style = Picture is null ? ParticleShapes.StyleOf(Shape) : new QuadStyle(Picture);
        style = style with { Lit = Glow > 0 ? 0 : 1, Glow = Glow };
        // Flat particles lie level however their emitter is aimed.
        var (right, up) =
            Facing == SpriteFacing.Flat ? (Vector3.Right, Vector3.Forward) : Facing.Axes(Transform, list.Eye);
        foreach (ref readonly var particle in swarm.AsSpan(0, count))
        {
            float life = particle.Age / particle.Lifetime;
            float size = particle.Size * scale * float.Lerp(1, EndScale, life);
            var position = Vector3.Transform(particle.Position, space);
            if (!list.Eye.Sees(Bounds.Around(position, new Vector3(size * 2))))
                continue;

            var color = EndColor is { } end ? particle.Color.LerpTo(end, life) : particle.Color;
            // Stays 1 until 60% of the life is over, then falls to 0: at 80% it is 0.5.
            float remaining = Maths.Clamp01((1 - life) / FadeOutShare);
            if (Mesh is not null)
            {
                // A solid mesh takes its fade as a loss of size, and leaves the alpha alone.
                var pose = Matrix4x4.CreateScale(size * remaining);
                pose *= Matrix4x4.CreateFromYawPitchRoll(particle.Angle, particle.Angle * 0.7f, 0);
                pose.Translation = position;
                list.AddParticle(Mesh, pose, color);
                continue;
            }

            // Newborns start at 0.3 of their alpha, so that even a short flash shows at once, and
            // reach all of it after 5.6% of their life.
            color = color with { A = Maths.Clamp01(color.A) * remaining * Maths.Clamp01(0.3f + life / FadeInShare) };
            if (Stretch > 0)
            {
                var velocity = Vector3.TransformNormal(particle.Velocity, space);
                var along = velocity.Normalized * size + velocity * Stretch;
                // At right angles to both the motion and the line of sight, so the streak turns
                // its broad side to the viewer.
                var across = Vector3.Cross(along, list.Eye.Forward).Normalized * size;
                list.Quads.Add(style, position, across / 2, along / 2, color);
                continue;
            }
            // Drawn a little nearer than it is, or the ground would cut off its lower half.
            if (Facing == SpriteFacing.Camera)
                position -= list.Eye.Forward * size / 2;
            var (sin, cos) = MathF.SinCos(particle.Angle);
            list.Quads.Add(
                style,
                position,
                (right * cos - up * sin) * size / 2,
                (up * cos + right * sin) * size / 2,
                color
            );
        }
    }

    private void Emit()
    {
        if (count == MaxCount)
            return;
        // Doubling from 16 lands exactly on MaxCount, so the array never outgrows it.
        if (count == (swarm?.Length ?? 0))
            Array.Resize(ref swarm, Math.Max(16, count * 2));

        var random = App.Current.CosmeticRandom;
        float bearing = random.Range(0, MathF.Tau);
        var position = Area * new Vector3(random.Value - 0.5f, random.Value - 0.5f, random.Value - 0.5f);
        position += new Vector3(MathF.Cos(bearing), 0, MathF.Sin(bearing)) * RingRadius;
        // The bearing is shared with the ring above, so particles from a ring stray outwards from
        // it and not across it.
        var direction = InCone(Spread, bearing, random);
        if (RandomDirection > 0)
            direction = direction.LerpTo(InCone(180, random.Range(0, MathF.Tau), random), RandomDirection).Normalized;

        // An attached particle is scaled when drawn, any other once and for all here.
        float scale = Attached ? 1 : Transform.WorldScale.X;
        // The least lifetime is above 0 because Draw divides the age by it. Half of the particles,
        // on average, spin backwards.
        swarm![count++] = new Particle
        {
            Position = Attached ? position : Transform.ToWorld(position),
            Velocity = (Attached ? direction : Transform.Rotation * direction) * Vary(Speed, random) * scale,
            Lifetime = MathF.Max(Vary(Lifetime, random), float.Epsilon),
            Size = Vary(Size, random) * scale,
            Angle = random.Range(0, MathF.Tau),
            SpinShare = Vary(random.Value < 0.5f ? -1 : 1, random),
            Color = Color,
        };
    }

    /// <summary>
    /// Only ever falls short: with a Variation of 0.3, a value of 10 comes out between 7 and 10.
    /// </summary>
    private float Vary(float value, RandomSource random) => value * (1 - Variation * random.Value);

    private static Vector3 InCone(float degrees, float bearing, RandomSource random)
    {
        // Even steps in height cover equal areas of a sphere, so directions do not crowd around
        // the axis. At 180 degrees the height runs from 1 to -1, which is every way.
        float up = float.Lerp(1, MathF.Cos(float.DegreesToRadians(degrees)), random.Value);
        float outwards = MathF.Sqrt(MathF.Max(0, 1 - up * up));
        return new Vector3(MathF.Cos(bearing) * outwards, up, MathF.Sin(bearing) * outwards);
    }

    private void MoveParticles(float seconds)
    {
        // An exponential gives the same loss over a second however many frames it is cut into; a
        // Drag of 1 leaves about 37% of the speed.
        float kept = MathF.Exp(-Drag * seconds);
        // Runs backwards because the last particle fills the place of a dead one: it has already
        // been moved in this pass and must not be moved twice.
        for (int i = count - 1; i >= 0; i--)
        {
            ref var particle = ref swarm![i];
            particle.Age += seconds;
            // The y axis is that of the space the particle is stored in, so for attached particles
            // gravity tilts with the object.
            particle.Velocity = (particle.Velocity - Vector3.UnitY * Gravity * seconds) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += float.DegreesToRadians(Spin) * particle.SpinShare * seconds;
            if (particle.Age >= particle.Lifetime)
                particle = swarm[--count];
        }
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Angle;
        public float SpinShare;
        public Color Color;
    }
}
