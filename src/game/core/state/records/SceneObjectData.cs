namespace Harthcore;

/// <summary>The last pose of an authored object that moves.</summary>
[Serializable]
public sealed class SceneObjectData
{
    public string uid = "";
    public string scene = "";
    public Vector3Data pos;
    public QuaternionData rot;
}
