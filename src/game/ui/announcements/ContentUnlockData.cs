namespace Harthcore;

/// <summary>A feature to announce; Target is its button, and tutorialType the pointer that introduces that.</summary>
public record struct ContentUnlockData(
    string ContentName,
    string Description,
    Picture? Icon,
    SceneObject Target,
    TutorialType tutorialType
);
