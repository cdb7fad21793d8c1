namespace Harthcore;

/// <summary>An object made from a spawn definition.</summary>
[Serializable]
public sealed class SpawnedData
{
    public string id = "";
    public string uid = "";
    public string scene = "";
    public Vector3Data pos;
    public QuaternionData rot;
    public float scale;
}
