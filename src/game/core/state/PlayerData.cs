using System.Diagnostics.CodeAnalysis;
using Velm.Gameplay;

namespace Harthcore;

/// <summary>The whole saved state of one game. Everything reads and writes the current one directly.</summary>
[Serializable]
public sealed partial class PlayerData(string name)
{
    private const float NewGamePlayTime = 0.0001f;

    public string filename = name;

    /// <summary>The app version that created or last wrote the state.</summary>
    public string version = AppVersion;
    public DateTime last_save = Clock.Now;

    /// <summary>0 until a world has been generated.</summary>
    public int world_seed;
    public string current_scene = "";

    /// <summary>Where the player enters: below 0 at the saved position, 0 at the scene's start, else at that exit zone.</summary>
    public int current_entry_index;
    public int day = 1;

    /// <summary>The hour of the game day, 0 to 24.</summary>
    public float day_time = 6;

    /// <summary>Real seconds.</summary>
    public float play_time;
    public float master_volume = 1;
    public float music_volume = 1;
    public float sfx_volume = 1;
    public int haptic_enable = 1;

    /// <summary>1 while the player stands on the docked ship.</summary>
    public int on_board;

    public Dictionary<int, PlayerCharacterData> player_characters = [];
    public Dictionary<string, InventoryData> inventories = [];
    public Dictionary<string, int> unique_ids = [];
    public Dictionary<string, float> unique_floats = [];
    public Dictionary<string, string> unique_strings = [];

    // World objects of all scenes, by uid.
    public Dictionary<string, int> removed_objects = [];
    public Dictionary<string, int> hidden_objects = [];
    public Dictionary<string, DroppedItemData> dropped_items = [];
    public Dictionary<string, BuiltConstructionData> built_constructions = [];
    public Dictionary<string, SowedPlantData> sowed_plants = [];
    public Dictionary<string, TrainedCharacterData> trained_characters = [];
    public Dictionary<string, SpawnedData> spawned_objects = [];
    public Dictionary<string, SceneObjectData> scene_objects = [];
    public Dictionary<string, RegrowthData> world_regrowth = [];
    public Dictionary<string, SlotableBuildData> slot_buildable = [];
    public Dictionary<string, ConstructionCostData> construction_cost = [];
    public Dictionary<string, BonusAuraData> bonus_aura = [];

    /// <summary>The uids of the objects that each spawner created.</summary>
    public Dictionary<string, List<string>> spawner_datas = [];

    // Dialogues by quest group; the counters of running quests by target id.
    public Dictionary<string, List<string>> dialogue_quest_done = [];
    public Dictionary<string, string> dialogue_quest_current = [];
    public Dictionary<string, Dictionary<string, int>> sub_quest_current = [];
    public Dictionary<string, Dictionary<string, int>> flash_quest_current = [];
    public QuestPinnedData? questPinned = new();

    /// <summary>The id of the running timed side quest.</summary>
    public string? flash;

    /// <summary>Amounts gathered or crafted toward collection quests.</summary>
    public Dictionary<string, int> craftQuestAmount = [];

    /// <summary>The cutscene that the next scene start resumes.</summary>
    public string? current_playing_cutscene;
    public Dictionary<string, EventContentData> event_contents = [];
    public StateTrackingData trackingData = new();

    // What is unlocked, and what the player has not looked at yet.
    public List<string> lstIslandUnlock = [];
    public List<string> restrict_areas = [];
    public List<string> unlock_npc_partner = [];
    public List<string> status_new_item = [];
    public List<string> new_island = [];
    public List<string> tutorialpopup_done = [];

    /// <summary>The done flag of each unlocked instruction, by its tutorial type's number.</summary>
    public Dictionary<int, bool> tutorial_unlock = [];

    /// <summary>The starting items have been given.</summary>
    public bool firstPlay;

    // The rate prompt and the premium-tool offer.
    public bool IsRatedGame;
    public List<string> quest_show_rate = [];
    public bool get_all_pretools;
    public bool is_get_tool;
    public bool is_get_free;
    public bool unlock_get_tool;

