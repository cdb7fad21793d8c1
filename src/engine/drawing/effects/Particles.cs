namespace Tundrel.Engine;

/// <summary>Sparks, smoke, chips and splashes. Every setting may be changed while it plays.</summary>
[RunOrder(RunOrderAttribute.Engine)]
public sealed partial class Particles : Component
{
    public bool PlaysWhenEnabled = true;

    /// <summary>Seconds for which it emits, or the length of one loop.</summary>
    public float Duration = 1;
    public bool Looping;

    /// <summary>Particles a second.</summary>
    public float Rate;

    /// <summary>Particles at the start of each loop.</summary>
    public int Burst;

    /// <summary>Particles start anywhere in a box of this size around the object.</summary>
    public Vector3 Area;

    /// <summary>Particles start this far out from the object's vertical axis.</summary>
    public float RingRadius;

    /// <summary>Degrees by which they stray from the object's up direction; 180 is every way.</summary>
    public float Spread = 25;

    /// <summary>From 0 to 1: how far that direction gives way to a wholly random one.</summary>
    public float RandomDirection;

    public float Lifetime = 1;
    public float Speed = 1;
    public float Size = 0.3f;

    /// <summary>The size at the end of life, as a share of the size at the start.</summary>
    public float EndScale = 1;

    /// <summary>From 0 to 1: the share by which lifetime, speed, size and spin may fall short, at random.</summary>
    public float Variation = 0.3f;

    /// <summary>Units a second squared, downwards; negative for what rises.</summary>
    public float Gravity;

    /// <summary>The share of their speed that they lose each second.</summary>
    public float Drag;

    /// <summary>Degrees a second.</summary>
    public float Spin;

    /// <summary>The colour of new particles.</summary>
    public Color Color = Color.White;

    /// <summary>The colour that they turn to with age. They fade out in any case.</summary>
    public Color? EndColor;

    public ParticleShape Shape = ParticleShape.Disc;

    /// <summary>Drawn in place of the shape.</summary>
    public Picture? Picture;

    /// <summary>Drawn, lit and solid, in place of the shape; it shrinks away where others fade.</summary>
    public Mesh? Mesh;

    public SpriteFacing Facing = SpriteFacing.Camera;

    /// <summary>Above 0, particles point along their motion and are longer by this many seconds of it, like rain.</summary>
    public float Stretch;

    /// <summary>From 0 (takes the scene's light and covers what is behind) to 1 (shines and only adds light).</summary>
    public float Glow;

    /// <summary>Living particles move with the object.</summary>
    public bool Attached;

    [NotCopied]
    private bool emitting;

    [NotCopied]
    private bool playing;

    private float age;
    private float owed;

    /// <summary>True from the start until the last particle is gone.</summary>
    public bool IsPlaying => playing;

    /// <summary>Starts this effect and those below it; one that is emitting just goes on.</summary>
    public void Play() => SetEmitting(Owner, true);

    /// <summary>Ends the emission of this effect and those below it; living particles run out.</summary>
    public void Stop() => SetEmitting(Owner, false);

    /// <summary>Removes the living particles at once.</summary>
    public void Clear() => count = 0;

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Start();
    }

    protected override void OnDisabled()
    {
        Clear();
        if (playing)
            Scenery.Current.Effects.Remove(this);
        emitting = playing = false;
    }

    /// <summary>Moves on by a frame, and tells whether there is more to come.</summary>
    internal bool Advance(float seconds)
    {
        MoveParticles(seconds);
        if (emitting)
            EmitFor(seconds);
        return playing = emitting || count > 0;
    }

    private static void SetEmitting(SceneObject owner, bool on)
    {
        if (owner.Find<Particles>() is { Running: true } effect)
        {
            if (on)
                effect.Start();
            else
                effect.emitting = false;
        }
        for (int i = 0; i < owner.Children.Count; i++)
            SetEmitting(owner.Children[i], on);
    }

    private void Start()
    {
        if (emitting)
            return;
        if (!playing)
            Scenery.Current.Effects.Add(this);
        emitting = playing = true;
        age = 0;
        owed = 0;
    }

    // The burst waits for the first advance, so that a caller can still place and colour a fresh copy.
    private void EmitFor(float seconds)
    {
        owed += Rate * seconds + (age == 0 ? Burst : 0);
        for (; owed >= 1; owed--)
            Emit();
        age += MathF.Max(seconds, float.Epsilon);
        if (age >= Duration)
        {
            age = 0;
            emitting = Looping;
        }
    }
}
