namespace Tundrel.Content;

/// <summary>A window. Its contents go into the body.</summary>
public sealed record WindowParts(UiImage Frame, UiRect Body, UiText Title, UiButton Close);

public sealed record PillParts(UiImage Back, UiImage Icon, UiText Label);

/// <summary>A bar or a progress circle; <see cref="UiImage.Fill"/> of its fill shows the amount.</summary>
public sealed record BarParts(UiImage Track, UiImage Fill, UiText Label, UiImage Icon);

/// <summary>An item's cell. The selection rim starts inactive.</summary>
public sealed record CellParts(UiImage Back, UiImage Icon, UiImage Selection, UiText Count);

/// <summary>A speech bubble, which scales about its tip. The icon starts inactive.</summary>
public sealed record BubbleParts(UiRect Tip, UiImage Icon, UiText Label);
