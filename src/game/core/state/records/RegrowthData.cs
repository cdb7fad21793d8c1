namespace Harthcore;

/// <summary>An object that will grow back.</summary>
[Serializable]
public sealed class RegrowthData
{
    public string data_id = "";
    public string uid = "";
    public string scene = "";
    public Vector3Data pos;
    public QuaternionData rot;

    /// <summary>The mask of the ground that it may stand on.</summary>
    public int layer;
    public float scale;

    /// <summary>Game hours left.</summary>
    public float time;
    public float probability;
}
