namespace Harthcore;

/// <summary>Input is read first, then the player acts on it, then its parts, all before the interface.</summary>
internal static class PlayerRunOrder
{
    public const int Keys = -40;
    public const int Pointer = -30;
    public const int Character = -20;
    public const int Part = -10;
}
