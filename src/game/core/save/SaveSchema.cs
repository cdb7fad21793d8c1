/*
 * Builds the table that says how each saved type is written and read. The constructor registers
 * enumerations, then records, and each record resolves its field types at once through ShapeOf,
 * which also makes list and dictionary shapes on demand. The finished PlayerData shape becomes
 * Root, where SaveWriter starts a stream, and Allowed is made from the completed table. A member
 * name without a matching field, or a field type without a shape, throws while Instance is being
 * made, which leaves the whole schema unusable.
 */
using Velm.EventSys;
using Velm.Gameplay;

namespace Harthcore;

/// <summary>
/// The save format's contract: the stream name of every saved type, and its members in the order written. A field
/// that is not listed here is not saved, and renaming one that is makes older saves lose it.
/// </summary>
internal sealed class SaveSchema
{
    /// <summary>
    /// Written as the stream's library name and also inside generic type names, such as that of a
    /// list of game classes. Shape.RecordOf compares full names exactly, so a list saved under
    /// another library name would not match.
    /// </summary>
    public const string Library = "Tundrel";

    /// <summary>
    /// Starts with the types that need no registration and grows while the constructor runs. A
    /// date-time is packed into one long: the ticks fill the low 62 bits and Kind the top two, so a
    /// UTC time, whose Kind is 1, adds 1 &lt;&lt; 62 to its ticks.
    /// </summary>
    private readonly Dictionary<Type, Shape> shapes = new()
    {
        [typeof(string)] = new TextShape(),
        [typeof(bool)] = new PrimitiveShape<bool>(1, (output, value) => output.Write(value)),
        [typeof(int)] = PrimitiveShape.Int32,
        [typeof(long)] = new PrimitiveShape<long>(9, (output, value) => output.Write(value)),
        [typeof(float)] = new PrimitiveShape<float>(11, (output, value) => output.Write(value)),
        [typeof(DateTime)] = new PrimitiveShape<DateTime>(
            13,
            (output, value) => output.Write(value.Ticks | ((long)value.Kind << 62))
        ),
    };

