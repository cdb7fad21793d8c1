namespace Harthcore;

/// <summary>A panel that serves one player.</summary>
public interface IPlayerPanel
{
    PlayerCharacter? GetPlayer();
}
