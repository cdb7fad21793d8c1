using System.Runtime.InteropServices;
using StbTrueTypeSharp;
using static StbTrueTypeSharp.StbTrueType;

namespace Tundrel.Engine;

/// <summary>One weight of the embedded font. Measures are in ems, so they scale with the font size.</summary>
public sealed class Typeface
{
    /// <summary>Glyphs are rasterised this many times wider, so that they can sit between pixels.</summary>
    internal const int Oversampling = 2;

    public static readonly Typeface Heavy = new("OpenSans-ExtraBold.ttf");
    public static readonly Typeface Plain = new("OpenSans-SemiBold.ttf");

    private readonly stbtt_fontinfo font;
    private readonly float emsPerUnit;
    private readonly Dictionary<char, float> advances = [];

    private Typeface(string resource)
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream(resource)!;
        var data = new byte[stream.Length];
        stream.ReadExactly(data);
        font = CreateFont(data, 0);
        emsPerUnit = stbtt_ScaleForMappingEmToPixels(font, 1);
    }

    /// <summary>How far the pen moves past a character.</summary>
    internal unsafe float Advance(char character)
    {
        ref var advance = ref CollectionsMarshal.GetValueRefOrAddDefault(advances, character, out var known);
        if (!known)
        {
            int units,
                bearing;
            stbtt_GetCodepointHMetrics(font, character, &units, &bearing);
            advance = units * emsPerUnit;
        }
        return advance;
    }

    /// <summary>A character's coverage at a size in pixels, with a clear margin around it.</summary>
    internal unsafe GlyphShape Rasterise(char character, int pixelSize, int margin)
    {
        var scaleY = pixelSize * emsPerUnit;
        var scaleX = scaleY * Oversampling;
        int left,
            top,
            right,
            bottom;
        stbtt_GetCodepointBitmapBox(font, character, scaleX, scaleY, &left, &top, &right, &bottom);

        var marginX = margin * Oversampling;
        var width = right - left + 2 * marginX;
        var height = bottom - top + 2 * margin;
        var coverage = new byte[width * height];
        fixed (byte* start = &coverage[margin * width + marginX])
            stbtt_MakeCodepointBitmap(font, start, right - left, bottom - top, width, scaleX, scaleY, character);

        var corner = new Vector2((float)(left - marginX) / Oversampling, -bottom - margin);
        return new GlyphShape(coverage, width, height, corner);
    }
}
