namespace Tundrel.Content;

/// <summary>One sub-quest of a script, with what it unlocks. Its id is saved, so it must never change.</summary>
public sealed class Quest
{
    private Quest(string id, string text, Quest_Type type, string target, Picture? icon, int count = 0)
    {
        Data = new()
        {
            id = id,
            quest_content = text,
            quest_type = type,
            id_item_quest = target,
            icon_pinned = icon,
        };
        if (count > 0)
            (Data.lst_item, Data.lst_require) = ([target], [count]);
    }

    public QuestContentData Data { get; }
    public List<QuestUnlockContent> Unlocks { get; } = [];

    /// <summary>Passes when the player holds so many, however they were come by.</summary>
    public static Quest Collect(string id, string text, ItemData item, int count = 1) =>
        new(id, text, Quest_Type.Collect, item.id, item.icon, count) { Data = { check_inven = true } };

    /// <summary>Passes when so many have been ordered at a station; those already held count.</summary>
    public static Quest Craft(string id, string text, ItemData item, int count = 1) =>
        new(id, text, Quest_Type.Craft, item.id, item.icon, count);

    public static Quest Build(string id, string text, ConstructionData construction) =>
        new(id, text, Quest_Type.Build, construction.id, construction.icon, 1);

    public static Quest Upgrade(string id, string text, ConstructionData station, ConstructionUpgradeLevel level) =>
        new(id, text, Quest_Type.UpgradeConstruction, station.id, station.icon, 1) { Data = { upgrade_level = level } };

    /// <summary>The creature must come back after its death, or be out of reach until the sub-quest begins.</summary>
    public static Quest Defeat(string id, string text, CharacterData creature, int count = 1) =>
        new(id, text, Quest_Type.Destroy, creature.id, creature.icon, count);

    /// <summary>For a tree that leaves a stump. The arrow cannot find it, so send the player there first.</summary>
    public static Quest Fell(string id, string text, string uid) =>
        new(id, text, Quest_Type.Destroy, uid, Glyphs.Axe, 1);

    /// <param name="spot">The id of a <see cref="StoryProps.Spot"/>.</param>
    public static Quest GoTo(string id, string text, string spot, Picture? icon = null) =>
        new(id, text, Quest_Type.Go_to, spot, icon ?? Glyphs.Pin);

    /// <param name="chest">The uid of one of the <see cref="Chests"/>.</param>
    public static Quest Open(string id, string text, string chest) =>
        new(id, text, Quest_Type.Unlock, chest, Glyphs.Chest);

    public static Quest SailTo(string id, string text, string scene) =>
        new(id, text, Quest_Type.Island, scene, Glyphs.Map, 1);

    /// <summary>Needs a <see cref="StoryProps.Landmark"/> named as the expedition.</summary>
    public static Quest Expedition(string id, string text, string expedition) =>
        new(id, text, Quest_Type.Expedition, expedition, Glyphs.Compass);

    /// <summary>Passes while the ship is at exactly that stage.</summary>
    public static Quest RaiseShip(string id, string text, string ship, int stage) =>
        new(id, text, Quest_Type.Upgrade_Ship, ship, Glyphs.Ship)
        {
            Data = { lst_item = [ship], lst_require = [stage] },
        };

    /// <summary>Needs a <see cref="StoryProps.Landmark"/> named as the ship.</summary>
    public static Quest BuildShip(string id, string text, string ship) =>
        new(id, text, Quest_Type.Build_Ship, ship, Glyphs.Ship);

    /// <inheritdoc cref="BuildShip"/>
    public static Quest BuildPart(string id, string text, string ship, ShipPartType part) =>
        new(id, text, Quest_Type.Build_Ship_Part, ship, Glyphs.Hammer) { Data = { shipPartType = part } };

    /// <summary>What the sub-quest needs. These run again at every scene start, so they must bear repeating.</summary>
    public Quest Begins(params QuestUnlockContent[] unlocks) => Bind(Unlock_Type.Begin, unlocks);

    /// <summary>What follows it once. Quitting during their wait loses these, so nothing later may depend on them.</summary>
    public Quest Ends(params QuestUnlockContent[] unlocks) => Bind(Unlock_Type.Finish, unlocks);

    /// <summary>Points at the target from the screen's edge while the sub-quest is pinned.</summary>
    public Quest Marked()
    {
        Data.target_indicator = true;
        return this;
    }

    private Quest Bind(Unlock_Type end, QuestUnlockContent[] unlocks)
    {
        foreach (var unlock in unlocks)
            (unlock.sub_id_to_unlock, unlock.unlock_type) = (Data.id, end);
        Unlocks.AddRange(unlocks);
        return this;
    }
}
