namespace Harthcore;

/// <summary>Base of every definition that is found by its text id.</summary>
public abstract class IdData : SData
{
    public string id = "";
}
