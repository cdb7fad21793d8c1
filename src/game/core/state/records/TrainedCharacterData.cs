namespace Harthcore;

/// <summary>A creature that was created or tamed during play.</summary>
[Serializable]
public sealed class TrainedCharacterData
{
    public string uid = "";
    public string character_id = "";
    public string scene = "";
    public Vector3Data pos;
    public QuaternionData rot;
}
