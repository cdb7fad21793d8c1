/*
 * A hit enters through TakeDamage, which tests for death and immunity, interrupts the player's
 * attack and reduces the damage; Wound then applies it and Retaliate may pick a new target. Two
 * clocks run from the last hit: the hit lock, which ends after an attack cooldown, and the combat
 * state, which an attack by the player also prolongs. Animals are entered and removed by calls,
 * and UpdateAttackers drops dead references, turns the player and draws the weapon. The lock,
 * clock, bar and attacker updates do one frame's work per call, so they must be called every
 * frame.
 */
namespace Harthcore;

// Armour, being hit, the in-combat state, and the animals that are after the player.
public sealed partial class PlayerCharacterCombat
{
    /// <summary>
    /// Protection above this blocks a hit entirely; up to it, protection is the share taken off the
    /// damage.
    /// </summary>
    private const float ImmuneAbove = 0.5f;
    private const float HitShakeIntensity = 2f;
    private const float HitShakeSeconds = 0.5f;

    public int base_armor;
    public Template? hit_fx;
    public Sound? hit_sound;
    public bool isGetHitCancelAttack = true; // A hit cancels the attack and holds back the next one.
    public Template? hp_bar;
    public Transform? hp_bar_pos;
    public float out_of_combat_time = 5f; // Seconds of peace after which a fight is over.

    public bool is_in_combat;
    public readonly List<AnimalWild> lstAttackerAndTarget = [];

    private float out_of_combat_timer;
    private bool isGetHit;
    private float getHitsTimer;
    private HPBar? hbar;
    private bool have_target; // The weapon was drawn for the current attackers.

    public event Action? onDamaged;

    /// <summary>Whether a swing's colliders and effects must stop, because the player moves or was hit.</summary>
    internal bool IsSwingInterrupted => isGetHit || character.IsMoving();

    public bool IsInCombat() => is_in_combat;

    public bool IsGetHit() => isGetHit;

    public float GetHealth() => character.Attributes.GetAttributeValue(AttributeType.Health);

    public float GetMaxHealth() => character.Attributes.GetAttributeMax(AttributeType.Health);

    public int GetArmor()
    {
        int armor = base_armor;
        foreach (var worn in character.EquipData.items.Values)
            armor += worn.GetItem()?.armor ?? 0;
        // The boost is a share of base and worn armour together: 5 + 15 with a boost of 0.25 gives
        // 25. The cheat, if on, is applied last.
        armor += RoundedShare(armor, character.Attributes.GetBonusEffectTotalSingle(BonusType.ArmorBoost));
        return AttackCheat?.UpAmor(armor) ?? armor;
    }

    public void TakeDamage(int damage, Character? sender = null)
    {
        if (is_dead)
            return;

        float protection = character.Attributes.GetBonusEffectTotalSingle(BonusType.Invulnerable);
        // Returning here, before the interruption below, means an immune player's attack is not
        // cancelled either.
        if (protection > ImmuneAbove)
            return;

        if (isGetHitCancelAttack)
        {
            // Each new hit restarts the lock, so a quick series of hits keeps it on.
            getHitsTimer = 0f;
            isGetHit = true;
            CancelAttack();
            character.Animation.OnDamaged();
        }

        // Armour can bring the damage down to 0, so it is raised to at least 1 before protection
        // is taken off. A hit of 10 at protection 0.3 costs 7.
        damage = Math.Max(damage, 1);
        damage -= RoundedShare(damage, protection);
        if (damage < 1)
            return;

        Wound(damage);
        if (sender.IsLive)
            Retaliate(sender.Find<Destructible>());
        character.Animation.OnDamaged();
    }

    /// <summary>Enters combat, or prolongs it.</summary>
    public void SetOutCombatTimer()
    {
        out_of_combat_timer = 0f;
        is_in_combat = true;
    }

    /// <summary>
    /// Refusing duplicates matters because RemoveAttackerToPlayer takes out a single entry.
    /// </summary>
    public void AddAttackerToPlayer(AnimalWild? animal)
    {
        if (animal.IsLive && !animal.IsDead() && !lstAttackerAndTarget.Contains(animal))
            lstAttackerAndTarget.Add(animal);
    }