    // A type is listed after the types of its members.
    private SaveSchema()
    {
        // EnumShape unboxes the value straight to int, so an enumeration listed here must have int
        // as its underlying type; with another one, writing would throw.
        Enumeration<AttributeType>("Harthcore.AttributeType");
        Enumeration<BonusType>("Harthcore.BonusType");
        Enumeration<InventoryType>("Harthcore.InventoryType");
        // The stream name is this text as it stands, not the C# full name. Reading compares it
        // exactly, so adding a namespace here would make saves that hold the bare name fail to
        // load.
        Enumeration<ConstructionUpgradeLevel>("ConstructionUpgradeLevel");
        Enumeration<ShipPartType>("ShipPartType");
        Enumeration<State_Type>("Velm.EventSys.State_Type");

        Record<Vector3Data>("Harthcore.Vector3Data", "x y z");
        Record<QuaternionData>("Harthcore.QuaternionData", "x y z w");
        Record<PlayerLevelData>("Harthcore.PlayerLevelData", "id level xp");
        Record<TimedBonusData>("Harthcore.TimedBonusData", "bonus time value");
        Record<PlayerPetData>("Harthcore.PlayerPetData", "pet_id uid");
        Record<PlayerCharacterData>(
            "Harthcore.PlayerCharacterData",
            "player_id position gold levels attributes timed_bonus_effects crafted_count kill_count unlocked_ids pets"
        );
        Record<InventoryItemData>("Harthcore.InventoryItemData", "item_id quantity durability uid update_tick");
        Record<InventoryData>("Harthcore.InventoryData", "items type uid size");
        Record<DroppedItemData>("Harthcore.DroppedItemData", "uid item_id scene pos quantity durability");
        Record<BuiltConstructionData>(
            "Harthcore.BuiltConstructionData",
            "uid construction_id scene pos rot durability parent_id is_complete spawn_pos level"
        );
        Record<SowedPlantData>("Harthcore.SowedPlantData", "uid plant_id scene pos rot growth_stage");
        Record<TrainedCharacterData>("Harthcore.TrainedCharacterData", "uid character_id scene pos rot");
        Record<SpawnedData>("Harthcore.SpawnedData", "id uid scene pos rot scale");
        Record<SceneObjectData>("Harthcore.SceneObjectData", "uid scene pos rot");
        Record<RegrowthData>("Harthcore.RegrowthData", "data_id uid scene pos rot layer scale time probability");
        Record<SlotableBuildData>(
            "Harthcore.SlotableBuildData",
            "uid construction_id scene is_complete is_enable current_paid_cost"
        );
        Record<ConstructionCostData>("Harthcore.ConstructionCostData", "uid cost_items cost_fillers scene");
        Record<QuestPinnedData>("Harthcore.QuestPinnedData", "dialog_id group_id sub_quest_id");
        Record<StateTrackingData>(
            "Harthcore.StateTrackingData",
            """
            time_walk count_gather_tree count_gather_rock count_gather_coal count_gather_iron_ore count_craft_iron
            count_craft_plank count_craft_stick count_build_furnace count_build_workbench total_pickup
            total_collect_quest drop_first_time
            """
        );
        // Member names are matched letter for letter, both with the C# field and with the stream.
        // Spellings such as avaiable_value here must therefore stay equal to the field's own.
        Record<BonusAuraData>("Harthcore.BonusAuraData", "uid avaiable_value");
        Record<EventContentData>("Harthcore.EventContentData", "id current_state triggerDone");
        Record<SlotCraftAmount>("Harthcore.SlotCraftAmount", "boughtSlot rewardSlot timeReward");
        Record<SceneShipSaveData>(
            "SceneShipSaveData",
            """
            id unlocked_slots built_contructions joined_NPCs current_build_stage health built_ship_parts
            attribute_modifiers
            """
        );
        Record<ExpeditionSaveInfo>(
            "ExpeditionSaveInfo",
            "id isComplete totalPlayCount totalClickSkipTime completeAtNum"
        );
        Record<UpgradeTimeData>("UpgradeTimeData", "Level TotalUpgradeTime RemainingTime IsUpgradeDone");
        Record<ConstructionUpgradeData>(
            "ConstructionUpgradeData",
            "Id Level IsUnlock AddedItems IsUpgrade IsPlayUpgradeAnimUI TimeData"
        );
        Record<CraftSlotDataSave>(
            "Velm.Gameplay.CraftSlotDataSave",
            "IdSlot ItemId CurrentQuantCraft CurrentCrafted Timer"
        );
        // Comes after the records because its field types are looked up during this call. Lists
        // and dictionaries need no entry of their own, as ShapeOf builds them from their type
        // arguments.
        Record<PlayerData>(
            "Harthcore.PlayerData",
            """
            filename version last_save world_seed current_scene current_entry_index day day_time play_time
            master_volume music_volume sfx_volume haptic_enable on_board player_characters inventories unique_ids
            unique_floats unique_strings removed_objects hidden_objects dropped_items built_constructions
            sowed_plants trained_characters spawned_objects scene_objects world_regrowth slot_buildable
            construction_cost dialogue_quest_done dialogue_quest_current sub_quest_current flash_quest_current
            questPinned lstIslandUnlock trackingData restrict_areas current_ship current_playing_cutscene bonus_aura
            status_new_item new_island tutorialpopup_done tutorial_unlock event_contents unlock_npc_partner
            spawner_datas IsRatedGame quest_show_rate get_all_pretools is_get_tool is_get_free unlock_get_tool
            hire_Npc rent_vehicle ListItemsCrafted firstPlay ConstructionUpgradeDatas CloseAppTime craftQuestAmount
            slotShipCurrentCost slotShip_current_build_part slotShip_current_ship_id slotShip_current_state
            slotShip_current_select_part_id unlocked_expeditions expedition_save_info slotCraftAmount SlotInProgress
            flash
            """
        );

        // The cast holds because PlayerData is a class and so got a ClassShape. A structure would
        // get a StructShape, which is no ReferenceShape.
        Root = (ReferenceShape)shapes[typeof(PlayerData)];
        Allowed = new AllowedTypes(shapes.Values);
    }

    public static SaveSchema Instance { get; } = new();

    public ReferenceShape Root { get; }

    public AllowedTypes Allowed { get; }

    private void Enumeration<T>(string name)
        where T : Enum => shapes[typeof(T)] = new EnumShape(name, typeof(T));

    private void Record<T>(string name, string members)
    {
        // The longer member lists span several lines, so line ends separate names too. With "\r\n"
        // between two names the split yields an empty entry, which must be dropped or it would be
        // looked up as a field.
        var names = members.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var fields = new RecordFields(name, typeof(T), names, ShapeOf);
        // A class is written once and referred to from each place that holds it, while a structure
        // is written out in full at each place.
        shapes[typeof(T)] = typeof(T).IsValueType ? new StructShape(fields) : new ClassShape(fields);
    }

    private Shape ShapeOf(Type type)
    {
        if (shapes.TryGetValue(type, out var known))
            return known;
        var collection = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        // Other generic types, arrays and unregistered classes end in the exception, so a new kind
        // of field cannot be left out of saves unnoticed.
        var shapeType =
            collection == typeof(List<>) ? typeof(ListShape<>)
            : collection == typeof(Dictionary<,>) ? typeof(DictionaryShape<,>)
            : throw new InvalidOperationException($"{type} is missing from the save schema.");
        var arguments = type.GenericTypeArguments;
        // The constructor must take one Shape per type argument, in the same order. For a
        // dictionary from string to a list, the list's shape is made and stored first, then the
        // dictionary's. Storing the result gives fields of the same type one shape and so one
        // layout, which SaveWriter needs in order to spell that layout out only once.
        return shapes[type] = (Shape)
            Activator.CreateInstance(shapeType.MakeGenericType(arguments), [.. arguments.Select(ShapeOf)])!;
    }
}
