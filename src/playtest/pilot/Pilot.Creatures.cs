namespace Tundrel.Playtest;

// Short cuts for trying creatures.
public sealed partial class Pilot
{
    /// <summary>Makes a creature at an offset from the hero.</summary>
    public Character Summon(CharacterData kind, float east, float north) =>
        Character.Create(kind, Player.Transform.Position + new Vector3(east, 0, north));

    /// <summary>Sets a creature on the hero, for good.</summary>
    public Character Provoke(Character creature)
    {
        creature.Require<AnimalWild>().AttackTarget(Player);
        return creature;
    }

    /// <summary>Gives the hero a first weapon, which is worn at once.</summary>
    public Pilot Arm(ItemData weapon) => Give(weapon).CloseCards();
}
