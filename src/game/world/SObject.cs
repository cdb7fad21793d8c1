/*
 * Sends a definition to the class that handles its kind: CraftData to Craftable, SpawnData to
 * Spawnable and, when placing, LootData to Item after one roll of its probability. Null and
 * unlisted kinds count as 0 and create nothing, as does loot whose roll fails.
 */
namespace Harthcore;

/// <summary>A world object that is made from a definition.</summary>
public abstract class SObject : Component
{
    public abstract IdData? GetData();

    /// <summary>
    /// The maximum range makes the position irrelevant.
    /// </summary>
    public static int CountSceneObjects(SData? data) => CountSceneObjects(data, Vector3.Zero, float.MaxValue);

    public static int CountSceneObjects(SData? data, Vector3 pos, float range) =>
        data switch
        {
            CraftData craft => Craftable.CountSceneObjects(craft, pos, range),
            SpawnData spawn => Spawnable.CountInRange(spawn, pos, range),
            _ => 0,
        };

    /// <summary>Places any kind of definition in the world.</summary>
    public static SceneObject? Create(SData? data, Vector3 pos) =>
        data switch
        {
            CraftData craft => Craftable.Create(craft, pos),
            SpawnData spawn => Spawnable.Create(spawn, pos),
            LootData loot when Scatter.Rolls(loot.probability) => Item.Create(loot.item, pos, loot.quantity)?.Owner,
            _ => null,
        };
}
