namespace Harthcore;

/// <summary>What is saved of one expedition.</summary>
[Serializable]
public struct ExpeditionSaveInfo
{
    public string id;

    /// <summary>The rewards have been claimed.</summary>
    public bool isComplete;
    public int totalPlayCount;
    public int totalClickSkipTime;
    public int completeAtNum;
}
