namespace Harthcore;

/// <summary>The hit volume of the player's weapon or tool, or of a creature's attack.</summary>
public sealed class AttackCollider : ActiveAttackCollider
{
    public Character? character; // The creature whose attack this is; unset on the player's.
    public Template? impact; // Shown where an enemy is hit.
    public bool cancelAttack; // Unless set, a killing blow ends the player's attack at once.
    public bool lockMultipleTarget; // Limits one swing to targetNumber hits.
    public int targetNumber;

    protected override void OnTriggerEntered(Collider other)
    {
        if (cur_target.Contains(other.Owner) || PlayerCharacter.Get() is not { } player)
            return;

        if (other.Owner.Tag == PlayerCharacter.PlayerTag)
        {
            DealingDamageToPlayer(character);
            cur_target.Add(player.Owner);
        }
        else if (Owner.Root.Tag == PlayerCharacter.PlayerTag && other.Find<Destructible>() is { } target)
        {
            if (Strike(player, target, other) && target.dead && !cancelAttack)
                player.Combat.CancelAttack();
        }
    }

    public void setMultipleTarget(int number)
    {
        targetNumber = number;
        lockMultipleTarget = true;
    }

    public void ResetLockMultiple() => lockMultipleTarget = false;

    public bool GetLock() => lockMultipleTarget;

    /// <summary>Damages the target if this swing can. False when the swing passes it by altogether.</summary>
    private bool Strike(PlayerCharacter player, Destructible target, Collider touched)
    {
        if (lockMultipleTarget && cur_target.Count >= targetNumber)
            return true;

        bool isEnemy = target.target_team == AttackTeam.Enemy;
        var model = isEnemy
            ? player.Inventory.GetEquippedWeaponMesh()
            : player.Inventory.GetEquippedItemMesh(EquipSlot.Hand);
        if (model is null)
            return false;
        if (!model.data.HasGroup(target.required_item))
            return true;
        if (!model.multiTarget && target != player.Combat.AttackTarget())
            return false;

        var contact = touched.ClosestPoint(Transform.Position);
        DealingDamageToNonPlayer(target);
        cur_target.Add(target.Owner);
        if (isEnemy)
            impact?.Spawn(contact, Quaternion.Identity).Active = true;
        return true;
    }
}
