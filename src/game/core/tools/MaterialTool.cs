/*
 * Changes how a material blends by setting its blend factors, depth writing, keywords and drawing
 * queue together. ChangeRenderMode does this only after IsStandard has found the needed
 * properties, and otherwise leaves the material untouched.
 */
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

    public static bool HasColor([NotNullWhen(true)] Material? material) =>
        material?.Has(MaterialProperty.Color) ?? false;

    /// <summary>
    /// HasColor comes first because it also rules out null for the calls after it.
    /// </summary>
    public static bool IsStandard([NotNullWhen(true)] Material? material) =>
        HasColor(material)
        && material.Has(MaterialProperty.Surface)
        && material.Has(MaterialProperty.SourceBlend)
        && material.Has(MaterialProperty.DestinationBlend)
        && material.Has(MaterialProperty.WritesDepth);

    public static void ChangeRenderMode(Material? material, BlendMode blendMode)
    {
        if (!IsStandard(material))
            return;
        bool blended = blendMode is BlendMode.Fade or BlendMode.Transparent;
        // Fade scales the colour by its alpha here, while Transparent adds it whole because it is
        // premultiplied. At alpha 0.25 both keep 0.75 of the background.
        material.SetFloat(MaterialProperty.SourceBlend, blendMode == BlendMode.Fade ? SourceAlpha : One);
        material.SetFloat(MaterialProperty.DestinationBlend, blended ? OneMinusSourceAlpha : Zero);
        // A see-through surface writes no depth, so it does not hide what is drawn behind it
        // later.
        material.SetFloat(MaterialProperty.WritesDepth, blended ? 0 : 1);
        // All three keywords are set on each call, so none lingers from the previous mode.
        material.SetKeyword(MaterialProperty.CutoutKeyword, blendMode == BlendMode.Cutout);
        material.SetKeyword(MaterialProperty.BlendKeyword, blendMode == BlendMode.Fade);
        material.SetKeyword(MaterialProperty.PremultiplyKeyword, blendMode == BlendMode.Transparent);
        material.RenderQueue = blendMode switch
        {
            BlendMode.Opaque => OwnQueue,
            BlendMode.Cutout => CutoutQueue,
            _ => BlendedQueue,
        };
    }
}
