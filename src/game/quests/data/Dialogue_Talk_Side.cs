namespace Velm.Data;

/// <summary>The side of the dialogue panel that speaks.</summary>
public enum Dialogue_Talk_Side
{
    None = 0,
    Left = 1,
    Right = 2,
}
