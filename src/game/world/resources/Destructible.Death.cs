/*
 * Carries a destructible from its last hit to its removal. FallOrDie lets a tree finish its fall
 * before Kill; KillIn waits a set time. Kill hands out loot, experience and stored items, then
 * calls KillNoLoot, which marks the object dead, clears its save entries and schedules its
 * removal, and finally updates statistics and quests. The dead flag is what keeps a death from
 * being handled twice.
 */
namespace Harthcore;

// Dying: what is dropped, counted and saved.
public sealed partial class Destructible
{
    private const string DigHolePrefix = "dighole_";
    private const float XpRange = 20f;
    private const float DeathFxHeight = 0.3f;

    public int xp;
    public string xp_type = ""; // The level track that gains; it also names the gathering statistic.
    public float destroy_delay; // Seconds from death to removal.
    public Template? death_fx;
    public List<Sound> death_sound = [];
    public SceneObject? treeAnim; // A tree's fall; the tree dies when it ends.
    public SceneObject? treeIdle;
    public SceneObject? smokeEffect;
    public HideShowObject? woodTrunk; // The stump left behind.

    public Action? onDeath;

    public void KillIn(float delay) => Run(KillAfter(delay));

    public void Kill()
    {
        // After a separate KillNoLoot this returns at once, so nothing is dropped or counted.
        if (dead)
            return;

        smokeEffect.SetShown(true);
        treeAnim.SetShown(false);
        // Only enemies drop their loot here, at the moment of death.
        if (target_team == AttackTeam.Enemy)
            SpawnLoots();
        GiveExperience();
        DropStorage();
        // Only the effect and the sound depend on being in view; drops and counts do not.
        if (IsInView)
        {
            death_fx.SpawnAt(Transform.Position + Vector3.Up * DeathFxHeight);
            Scatter.OneOf(death_sound).PlayOn(SoundChannel);
        }

        // Comes after the drops and before the counts. It sets dead, so calling it any earlier
        // would not stop the rest of this method, but would tell onDeath listeners before the loot
        // exists.
        KillNoLoot();
        CountGathering();
        CountCreature();
        LeaveStump();
        if (unique_id.uid_prefix == DigHolePrefix)
            FinishDigHole();
    }

    /// <summary>
    /// Removes the object without drops, experience or counts. The flag is set before onDeath is
    /// raised, so a listener that calls Kill gets an immediate return.
    /// </summary>
    public void KillNoLoot()
    {
        if (dead)
            return;

        hp = 0;
        dead = true;
        colliders.SetEnabled(false);

        var save = PlayerData.Current;
        save.RemoveObject(GetUID());
        save.RemoveSpawnedObject(GetUID());
        save.RemoveCustomInt(GetHpUID());

        onDeath?.Invoke();
        // The selectable is removed if there is one, otherwise the object itself, in both cases
        // after destroy_delay seconds.
        if (select is not null)
            select.Destroy(destroy_delay);
        else
            Owner.Destroy(destroy_delay);
    }

    private IEnumerable<Wait> KillAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        Kill();
    }

    private void KillIfSpent()
    {
        if (hp <= 0)
            Kill();
    }

    /// <summary>
    /// Without a fall animation death is immediate. Otherwise Kill waits for the end of the
    /// animation, and until then dead stays false; Kill also hides the falling tree again.
    /// </summary>
    private void FallOrDie()
    {
        if (treeAnim?.Find<TriggerEndBuildAnim>() is not { } fall)
        {
            Kill();
            return;
        }
        fall.Listen(Kill);
        treeIdle.SetShown(false);
        treeAnim.SetShown(true);
    }

    private void GiveExperience()
    {
        // One hit by a player is enough, and then every player closer than XpRange gains the full
        // amount, not just the one who struck.
        if (!hit_by_player)
            return;
        foreach (var player in PlayerCharacter.GetAll())
        {
            if (player.DistanceTo(Transform.Position) < XpRange)
                player.character_attr?.GainXP(xp_type, xp);
        }
    }

    private void DropStorage()
    {
        // Looks up an inventory under this object's own id and leaves other kinds of inventory
        // alone.
        if (
            !PlayerData.Current.inventories.TryGetValue(GetUID(), out var stored)
            || stored.type != InventoryType.Storage
        )
            return;
        foreach (var stack in stored.items.Values)
        {
            // Durability and id go along, so a dropped stack keeps its condition and identity.
            // Empty stacks and those whose item cannot be found are passed over.
            if (stack.quantity > 0 && stack.GetItem() is { } item)
                Item.Create(item, GetLootRandomPos(), stack.quantity, stack.durability, stack.uid);
        }
    }

    private void CountGathering()
    {
        var statistics = PlayerData.Current.trackingData;
        // Matches the level track's exact name; other tracks are not counted.
        switch (xp_type)
        {
            case "lumber":
                statistics.count_gather_tree++;
                break;
            case "rock":
                statistics.count_gather_rock++;
                break;
            case "coal":
                statistics.count_gather_coal++;
                break;
            case "iron":
                statistics.count_gather_iron_ore++;
                break;
        }
    }

    private void CountCreature()
    {
        if (Find<Character>()?.data is not { } creature)
            return;
        var save = PlayerData.Current;
        // Creatures count by their data's id, so all of one kind add to the same quest, whereas
        // LeaveStump reports the single object's id.
        save.UpdateCountCurrentSubQuest(creature.id, 1);
        if (!string.IsNullOrEmpty(save.flash))
            save.UpdateCountCurrentFlashQuest(creature.id, 1);
    }

    private void LeaveStump()
    {
        if (!woodTrunk.IsLive)
            return;
        woodTrunk.Show();
        unique_id.Hide();
        PlayerData.Current.UpdateCountCurrentSubQuest(GetUID(), 1);
    }

    private void FinishDigHole()
    {
        GameSave.SendDigHoleLog(GetUID());
        if (select is null || PlayerCharacter.GetFirst()?.character_inventory is not { } inventory)
            return;
        // Takes one of each required item from the first player, whoever did the digging.
        foreach (var key in select.requireItems)
            inventory.UseItem(key, 1);
    }
}
