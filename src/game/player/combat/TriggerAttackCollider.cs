namespace Harthcore;

/// <summary>The switch through which the attack clips' events turn the held item's hit colliders on and off.</summary>
public sealed class TriggerAttackCollider : Component
{
    public bool finishAnim; // The attack cooldown runs only while this is set.

    private List<SceneObject> colliders = []; // The held model's own list.
    private bool clear; // The swing was cancelled, so its remaining events are ignored.

    public void GetWeaponCollider() => TakeCollidersOf(EquipSlot.Weapon);

    public void GetToolCollider() => TakeCollidersOf(EquipSlot.Hand);

    public void EnableCollider(int index)
    {
        if (Switchable(index) is not { } volume)
            return;

        volume.Active = true;
        PlayerCharacter.Get()?.Combat.PlayAttackSound();
    }

    public void DisableCollider(int index) => Switchable(index)?.Active = false;

    public void CheckAOEDamage(int index) =>
        (ModelIn(EquipSlot.Weapon) ?? ModelIn(EquipSlot.Hand))?.multiTarget = index > 0;

    public void ClearColliders()
    {
        foreach (var volume in colliders)
        {
            if (volume.IsLive)
                volume.Active = false;
        }
        clear = true;
    }

    public void SetFinishAnim(int x) => finishAnim = x > 0;

    public bool GetFinishAnim() => finishAnim;

    private static EquipItem? ModelIn(EquipSlot slot) => PlayerCharacter.Get()?.Inventory.GetEquippedItemMesh(slot);

    private void TakeCollidersOf(EquipSlot slot)
    {
        clear = false;
        colliders = ModelIn(slot)?.lst_collider ?? colliders;
    }

    private SceneObject? Switchable(int index) =>
        !clear && index >= 0 && index < colliders.Count && colliders[index].IsLive ? colliders[index] : null;
}
