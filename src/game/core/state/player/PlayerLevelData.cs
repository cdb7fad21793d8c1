namespace Harthcore;

/// <summary>The player's level and experience in one skill.</summary>
[Serializable]
public sealed class PlayerLevelData
{
    public string id = "";
    public int level = 1;
    public int xp;
}
