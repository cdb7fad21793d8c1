/*
 * Keeps the records of things in the game world, for all scenes together, in dictionaries by uid.
 * Things created during play get a generated uid when added, and the returned record carries it;
 * later updates and removals need that uid. Updates look the record up first and do nothing when
 * it is gone. Objects authored in a scene already have a uid, and are tracked by marks for removed
 * and hidden and by a saved pose.
 */
namespace Harthcore;

public sealed partial class PlayerData
{
    public DroppedItemData AddDroppedItem(string item_id, string scene, Vector3 pos, int quantity, float durability) =>
        AddDroppedItem(item_id, scene, pos, quantity, durability, UniqueID.GenerateUniqueID());

    /// <summary>
    /// Takes the uid from the caller; a record already stored under it is replaced.
    /// </summary>
    public DroppedItemData AddDroppedItem(
        string item_id,
        string scene,
        Vector3 pos,
        int quantity,
        float durability,
        string uid
    ) =>
        dropped_items[uid] = new()
        {
            uid = uid,
            item_id = item_id,
            scene = scene,
            pos = pos,
            quantity = quantity,
            durability = durability,
        };

    /// <summary>
    /// Only changes the number: a quantity of 0 leaves the record in place until RemoveDroppedItem
    /// is called.
    /// </summary>
    public void UpdateDroppedItem(string uid, int quantity) => GetDroppedItem(uid)?.quantity = quantity;

    public void RemoveDroppedItem(string uid) => dropped_items.Remove(uid);

    public DroppedItemData? GetDroppedItem(string uid) => dropped_items.GetValueOrDefault(uid);

    public BuiltConstructionData AddConstruction(
        string construct_id,
        string scene,
        Vector3 pos,
        Quaternion rot,
        float durability,
        int is_complete
    )
    {
        string uid = UniqueID.GenerateUniqueID();
        return built_constructions[uid] = new()
        {
            uid = uid,
            construction_id = construct_id,
            scene = scene,
            pos = pos,
            rot = rot,
            durability = durability,
            is_complete = is_complete,
        };
    }

    /// <summary>
    /// Like the two setters after it, this changes the stored record directly and is skipped for an
    /// unknown uid.
    /// </summary>
    public void SetParentConstruction(string uid, string? parent_id) => GetConstructed(uid)?.parent_id = parent_id;

    public void SetSpawnPosConstruction(string uid, int id_pos) => GetConstructed(uid)?.spawn_pos = id_pos;

    public void SetLevelConstruction(string uid, ConstructionUpgradeLevel level) => GetConstructed(uid)?.level = level;

    public void RemoveConstruction(string uid) => built_constructions.Remove(uid);

    public BuiltConstructionData? GetConstructed(string uid) => built_constructions.GetValueOrDefault(uid);

    public SowedPlantData AddPlant(string plant_id, string scene, Vector3 pos, Quaternion rot, int stage)
    {
        string uid = UniqueID.GenerateUniqueID();
        return sowed_plants[uid] = new()
        {
            uid = uid,
            plant_id = plant_id,
            scene = scene,
            pos = pos,
            rot = rot,
            growth_stage = stage,
        };
    }

    public void GrowPlant(string plant_uid, int stage) => GetSowedPlant(plant_uid)?.growth_stage = stage;

    public void RemovePlant(string uid) => sowed_plants.Remove(uid);

    public SowedPlantData? GetSowedPlant(string uid) => sowed_plants.GetValueOrDefault(uid);

    public TrainedCharacterData AddCharacter(string character_id, string scene, Vector3 pos, Quaternion rot)
    {
        string uid = UniqueID.GenerateUniqueID();
        return trained_characters[uid] = new()
        {
            uid = uid,
            character_id = character_id,
            scene = scene,
            pos = pos,
            rot = rot,
        };
    }

    public void RemoveCharacter(string uid) => trained_characters.Remove(uid);

    public TrainedCharacterData? GetCharacter(string uid) => trained_characters.GetValueOrDefault(uid);

    /// <summary>Saves the pose of a creature, whether it was created during play or authored in the scene.</summary>
    public void SetCharacterPosition(string uid, string scene, Vector3 pos, Quaternion rot)
    {
        // Creatures created during play have a record in trained_characters and take the new scene
        // with the pose. Any other uid is treated as an authored object.
        if (GetCharacter(uid) is { } created)
            (created.scene, created.pos, created.rot) = (scene, pos, rot);
        else if (GetOrCreateSceneObject(uid, scene) is { } authored)
            (authored.pos, authored.rot) = (pos, rot);
    }

    public SceneObjectData? GetOrCreateSceneObject(string uid, string scene)
    {
        // A record from another scene does not count: it is replaced below by a blank one, and its
        // saved pose is lost. Use GetSceneObject to look without creating or replacing.
        if (GetSceneObject(uid) is { } saved && saved.scene == scene)
            return saved;
        return uid == "" ? null : scene_objects[uid] = new() { uid = uid, scene = scene };
    }

    public SceneObjectData? GetSceneObject(string uid) => scene_objects.GetValueOrDefault(uid);

    public SpawnedData AddSpawnedObject(string id, string scene, Vector3 pos, Quaternion rot, float scale)
    {
        string uid = UniqueID.GenerateUniqueID();
        return spawned_objects[uid] = new()
        {
            id = id,
            uid = uid,
            scene = scene,
            pos = pos,
            rot = rot,
            scale = scale,
        };
    }

