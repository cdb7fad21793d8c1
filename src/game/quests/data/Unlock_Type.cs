namespace Velm.Data;

/// <summary>The end of its sub-quest at which an unlock action fires.</summary>
public enum Unlock_Type
{
    Begin = 0,
    Finish = 1,
}
