namespace Harthcore;

/// <summary>A plain record that carries only an id.</summary>
public sealed class ID_Data
{
    public string id = "";
}