    /// <summary>
    /// Leaves the lists in spawner_datas alone, so a spawner's list may still name the uid
    /// afterwards.
    /// </summary>
    public void RemoveSpawnedObject(string uid) => spawned_objects.Remove(uid);

    public SpawnedData? GetSpawnedObject(string uid) => spawned_objects.GetValueOrDefault(uid);

    public void AddWorldRegrowth(string uid, RegrowthData data) => world_regrowth[uid] = data;

    public void RemoveWorldRegrowth(string uid) => world_regrowth.Remove(uid);

    public RegrowthData? GetWorldRegrowth(string uid) => world_regrowth.GetValueOrDefault(uid);

    public bool HasWorldRegrowth(string uid) => world_regrowth.ContainsKey(uid);

    /// <summary>Marks an authored object as gone for good.</summary>
    public void RemoveObject(string uid) => removed_objects.SetIfKeyed(uid, 1);

    /// <summary>
    /// Removal is stored as 1; an absent uid reads as 0 and so counts as present in the world.
    /// </summary>
    public bool IsObjectRemoved(string uid) => removed_objects.GetValueOrDefault(uid) > 0;

    public void ClearRemovedObject(string uid) => removed_objects.Remove(uid);

    public void HideObject(string uid) => hidden_objects.SetIfKeyed(uid, 1);

    /// <summary>
    /// Stores 0 instead of deleting the key, which lets HasHiddenState tell an object that was
    /// explicitly shown from one never touched.
    /// </summary>
    public void ShowObject(string uid) => hidden_objects.SetIfKeyed(uid, 0);

    public bool IsObjectHidden(string uid) => hidden_objects.GetValueOrDefault(uid) > 0;

    /// <summary>Whether the object has ever been hidden or shown.</summary>
    public bool HasHiddenState(string uid) => hidden_objects.ContainsKey(uid);

    public SlotableBuildData AddSlotableBuildData(
        string uid,
        string construct_id,
        string scene,
        int is_complete,
        Dictionary<string, int>? paid_cost
    )
    {
        // Reuses the slot's record if there is one, so values not assigned below, such as
        // is_enable, survive a second call.
        var slot = slot_buildable.GetOrCreate(uid);
        slot.uid = uid;
        slot.construction_id = construct_id;
        slot.scene = scene;
        slot.is_complete = is_complete;
        slot.current_paid_cost = paid_cost;
        return slot;
    }

    public SlotableBuildData? GetSlotableBuild(string uid) => slot_buildable.GetValueOrDefault(uid);

    /// <summary>
    /// Needs the slot's record to exist; before AddSlotableBuildData has run for the uid, the call
    /// does nothing.
    /// </summary>
    public void SetSlotableBuildUnlock(string uid, int enable) => GetSlotableBuild(uid)?.is_enable = enable;

    public void RemoveConstructionFromSlot(string uid) => slot_buildable.Remove(uid);

    public ConstructionCostData AddConstructionCostData(
        string uid,
        Dictionary<string, int> cost_items,
        Dictionary<string, int> cost_fillers,
        string scene
    )
    {
        var cost = construction_cost.GetOrCreate(uid);
        cost.uid = uid;
        // The caller's dictionaries are stored as they are, so changes made to them later are
        // changes to the saved cost.
        cost.cost_items = cost_items;
        cost.cost_fillers = cost_fillers;
        cost.scene = scene;
        return cost;
    }

    public ConstructionCostData? GetConstructionCostData(string uid) => construction_cost.GetValueOrDefault(uid);

    public void RemoveConstructionCostData(string uid) => construction_cost.Remove(uid);

    public void UpdateBonusAuraData(string id, float value)
    {
        // Creates the aura's record on first use; later calls overwrite the value rather than add
        // to it.
        var aura = bonus_aura.GetOrCreate(id);
        aura.uid = id;
        aura.avaiable_value = value;
    }

    /// <summary>What is left of an aura, or -1 when nothing is saved.</summary>
    public float GetBonusAuraById(string? id)
    {
        // Since -1 stands for "nothing saved", an aura that is used up can still be told from it
        // by its 0.
        if (!string.IsNullOrEmpty(id))
            return bonus_aura.GetValueOrDefault(id)?.avaiable_value ?? -1;
        Log.Info("GetBonusAuraById uid got null");
        return -1;
    }

    public void UpdateSpawner(string? spawner_id, List<string> list_spawned)
    {
        // A dictionary does not accept a null key, so a spawner without an id is not saved.
        // Otherwise the list replaces the spawner's earlier one as a whole.
        if (spawner_id is not null)
            spawner_datas[spawner_id] = list_spawned;
    }

    public List<string>? GetDataFromSpawner(string? spawner_id) =>
        spawner_id is null ? null : spawner_datas.GetValueOrDefault(spawner_id);

    /// <summary>
    /// Searches the lists of all spawners one after the other, so the cost grows with the number of
    /// saved uids; the first list that holds the id decides.
    /// </summary>
    public string? GetSpawnerByEntityId(string? entity_id)
    {
        if (string.IsNullOrEmpty(entity_id))
            return null;
        foreach (var (spawner, spawned) in spawner_datas)
        {
            // Comparing with true also covers a null list, which FixData does not repair: it only
            // makes sure that the outer dictionary exists.
            if (spawned?.Contains(entity_id) == true)
                return spawner;
        }
        return null;
    }
}
