/*
 * Lets the character reach the water, then adds the four configured amounts to its attributes.
 */
namespace Harthcore;

/// <summary>Drinks from open water.</summary>
public sealed class ActionDrinkPond : SAction
{
    public float drink_hp;
    public float drink_hunger;
    public float drink_thirst;
    public float drink_happiness;

    public override void DoAction(PlayerCharacter character, Selectable select) =>
        ReachFor(character, select, () => Drink(character.character_attr));

    /// <summary>
    /// Runs as the ReachFor callback, with the attributes looked up at that moment; a character
    /// without them drinks to no effect.
    /// </summary>
    private void Drink(PlayerCharacterAttribute? attributes)
    {
        attributes?.AddAttribute(AttributeType.Health, drink_hp);
        attributes?.AddAttribute(AttributeType.Hunger, drink_hunger);
        attributes?.AddAttribute(AttributeType.Thirst, drink_thirst);
        attributes?.AddAttribute(AttributeType.Happiness, drink_happiness);
    }
}
