/*
 * Subtracts a span of game hours from the time left on saved things. TheGame calls Pass on the
 * frames in which its clock advances, with that frame's hours. The steps for dropped items,
 * constructions and regrowth first collect what has run out and act on it after their loop,
 * because spoiling, killing or spawning may change the collection being walked.
 */
namespace Harthcore;

/// <summary>
/// Lets game hours pass for everything saved, in all scenes. What runs out is acted on after its pass, and only in the
/// active scene; the other scenes' records wait for their next visit.
/// </summary>
internal static class Ageing
{
    public static void Pass(PlayerData state, float hours)
    {
        AgeDroppedItems(state, hours);
        foreach (var inventory in state.inventories.Values)
            inventory.UpdateAllDurability(hours);
        AgeConstructions(state, hours);
        foreach (var player in state.player_characters.Values)
            AgeBonuses(player, hours);
        AgeRegrowth(state, hours);
    }

    private static void AgeDroppedItems(PlayerData state, float hours)
    {
        List<Item>? spoiled = null;
        foreach (var (uid, record) in state.dropped_items)
        {
            if (ItemData.Get(record.item_id) is not { } data)
                continue;
            if (data.durability_type == DurabilityType.Spoilage)
                record.durability -= hours;
            // Tested for types that hours don't wear too, so a record already at 0 is caught here.
            // Without a live object the record stays and is tested again on the next pass.
            if (data.HasDurability() && record.durability <= 0 && Item.GetByUID(uid) is { } item)
                (spoiled ??= []).Add(item);
        }
        spoiled?.ForEach(static item => item.SpoilItem());
    }

    private static void AgeConstructions(PlayerData state, float hours)
    {
        List<Construction>? wornOut = null;
        foreach (var (uid, record) in state.built_constructions)
        {
            if (ConstructionData.Get(record.construction_id) is not { } data)
                continue;
            // UsageTime runs down by the hour here, while a dropped item loses hours only to
            // Spoilage.
            if (data.durability_type is DurabilityType.UsageTime or DurabilityType.Spoilage)
                record.durability -= hours;
            if (data.HasDurability() && record.durability <= 0 && Construction.GetByUID(uid) is { } construction)
                (wornOut ??= []).Add(construction);
        }
        wornOut?.ForEach(static construction => construction.Kill());
    }

    private static void AgeBonuses(PlayerCharacterData player, float hours)
    {
        foreach (var (type, bonus) in player.timed_bonus_effects)
        {
            bonus.time -= hours;
            if (bonus.time <= 0)
                player.RemoveTimedBonus(type);
        }
    }

    private static void AgeRegrowth(PlayerData state, float hours)
    {
        List<(string Uid, RegrowthData Record)>? due = null;
        foreach (var (uid, record) in state.world_regrowth)
        {
            // Time falls below zero while another scene is active: 2 hours left and 5 spent
            // elsewhere give -3, so the record is due on the first pass back in its scene.
            record.time -= hours;
            if (record.time <= 0 && record.scene == SceneNav.GetCurrentScene())
                (due ??= []).Add((uid, record));
        }
        if (due is null)
            return;
        foreach (var (uid, record) in due)
        {
            Regrowth.SpawnRegrowth(record);
            // A record left in place would spawn again on the next pass.
            state.RemoveWorldRegrowth(uid);
        }
    }
}
