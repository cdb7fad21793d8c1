/*
 * Records what one construction's cost holds as counts by string key, and FixData swaps null
 * dictionaries for empty ones.
 */
namespace Harthcore;

/// <summary>A partly paid construction cost.</summary>
[Serializable]
public sealed class ConstructionCostData
{
    public string uid = "";
    public Dictionary<string, int> cost_items = [];
    public Dictionary<string, int> cost_fillers = [];
    public string scene = "";

    public void FixData()
    {
        cost_items ??= [];
        cost_fillers ??= [];
    }
}
