namespace Harthcore;

/// <summary>Shows one of the player's attributes against its maximum.</summary>
public sealed class AttributeBar : PlayerBar
{
    public AttributeType attribute;

    protected override void Feed(ProgressBar bar, PlayerCharacterAttribute attributes)
    {
        bar.SetMax(Maths.RoundToInt(attributes.GetAttributeMax(attribute)));
        bar.SetValue(Maths.RoundToInt(attributes.GetAttributeValue(attribute)));
    }
}
