/*
 * Gives the player quest items in two steps: the list is prepared at once, and handed over when a
 * conversation or a companion's announcement closes. item_to_give carries it in between, null when
 * nothing waits, and a new preparation replaces the old list.
 */
namespace Velm.Gameplay;

public sealed partial class TriggerAutoTalkNPC
{
    private Dictionary<ItemData, int>? item_to_give;

    /// <summary>Hands over, when a conversation next closes, those of the items that the player lacks.</summary>
    public void SetItemToGive(List<ItemData> itemDatas)
    {
        if (itemDatas.Count == 0)
            return;
        PrepareGift(itemDatas);
        DialogueNPCPanel.Get?.AfterClose(GiveItem);
    }

    /// <summary>Hands the item over, if the player lacks it, when a companion's announcement next closes.</summary>
    public void SetItemToGiveAfterJoin(ItemData? itemData)
    {
        if (itemData is null)
            return;
        PrepareGift([itemData]);
        UnlockItemPopup.GetPopupByType(PopupType.NPCJoinTeam)?.OnHide += GiveItemAfterJoin;
    }

    public void GiveItemAfterJoin()
    {
        // Unsubscribes first, so that later closings of the popup do not run this again.
        UnlockItemPopup.GetPopupByType(PopupType.NPCJoinTeam)?.OnHide -= GiveItemAfterJoin;
        // An empty list is not null: if the player already had the item, the companion is still
        // sent to work.
        if (item_to_give is null)
            return;

        GiveItem();
        if (Companions.Nearest(StoryId.Sawyer)?.Find<NPCWorking>() is not { } worker)
            return;
        worker.TeleToworkPos();
        worker.TeleFx();
    }

    private void PrepareGift(List<ItemData> items)
    {
        var inventory = PlayerCharacter.GetFirst()?.Inventory;
        // Repeats become a quantity: of A, A and B, with B already held, A is given twice.
        item_to_give = items.Where(item => inventory?.HasItem(item) != true).CountBy(item => item).ToDictionary();
    }

    private void GiveItem()
    {
        if (item_to_give is null || PlayerCharacter.GetFirst() is not { } player)
            return;
        foreach (var (item, quantity) in item_to_give)
            Item.Create(item, player.Transform.Position, Transform.Position, quantity);
        item_to_give = null;
    }
}
