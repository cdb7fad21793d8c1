/*
 * Builds the analytics events from the save and the player and hands them to
 * GameTelemetry.SendEvent. The parameter properties read the state anew on each access and give
 * arrays of alternating names and values, which Send joins into one flat list. The order of an
 * event's arguments is therefore the order of its parameters. Each array must hold whole pairs,
 * because a total that is odd drops the event.
 */
namespace Velm.Gameplay;

// The events, each a row of the parameters below in the order in which they are sent.
public sealed partial class GameSave
{
    public static string?[] SceneParameter => ["current_scene", GetCurrentScene()];
    public static string?[] SceneAndTime => [.. SceneParameter, "time_play_scene", GetTimePlayScene()];
    public static string?[] Position => ["current_pos", GetCurrentPos()];
    public static string?[] Counters =>
        ["gather_mine", GetGatherMineEventValue(), "craft_item", GetCraftItemEventValue()];
    public static string?[] Quest =>
        ["Subquest_id", GetSubquestId(), "Group_id", GetGroupId(), "Dialog_id", GetDialogId()];
    public static string?[] Backpack => ["current_backpack", GetBackpackEventValue()];
    public static string?[] Equipment => ["main_equip", GetPlayerEquippedItems()];

    private static string?[] Health => ["main_hp", GetMainHp()];

    public static void SendRewardAds(string? id) => SendAbout("reward_ads", id);

    public static void SendRewardDone(string? id) => SendAbout("reward_done", id);

    public static void SendOpenChestLog(string? id) => SendAbout("open_chest", id);

    public static void SendDigHoleLog(string? id) => SendAbout("dig_hole", id);

    public static void SendEquipLog(string? equip_id) =>
        Send("equip_item", SceneAndTime, Position, Quest, Subject(equip_id));

    public static void SendCraftEquipLog(string? id) =>
        Send("craft_equip", SceneAndTime, Quest, Backpack, Equipment, Subject(id));

    public static void SendMainDieLog() =>
        Send("Main_die", SceneAndTime, Position, Counters, Quest, Backpack, Enemies(GetEnemyCombat()), Equipment);

    public static void SendEnemyDie(string? prefix, Spawner? spawner)
    {
        // An empty prefix reports no enemy, even when the spawner is live; EnemyName alone would
        // still give the spawner's UID and an underscore.
        string enemy = string.IsNullOrEmpty(prefix) ? "" : EnemyName(prefix, spawner);
        Send("Enemy_die", SceneAndTime, Position, Quest, Backpack, Enemies(enemy), Health, Equipment);
    }

    public static void SendHealingWell(string? id) => Send("healing_well", SceneAndTime, Quest, Subject(id), Health);

    public static void SendIslandApproach() => Send("Island_Approach", SceneParameter, Quest, Backpack);

    /// <summary>
    /// Type and item share one object_id, joined by an underscore.
    /// </summary>
    public static void SendTradePostSuccess(string? item_id, TradeType tradeType) =>
        Send("trade_post_success", Subject($"{tradeType}_{item_id}"));

    public static void SendInterReward() => Send("inter_reward", SceneAndTime, Quest);

    public static void SendInterRewardDone() => Send("inter_done", SceneAndTime, Quest);

    /// <summary>Travel between islands has no event, so this sends nothing.</summary>
    public static void SendLogMove(string? idland) { }

    private static void SendPauseLog()
    {
        // The save is fetched on the first frame, so leaving the app before then sends no event.
        if (pdata is not null)
            Send("pause_game", SceneAndTime, Position, Counters, Quest, Backpack, Equipment);
    }

    /// <summary>
    /// A null id still makes a pair, which keeps the total even; it is sent as an empty text.
    /// </summary>
    private static string?[] Subject(string? id) => ["object_id", id];

    private static string?[] Enemies(string names) => ["enemy_combat", names];

    private static void SendAbout(string name, string? id) => Send(name, SceneAndTime, Quest, Backpack, Subject(id));

    /// <summary>
    /// Joins the rows in order: SceneParameter with two texts and Quest with six give eight, which
    /// become four parameters.
    /// </summary>
    private static void Send(string name, params string?[][] parameters) =>
        GameTelemetry.SendEvent(name, [.. parameters.SelectMany(texts => texts)]);
}