    // Stations, workers and upgrades.
    public List<string> hire_Npc = [];
    public bool rent_vehicle;
    public Dictionary<string, int> ListItemsCrafted = [];
    public Dictionary<string, List<ConstructionUpgradeData>> ConstructionUpgradeDatas = [];
    public SlotCraftAmount slotCraftAmount = new();
    public Dictionary<string, List<CraftSlotDataSave>> SlotInProgress = [];

    /// <summary>When the state was last written.</summary>
    public DateTime CloseAppTime;

    // The ship, its build slot at the dock, and expeditions.
    public SceneShipSaveData? current_ship;
    public Dictionary<string, int>? slotShipCurrentCost = [];
    public int slotShip_current_build_part = (int)ShipPartType.None;
    public string? slotShip_current_ship_id;
    public int slotShip_current_state;
    public string? slotShip_current_select_part_id = "";
    public List<string> unlocked_expeditions = [];
    public Dictionary<string, ExpeditionSaveInfo> expedition_save_info = [];

    public bool IsWorldGenerated() => world_seed != 0;

    public bool IsNewGame() => play_time < NewGamePlayTime;

    /// <summary>Game hours since the start of day 1.</summary>
    public float GetTotalTime() => day_time + (day - 1) * TheGame.HoursPerDay;

    public PlayerCharacterData GetPlayerCharacter(int player_id) =>
        player_characters.TryGetValue(player_id, out var player)
            ? player
            : player_characters[player_id] = new(player_id);

    // The first player's uids are asked for every frame, so they are not built.
    public string GetPlayerUID(int player_id) => player_id == 0 ? "player_0" : $"player_{player_id}";

    public string GetPlayerEquipUID(int player_id) => player_id == 0 ? "player_equip_0" : $"player_equip_{player_id}";

    /// <summary>The inventory of that uid, created with the given type when there is none; none for an empty uid.</summary>
    public InventoryData? GetInventory(InventoryType type, string? inventory_uid) =>
        string.IsNullOrEmpty(inventory_uid) ? null : GetOrCreateInventory(type, inventory_uid);

    public InventoryData GetInventory(InventoryType type, int player_id) =>
        GetOrCreateInventory(type, GetPlayerUID(player_id));

    public InventoryData GetEquipInventory(InventoryType type, int player_id) =>
        GetOrCreateInventory(type, GetPlayerEquipUID(player_id));

    public bool HasInventory([NotNullWhen(true)] string? inventory_uid) =>
        !string.IsNullOrEmpty(inventory_uid) && inventories.ContainsKey(inventory_uid);

    public bool HasInventory(int player_id) => HasInventory(GetPlayerUID(player_id));

    public bool HasEquipInventory(int player_id) => HasInventory(GetPlayerEquipUID(player_id));

    /// <summary>Exchanges two slots, unless that would put a bag into a bag.</summary>
    public void SwapInventoryItems(InventoryData first, int firstSlot, InventoryData second, int secondSlot)
    {
        var firstStack = first.GetInventoryItem(firstSlot);
        var secondStack = second.GetInventoryItem(secondSlot);
        if (IsBagInBag(firstStack, second) || IsBagInBag(secondStack, first))
            return;
        // Storing before removing keeps the moved stack from taking the freed place in the walking order.
        if (secondStack is not null)
            first.items[firstSlot] = secondStack;
        if (firstStack is not null)
            second.items[secondSlot] = firstStack;
        if (secondStack is null)
            first.items.Remove(firstSlot);
        if (firstStack is null)
            second.items.Remove(secondSlot);
    }

    /// <summary>Moves the first stack onto the second when both hold the same item.</summary>
    public void CombineInventoryItems(InventoryData first, int firstSlot, InventoryData second, int secondSlot)
    {
        if (
            first.GetInventoryItem(firstSlot) is not { } moved
            || second.GetInventoryItem(secondSlot)?.item_id != moved.item_id
        )
            return;
        first.RemoveItemAt(firstSlot, moved.quantity);
        second.AddItemAt(moved.item_id, secondSlot, moved.quantity, moved.durability, moved.uid);
    }

    private static bool IsBagInBag(InventoryItemData? stack, InventoryData destination) =>
        destination.type == InventoryType.Bag && stack?.GetItem()?.IsBag() == true;

    private InventoryData GetOrCreateInventory(InventoryType type, string uid) =>
        inventories.TryGetValue(uid, out var inventory) ? inventory : inventories[uid] = new(type, uid);
}
