namespace Harthcore;

public enum FXType
{
    Slash = 0,
    Stomp = 1,
    Muzzle = 2,
    Upgrade = 3,
    Sound = 4,
}

/// <summary>Tags a weapon effect with its kind, which decides where it is spawned.</summary>
public sealed class EffectType : Component
{
    public FXType state;
}
