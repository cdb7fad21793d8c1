namespace Tundrel.Engine;

/// <summary>How a mesh's vertex colours are tinted, lit and blended. Differing materials cost no draw calls.</summary>
public sealed class Material
{
    private const float BlendZero = 0;
    private const float BlendOne = 1;

    /// <summary>Multiplies the vertex colours; an alpha below 1 makes the mesh translucent.</summary>
    public Color Color = Color.White;

    /// <summary>Light of its own, added after lighting.</summary>
    public Color Emission = Color.Black;

    /// <summary>Multiplies the colour's alpha.</summary>
    public float Opacity = 1;

    /// <summary>From 0 (whole) to 1 (covered in cracks).</summary>
    public float Cracking;

    /// <summary>From 0 (whole) to 1 (burnt away).</summary>
    public float Dissolve;

    /// <summary>From 0 to 1: how far surfaces that face the camera clear, leaving a bright edge as on a bubble.</summary>
    public float Rim;

    /// <summary>Ignores sun, shadow and night.</summary>
    public bool Unlit;

    /// <summary>Opens where it would hide what is inside the <see cref="SeeThroughMask"/>.</summary>
    public bool SeeThrough;

    /// <summary>Above 0, a tuft of grass this high is drawn on each triangle in place of the mesh.</summary>
    public float BladeHeight;

    /// <summary>Translucent meshes of a lower queue are drawn first; -1 is the usual place.</summary>
    public int RenderQueue = -1;

    private float sourceBlend = BlendOne;
    private float destinationBlend = BlendZero;
    private float writesDepth = 1;
    private string[] keywords = [];

    /// <summary>The look of a mesh that was given no material. Never change it.</summary>
    internal static Material Plain { get; } = new();

    /// <summary>The view whose own copy this is.</summary>
    internal MeshView? Holder { get; private set; }

    /// <summary>Adds its light to what is behind it, as fire and beams do.</summary>
    public bool Additive
    {
        get => destinationBlend == BlendOne;
        set => destinationBlend = value ? BlendOne : BlendZero;
    }

    public float Alpha => Color.A * Opacity;

    public bool IsTranslucent =>
        Alpha < 1 || Rim > 0 || destinationBlend != BlendZero || HasKeyword(MaterialProperty.BlendKeyword);

    public Material Copy() => CopyFor(null);

    public bool Has(string name) =>
        IsTint(name)
        || name
            is MaterialProperty.Emission
                or MaterialProperty.Surface
                or MaterialProperty.Opacity
                or MaterialProperty.Cracking
                or MaterialProperty.Dissolve
                or MaterialProperty.SourceBlend
                or MaterialProperty.DestinationBlend
                or MaterialProperty.WritesDepth;

    public float GetFloat(string name) => FloatNamed(name);

    public void SetFloat(string name, float value) => FloatNamed(name) = value;

    public Color GetColor(string name) => ColorNamed(name);

    public void SetColor(string name, Color value) => ColorNamed(name) = value;

    public bool HasKeyword(string keyword) => keywords.Length > 0 && Array.IndexOf(keywords, keyword) >= 0;

    public void SetKeyword(string keyword, bool on)
    {
        // Copies share the array, so it is replaced and never changed.
        if (on != HasKeyword(keyword))
            keywords = on ? [.. keywords, keyword] : [.. keywords.Except([keyword])];
    }

    internal Material CopyFor(MeshView? holder)
    {
        var copy = (Material)MemberwiseClone();
        copy.Holder = holder;
        return copy;
    }

    private static bool IsTint(string name) =>
        name is MaterialProperty.Color or MaterialProperty.PulseColor or MaterialProperty.FadeColor;

    private ref Color ColorNamed(string name)
    {
        if (IsTint(name))
            return ref Color;
        if (name == MaterialProperty.Emission)
            return ref Emission;
        throw new ArgumentException($"A material has no colour \"{name}\".", nameof(name));
    }

    private ref float FloatNamed(string name)
    {
        switch (name)
        {
            case MaterialProperty.Opacity:
                return ref Opacity;
            case MaterialProperty.Cracking:
                return ref Cracking;
            case MaterialProperty.Dissolve:
                return ref Dissolve;
            case MaterialProperty.SourceBlend:
                return ref sourceBlend;
            case MaterialProperty.DestinationBlend:
                return ref destinationBlend;
            case MaterialProperty.WritesDepth:
                return ref writesDepth;
            default:
                throw new ArgumentException($"A material has no number \"{name}\".", nameof(name));
        }
    }
}