    public void RemoveAttackerToPlayer(AnimalWild? animal)
    {
        if (animal is not null)
            lstAttackerAndTarget.Remove(animal);
    }

    /// <summary>
    /// Being listed is not enough: an animal counts only while it lives and HasAttackPlayer holds.
    /// </summary>
    public bool IsAttackerHasAttack() =>
        lstAttackerAndTarget.Exists(static animal => animal.IsLive && !animal.IsDead() && animal.HasAttackPlayer());

    public int CountTotalKilled(CraftData? craftable) =>
        craftable is null ? 0 : character.SaveData.GetKillCount(craftable.id);

    public void ResetKillCount(CraftData? craftable)
    {
        if (craftable is not null)
            character.SaveData.ResetKillCount(craftable.id);
    }

    public void ResetKillCount() => character.SaveData.ResetKillCount();

    /// <summary>
    /// Math.Round takes halves to the even number, so a share of 2.5 becomes 2 and one of 3.5
    /// becomes 4.
    /// </summary>
    private static int RoundedShare(int amount, float share) => (int)Math.Round((double)amount * share);

    /// <summary>
    /// Death is not tested here; the attribute update calls Kill when it finds health depleted.
    /// </summary>
    private void Wound(int damage)
    {
        SetOutCombatTimer();
        character.Attributes.AddAttribute(AttributeType.Health, -damage);
        character.Inventory.UpdateAllEquippedItemsDurability(weapon: false, -1f);
        character.StopSleep();
        TheCamera.Get()?.Shake(HitShakeIntensity, HitShakeSeconds);
        TheAudio.SFX("player", hit_sound);
        hit_fx?.Spawn(Transform.Position + Vector3.Up, Quaternion.Identity);
        onDamaged?.Invoke();
    }

    /// <summary>
    /// An enemy already targeted is kept. Otherwise the attacker becomes the target, provided it is
    /// in range and the player stands still.
    /// </summary>
    private void Retaliate(Destructible? sender)
    {
        if (AttackTarget()?.target_team != AttackTeam.Enemy && IsAttackTargetInRange(sender) && !character.IsMoving())
            attack_target = sender;
    }

    /// <summary>
    /// The lock lasts as long as the current attack cooldown, so it varies with the weapon and the
    /// attack multiplier.
    /// </summary>
    private void RunDownHitLock()
    {
        getHitsTimer += Clock.Delta;
        if (getHitsTimer <= GetAttackCooldown())
            return;

        getHitsTimer = 0f;
        isGetHit = false;
    }

    private void UpdateCombatClock()
    {
        if (!is_in_combat)
            return;

        out_of_combat_timer += Clock.Delta;
        // Leaving combat also lets the natural health rate resume, which PlayerCharacterAttribute
        // holds at zero during a fight.
        is_in_combat = out_of_combat_timer <= out_of_combat_time;
    }

    /// <summary>
    /// One bar exists at a time. It is spawned only while some health is left, and at full health
    /// only during combat.
    /// </summary>
    private void UpdateHealthBar()
    {
        if (hbar.IsLive || hp_bar is null || GetHealth() <= 0f || (!is_in_combat && GetHealth() >= GetMaxHealth()))
            return;

        hbar = hp_bar.Spawn(hp_bar_pos?.Owner).Require<HPBar>();
        hbar.isPlayer = true;
        hbar.player_combat = this;
    }

    private void UpdateAttackers()
    {
        lstAttackerAndTarget.RemoveAll(static animal => !animal.IsLive);
        // Cleared when the last attacker is gone, so that the weapon is drawn again for the next
        // one.
        have_target &= lstAttackerAndTarget.Count > 0;
        if (!IsAttackerHasAttack())
            return;

        if (!character.IsMoving())
            character.FaceTorward(lstAttackerAndTarget[0].Transform.Position);
        if (have_target || PlayerData.Current.rent_vehicle)
            return;

        // Runs once per group of attackers; without have_target it would cancel the player's
        // attacks every frame. The attack is ended before the change of equipment, so no swing
        // carries over to the new weapon.
        CancelAttack();
        character.EquipItemByGroup(combat_item);
        have_target = true;
    }
}
