namespace Harthcore;

/// <summary>Names the two looks within the model of one construction level.</summary>
public sealed class ConstructionModel : Component
{
    public SceneObject? Model;
    public SceneObject? ModelAnimBuild; // Plays the build animation and carries a TriggerEndBuildAnim.
}
