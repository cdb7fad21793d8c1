namespace Harthcore;

/// <summary>A bonus granted by equipment, food or an aura.</summary>
public sealed class BonusEffectData : Definition
{
    public string effect_id = "";
    public BonusType type;

    /// <summary>The bonus counts only where this group is asked for; none for a general bonus.</summary>
    public GroupData? target;
    public float value;

    /// <summary>Shown on the character while an aura grants the bonus.</summary>
    public Template? prefabFX;

    /// <summary>The uid of the aura that grants it.</summary>
    public string parent_id = "";

    /// <summary>The bonus that adds to an attribute's change per hour.</summary>
    public static BonusType GetAttributeBonusType(AttributeType attribute) =>
        attribute switch
        {
            AttributeType.Health => BonusType.HealthUp,
            AttributeType.Energy => BonusType.EnergyUp,
            AttributeType.Happiness => BonusType.HappyUp,
            AttributeType.Hunger => BonusType.HungerUp,
            AttributeType.Thirst => BonusType.ThirstUp,
            AttributeType.Heat => BonusType.ColdResist,
            _ => BonusType.None,
        };

    /// <summary>The bonus that raises an attribute's maximum.</summary>
    public static BonusType GetAttributeMaxBonusType(AttributeType attribute) =>
        attribute switch
        {
            AttributeType.Health => BonusType.HealthMax,
            AttributeType.Energy => BonusType.EnergyMax,
            AttributeType.Happiness => BonusType.HappyMax,
            AttributeType.Hunger => BonusType.HungerMax,
            AttributeType.Thirst => BonusType.ThirstMax,
            _ => BonusType.None,
        };
}
