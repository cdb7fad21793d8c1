using System.Runtime.InteropServices;

namespace Tundrel.Engine;

/// <summary>A corner of a UI quad.</summary>
/// <param name="Position">Pixels from the window's bottom left.</param>
/// <param name="Uv">Where in the batch's texture.</param>
/// <param name="Color">Multiplies the texel; premultiplied by its alpha, and above 1 to brighten.</param>
/// <param name="Grey">How far the result is drained of colour, 0 to 1.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Vector4 Color, float Grey);
