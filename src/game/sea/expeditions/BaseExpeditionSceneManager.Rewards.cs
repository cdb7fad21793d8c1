/*
 * Pays an expedition's rewards from the claim card, and separately tallies the loot of sunk ships.
 * Both ways to claim end in ReceiveReward, which hands items over through Give, marks the
 * expedition complete and leaves through ChangeScene. AddLoot takes another path: Collect unpacks
 * the drawn entry and raises the counts in loots.
 */
namespace Harthcore;

// The claim card, what it pays, and the loot of sunk ships.
public partial class BaseExpeditionSceneManager
{
    /// <summary>What sunk ships have yielded. It is counted, and never paid.</summary>
    public readonly Dictionary<ItemData, int> loots = [];

    public void SetUpClaimUI()
    {
        claimUI?.SetUp(expeditionData, shouldOneContainer: true, showTutor: false);
        claimUI?.Find<UIPanel>()?.Show(instant: true, ClickClaimReward);
        // OnFrame shows this button again only while the card is inactive.
        giveUpBtn?.Active = false;
    }

    public void ClickClaimReward() => ReceiveReward(1);

    /// <summary>Pays more for an ad. When that fails, the card stays.</summary>
    public void ClickClaimRewardWithMultiplier(float multiplier) =>
        RewardedOffer.Watch(
            expeditionData.AdOfferId,
            earned =>
            {
                if (earned)
                    ReceiveReward(multiplier);
            }
        );

    /// <summary>Counts one of the entries, drawn at random.</summary>
    public void AddLoot(IReadOnlyList<SData>? newLoots)
    {
        // A LootData drawn directly counts nothing; its chance is rolled only when Collect meets
        // it inside a group.
        if (newLoots is { Count: > 0 } && RandomSource.Shared.Pick(newLoots) is var drawn and not LootData)
            Collect(drawn);
    }

    private static bool Drops(LootData loot)
    {
        // Unless it is a one-time drop that CheckCanDropItem allows, chance decides: at 0.25 it
        // drops when the random value is at most 0.25.
        if (!loot.isDropOneTime || loot.item is null || !PlayerData.Current.trackingData.CheckCanDropItem(loot.item.id))
            return RandomSource.Shared.Value <= loot.probability;
        if (loot.probability == 1)
            loot.probability = 0;
        return loot.probability >= 1;
    }

    /// <summary>What does not fit waits on the ground where the player left the island.</summary>
    private static void Give(PlayerData state, ItemData item, int quantity)
    {
        if (quantity <= 0)
            return;
        var inventory = state.GetInventory(InventoryType.Inventory, 0);
        if (inventory.AddItem(item.id, quantity, item.durability, UniqueID.GenerateUniqueID()) < 0)
            state.AddDroppedItem(
                item.id,
                state.current_scene,
                state.GetPlayerCharacter(0).position,
                quantity,
                item.durability
            );
    }

    private void Collect(SData? entry)
    {
        switch (entry)
        {
            case GroupItemData group:
                // Groups may nest, since members go through the same switch, but one that contains
                // itself would never end.
                foreach (var member in group.items)
                    Collect(member);
                break;
            case ItemData item:
                loots.Increase(item, 1);
                break;
            case LootData loot when Drops(loot) && loot.item is { } dropped:
                loots.Increase(dropped, loot.quantity);
                break;
        }
    }

    private void ReceiveReward(float multiplier)
    {
        var state = PlayerData.Current;
        foreach (var (item, count) in expeditionData.rewards)
            Give(state, item, Maths.RoundToInt(count * multiplier));
        // Must be asked before SetExpeditionComplete, or a first win would pay no quest items. The
        // multiplier does not apply to them.
        if (!state.IsExpeditionComplete(expeditionData.id))
        {
            foreach (var (item, count) in expeditionData.questItemRewards)
                Give(state, item, count);
        }
        state.SetExpeditionComplete(expeditionData.id);
        // This saves the state, so the payment and the completion must be in it by now.
        ChangeScene();
    }
}
