namespace Harthcore;

/// <summary>Makes a passing player pick a thing up, unless it is a weapon that the player already carries.</summary>
public sealed class TriggerAutoLoot : TriggerAction
{
    protected override void OnTriggerPlayerEnter()
    {
        base.OnTriggerPlayerEnter();
        OnAutoLoot();
    }

    private void OnAutoLoot()
    {
        if (!selectable.IsLive || PlayerCharacter.GetFirst() is not { } player)
            return;
        if (selectable.Find<Item>()?.data is { } item && item.IsWeapon() && player.Inventory.HasItem(item))
            return;
        player.AutoLootSelectable(selectable);
    }
}
