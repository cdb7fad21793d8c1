namespace Harthcore;

/// <summary>Lets an animation switch its object's smoke on and off.</summary>
public sealed class RexSmokeFade : Component
{
    /// <summary>The smoke; the effect on this object when not set.</summary>
    public Particles? part;

    public void SmokeFade(int x)
    {
        part ??= Require<Particles>();
        part.Color = part.Color.WithAlpha(x);
    }
}
