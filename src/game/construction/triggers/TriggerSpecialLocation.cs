namespace Harthcore;

public enum Special_Type
{
    None = 0,
    BuffAttribute = 1,
}

/// <summary>Marks a special place and knows whether the player is in it. The place's aura grants the bonus itself.</summary>
public sealed class TriggerSpecialLocation : TriggerAction
{
    public Special_Type specialType;
    public SceneObject? groupEffect;
}
