namespace Harthcore;

/// <summary>A tag for items, stations and objects; compared by identity.</summary>
public sealed class GroupData : Definition
{
    public string group_id = "";
    public string title = "";
    public Picture? icon;
}
