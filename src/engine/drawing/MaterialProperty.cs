namespace Tundrel.Engine;

/// <summary>The names under which a <see cref="Material"/> offers its values and keywords.</summary>
public static class MaterialProperty
{
    public const string Color = "_Color";
    public const string PulseColor = "_BASE_COLOR";
    public const string FadeColor = "_Base_Color";
    public const string Emission = "_EMISSION_COLOR";
    public const string Opacity = "_ShieldOpacity";
    public const string Cracking = "_Cracking";
    public const string Dissolve = "_Dissolve";
    public const string SourceBlend = "_SrcBlend";
    public const string DestinationBlend = "_DstBlend";
    public const string WritesDepth = "_ZWrite";

    /// <summary>What colours the surface; for every material that is the mesh's own vertex colours.</summary>
    public const string Surface = "_MainTex";

    public const string CutoutKeyword = "_ALPHATEST_ON";
    public const string BlendKeyword = "_ALPHABLEND_ON";
    public const string PremultiplyKeyword = "_ALPHAPREMULTIPLY_ON";
}
