/*
 * Factories for particle settings, in two families. Bursts release their whole count within
 * Instant and are over once the particles die; the looping ones set a rate and run on. Since each
 * result is a new component, callers may override its fields before attaching it, and some turn a
 * burst into a stream that way. Effects.Once adds up Duration and Lifetime to decide when to
 * remove an effect, so both values matter beyond looks.
 */
namespace Tundrel.Content;

/// <summary>The kinds of particles that effects are put together from. Each call gives a new component.</summary>
public static class Emitters
{
    /// <summary>
    /// Counts towards how long an effect stays: chips last 0.1 + 0.75 = 0.85 seconds in
    /// Effects.Once.
    /// </summary>
    private const float Instant = 0.1f;

    /// <summary>
    /// One mesh shared by all chips; the colour is set on each emitter, so wood, stone and soil
    /// need no models of their own.
    /// </summary>
    private static readonly Model Splinter = new(() => Ball(0.5f, 0).Jittered(0.12f).Scaled(1, 0.55f, 0.8f));

    public static Particles Chips(Color color, int count = 10) =>
        new()
        {
            Duration = Instant,
            Burst = count,
            Mesh = Splinter.Mesh,
            Color = color,
            Area = new Vector3(0.5f),
            Spread = 50,
            Speed = 7.5f,
            Gravity = 18,
            Size = 0.26f,
            Spin = 500,
            Lifetime = 0.75f,
            Variation = 0.45f,
        };

    /// <summary>
    /// Size drives the ring, the speed and the puffs together, so a cloud keeps its proportions:
    /// 0.6 gives a ring of 0.3 and a speed of 2.7. Drag soon brakes the outward push, and the
    /// negative gravity then lets the puffs rise. Lifetime does not depend on size.
    /// </summary>
    public static Particles Cloud(Color color, float size, int count) =>
        new()
        {
            Duration = Instant,
            Burst = count,
            Shape = ParticleShape.Puff,
            Color = color,
            RingRadius = size * 0.5f,
            Spread = 80,
            Speed = size * 4.5f,
            Drag = 4,
            Gravity = -1.2f,
            Size = size,
            EndScale = 1.4f,
            Spin = 50,
            Lifetime = 0.7f,
            Variation = 0.4f,
        };

    /// <summary>
    /// The longest-lived of the bursts at 1.3 seconds, so it decides how long an effect lasts that
    /// mixes it with others. A count of 0 is allowed for callers that set a rate of their own.
    /// </summary>
    public static Particles Leaves(Color color, int count) =>
        new()
        {
            Duration = Instant,
            Burst = count,
            Shape = ParticleShape.Leaf,
            Color = color,
            Area = Vector3.One,
            Spread = 70,
            Speed = 5,
            Drag = 3.5f,
            Gravity = 4,
            Size = 0.36f,
            Spin = 260,
            Lifetime = 1.3f,
        };

    /// <summary>
    /// Sets no gravity: the sparks shoot out, are braked by drag and shrink to a fifth, from 0.55
    /// to 0.11.
    /// </summary>
    public static Particles Stars(Color color, int count) =>
        new()
        {
            Duration = Instant,
            Burst = count,
            Shape = ParticleShape.Spark,
            Color = color,
            Area = new Vector3(0.5f),
            Spread = 70,
            Speed = 6,
            Drag = 3.5f,
            Size = 0.55f,
            EndScale = 0.2f,
            Spin = 180,
            Lifetime = 0.8f,
            Variation = 0.5f,
            Glow = 0.4f,
        };

    /// <summary>
    /// The narrow spread and the small ring send the drops up as a crown, and strong gravity
    /// without drag pulls them back down. Ford passes a count of 0 and sets a rate instead.
    /// </summary>
    public static Particles Drops(Color color, int count) =>
        new()
        {
            Duration = Instant,
            Burst = count,
            Color = color,
            RingRadius = 0.25f,
            Spread = 28,
            Speed = 6,
            Gravity = 16,
            Size = 0.22f,
            Lifetime = 0.7f,
            Variation = 0.5f,
        };

    /// <summary>A ring that widens on the ground or the water.</summary>
    public static Particles Ripple(Color color, float width) =>
        new()
        {
            Duration = Instant,
            Burst = 1,
            Shape = ParticleShape.Ring,
            Facing = SpriteFacing.Flat,
            Color = color,
            Speed = 0.2f,
            Spread = 0,
            Size = width / 4,
            EndScale = 4,
            Lifetime = 0.6f,
            Variation = 0,
        };

    /// <summary>Rings that keep appearing all over an area.</summary>
    public static Particles Ripples(float width, float rate, Vector3 area)
    {
        // Burst is cleared so that rings come from the rate alone. Lifetime equals width, which
        // makes rings of any size widen at the same pace: one of width 1.4 grows from 0.35 to 1.4
        // in 1.4 seconds. Rate times width is thus roughly the number alive at once, about ten for
        // 7 and 1.4.
        var rings = Ripple(Color.Hex(0xe8f6ff, 0.7f), width);
        (rings.Looping, rings.Burst, rings.Rate, rings.Area, rings.Lifetime) = (true, 0, rate, area, width);
        return rings;
    }

    /// <summary>Burns for as long as its object is active.</summary>
    public static Particles Flames(float size) =>
        new()
        {
            Looping = true,
            Rate = 22,
            Shape = ParticleShape.Puff,
            Color = Hues.Gold,
            EndColor = Hues.Red,
            Area = new Vector3(size * 0.6f, 0, size * 0.6f),
            Spread = 8,
            Speed = size * 2.8f,
            Size = size,
            EndScale = 0.15f,
            Spin = 120,
            Lifetime = 0.65f,
            Glow = 0.35f,
        };

    /// <summary>A flickering pool of light on the ground.</summary>
    public static Particles Glow(Color color, float width) =>
        new()
        {
            Looping = true,
            Rate = 4,
            Shape = ParticleShape.Soft,
            Facing = SpriteFacing.Flat,
            Color = color,
            Speed = 0,
            Size = width,
            Lifetime = 0.8f,
            Variation = 0.15f,
            Glow = 1,
        };

    /// <summary>Rises for as long as its object is active.</summary>
    public static Particles Smoke(float size) =>
        new()
        {
            Looping = true,
            Rate = 3.5f,
            Shape = ParticleShape.Puff,
            Color = Hues.RockLight.WithAlpha(0.6f),
            Spread = 12,
            Speed = 1.1f,
            Size = size,
            EndScale = 2.4f,
            Spin = 40,
            Lifetime = 2.2f,
        };

    /// <summary>Twinkles that drift up from an area, for as long as their object is active.</summary>
    public static Particles Motes(Color color, float width, float rate) =>
        new()
        {
            Looping = true,
            Rate = rate,
            Shape = ParticleShape.Spark,
            Color = color,
            Area = new Vector3(width, 0.2f, width),
            Spread = 10,
            Speed = 0.9f,
            Size = 0.4f,
            EndScale = 0.3f,
            Spin = 90,
            Lifetime = 1.4f,
            Glow = 0.5f,
        };
}
