namespace Tundrel.Engine;

/// <summary>A run of quads with one texture: a camera's live view, or the atlas when there is none.</summary>
public readonly record struct UiBatch(Picture? Live, int FirstQuad, int QuadCount);
