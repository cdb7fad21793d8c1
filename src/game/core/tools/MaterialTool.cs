using System.Diagnostics.CodeAnalysis;

namespace Harthcore;

/// <summary>How a material mixes with what lies behind it.</summary>
public enum BlendMode
{
    Opaque = 0,
    Cutout = 1,
    Fade = 2,
    Transparent = 3,
}

/// <summary>Switches materials between opaque and see-through.</summary>
public static class MaterialTool
{
    // Blend factors.
    private const int Zero = 0;
    private const int One = 1;
    private const int SourceAlpha = 5;
    private const int OneMinusSourceAlpha = 10;

    // Places in the drawing order.
    private const int OwnQueue = -1;
    private const int CutoutQueue = 2450;
    private const int BlendedQueue = 3000;

    public static bool HasColor([NotNullWhen(true)] Material? material) => material?.Has("_Color") ?? false;

    public static bool IsStandard([NotNullWhen(true)] Material? material) =>
        HasColor(material)
        && material.Has("_MainTex")
        && material.Has("_SrcBlend")
        && material.Has("_DstBlend")
        && material.Has("_ZWrite");

    public static void ChangeRenderMode(Material? material, BlendMode blendMode)
    {
        if (!IsStandard(material))
            return;
        bool blended = blendMode is BlendMode.Fade or BlendMode.Transparent;
        material.SetFloat("_SrcBlend", blendMode == BlendMode.Fade ? SourceAlpha : One);
        material.SetFloat("_DstBlend", blended ? OneMinusSourceAlpha : Zero);
        material.SetFloat("_ZWrite", blended ? 0 : 1);
        material.SetKeyword("_ALPHATEST_ON", blendMode == BlendMode.Cutout);
        material.SetKeyword("_ALPHABLEND_ON", blendMode == BlendMode.Fade);
        material.SetKeyword("_ALPHAPREMULTIPLY_ON", blendMode == BlendMode.Transparent);
        material.RenderQueue = blendMode switch
        {
            BlendMode.Opaque => OwnQueue,
            BlendMode.Cutout => CutoutQueue,
            _ => BlendedQueue,
        };
    }
}
