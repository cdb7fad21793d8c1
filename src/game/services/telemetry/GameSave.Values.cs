/*
 * Formats the save and the player as short texts for the events. Values from the save read the
 * shared pdata, while those about the player look the player up on each call. A missing source
 * gives a text rather than an exception, so an event keeps all its pairs. Lists are packed into
 * one text, each kind with its own separator.
 */
namespace Velm.Gameplay;

// The state of the game as the texts that events carry. Without a save or a player, they are empty.
public sealed partial class GameSave
{
    private const string NoQuest = "0";

    private static readonly EquipSlot[] ReportedSlots =
    [
        EquipSlot.Weapon,
        EquipSlot.Body,
        EquipSlot.Head,
        EquipSlot.Feet,
    ];

    /// <summary>
    /// Comparing with true turns the null of a missing save into false, so no save and no pinned
    /// quest both give null.
    /// </summary>
    private static QuestPinnedData? PinnedQuest => pdata?.IsHasPinnedQuest() == true ? pdata.questPinned : null;

    public static string GetCurrentScene() => SceneNav.GetCurrentScene();

    public static string GetTimePlayScene() => pdata is null ? "" : $"{Maths.RoundToInt(pdata.play_time)}";

    public static string GetCurrentPos() =>
        PlayerCharacter.Get(0) is { } player ? GetCurrentPos(player.Transform.Position) : "";

    public static string GetCurrentPos(Vector3 pos) =>
        $"({Maths.RoundToInt(pos.X)}, {Maths.RoundToInt(pos.Y)}, {Maths.RoundToInt(pos.Z)})";

    public static string GetGatherMineEventValue() =>
        pdata?.trackingData is { } counts
            ? $"tree-{counts.count_gather_tree}-rock-{counts.count_gather_rock}"
                + $"-coalrock-{counts.count_gather_coal}-ironrock-{counts.count_gather_iron_ore}"
            : "";

    public static string GetCraftItemEventValue() =>
        pdata?.trackingData is { } counts
            ? $"iron-{counts.count_craft_iron}-plank-{counts.count_craft_plank}-stick-{counts.count_craft_stick}"
            : "";

    /// <summary>
    /// NoQuest means that nothing is pinned, while an empty text means that the pinned quest has no
    /// such id.
    /// </summary>
    public static string GetSubquestId() => PinnedQuest is { } quest ? quest.sub_quest_id ?? "" : NoQuest;

    public static string GetGroupId() => PinnedQuest is { } quest ? quest.group_id ?? "" : NoQuest;

    public static string GetDialogId() => PinnedQuest is { } quest ? quest.dialog_id ?? "" : NoQuest;

    public static string GetBackpackEventValue() =>
        PlayerCharacter.Get(0) is { } player
            ? string.Join('-', player.InventoryData.items.Values.Select(stack => $"{stack.item_id}-{stack.quantity}"))
            : "";

    /// <summary>
    /// An empty slot adds an empty text, so the underscores stay and the place tells the slot: with
    /// only weapon a and feet b the result is a___b.
    /// </summary>
    public static string GetPlayerEquippedItems() =>
        PlayerCharacter.GetFirst() is { } player
            ? string.Join('_', ReportedSlots.Select(slot => player.EquipData.GetEquippedItem(slot)?.item_id))
            : "";

    public static string GetEnemyCombat() =>
        PlayerCharacter.GetFirst() is { } player
            ? string.Join(
                '@',
                player.Combat.lstAttackerAndTarget.Select(enemy =>
                    EnemyName(enemy.Find<UniqueID>()?.uid_prefix, enemy.Find<Character>()?.spawner)
                )
            )
            : "";

    /// <summary>
    /// UID 12 and prefix wolf give 12_wolf; without a live spawner the result is wolf alone.
    /// </summary>
    private static string EnemyName(string? prefix, Spawner? spawner) =>
        spawner.IsLive ? $"{spawner.GetUID()}_{prefix}" : prefix ?? "";

    /// <summary>
    /// Rounds down, so 99.9 is reported as 99 and 0.6 as 0.
    /// </summary>
    private static string GetMainHp() =>
        PlayerCharacter.GetFirst() is { } player
            ? $"{(int)MathF.Floor(player.Attributes.GetAttributeValue(AttributeType.Health))}"
            : "";
}
