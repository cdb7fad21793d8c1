namespace Harthcore;

/// <summary>A definition that carries only an id.</summary>
public sealed class ID_DataSO : Definition
{
    public string id = "";
}
