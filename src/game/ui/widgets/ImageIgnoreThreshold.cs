namespace Velm;

/// <summary>Lets the pointer through the nearly transparent parts of an image.</summary>
public sealed class ImageIgnoreThreshold : Component
{
    /// <summary>The least alpha that takes a hit.</summary>
    public float minThreshold = 0.2f;

    /// <summary>The image on this object when not set.</summary>
    public UiImage? img;

    protected override void OnFirstFrame() => (img ?? Require<UiImage>()).HitThreshold = minThreshold;
}
