namespace Harthcore;

/// <summary>A level of a crew member.</summary>
public enum CharacterLevel
{
    One = 0,
    Two = 1,
    Three = 2,
}
