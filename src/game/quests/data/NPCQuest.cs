namespace Velm.Data;

/// <summary>One speaker of a conversation.</summary>
public sealed class NPCQuest
{
    public string id = "";
    public string name = "";

    /// <summary>The portrait while talking.</summary>
    public Picture? iconNPC;

    /// <summary>The portrait while listening.</summary>
    public Picture? iconNPC_silent;
    public int order;
}
