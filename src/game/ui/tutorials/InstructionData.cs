namespace Harthcore;

/// <summary>What a tutorial pointer shows, and the alpha of the overlay's dimming meanwhile.</summary>
public record struct InstructionData(SceneObject? SourceObj, float alpha);
