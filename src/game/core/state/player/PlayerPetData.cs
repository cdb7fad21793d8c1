namespace Harthcore;

/// <summary>One of the player's pets: its character definition and its object.</summary>
[Serializable]
public sealed class PlayerPetData
{
    public string pet_id = "";
    public string uid = "";
}
