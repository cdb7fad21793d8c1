/*
 * Adds up what a bonus type is worth to the player at the moment. GetBonusEffectTotalSingle sums
 * level, worn items and auras for one group, or for no group, where timed bonuses join in.
 * GetBonusEffectTotal combines several such sums. Asking is not free of effects: each aura of the
 * type is also told to show or end its effect, and with can_bonus it is drawn down.
 */
namespace Harthcore;

// The sum of the bonuses from skill levels, worn items, auras and food.
public sealed partial class PlayerCharacterAttribute
{
    private const float NoticeableBonus = 0.1f;
    private const string WellUidPrefix = "healwell_";

    private bool activateHealFX; // A heal was shown, and its closing effect is still to come.

    /// <summary>The total for no group plus the total for each of the given groups.</summary>
    public float GetBonusEffectTotal(BonusType type, GroupData[]? targets = null, bool can_bonus = false)
    {
        // Timed bonuses are in this first sum only, so they count once however many groups follow.
        // A base of 0.2 with groups worth 0.1 and 0.05 gives 0.35.
        float total = GetBonusEffectTotalSingle(type, null, can_bonus);
        foreach (var target in targets ?? [])
            total += GetBonusEffectTotalSingle(type, target, can_bonus);
        return total;
    }

    /// <summary>With <paramref name="can_bonus"/>, auras in range also show their effect and are drawn down.</summary>
    public float GetBonusEffectTotalSingle(BonusType type, GroupData? target = null, bool can_bonus = false)
    {
        float total = Record.GetLevelBonusValue(type, target) + SumWornBonuses(type, target);
        foreach (var aura in BonusAura.aura_list)
        {
            if (aura.GetEffect is not { } effect || effect.type != type)
                continue;

            // The group must match exactly, so an aura without a group counts only when no group
            // is asked for. An aura at exactly its range is already out of reach.
            if (effect.target == target && aura.Transform.Position.DistanceTo(Transform.Position) < aura.range)
                total += DrawOnAura(aura, effect, can_bonus);
            else
                LeaveAura(effect);
        }
        return target is null ? total + Record.GetTotalTimedBonus(type) : total;
    }

    private float SumWornBonuses(BonusType type, GroupData? target)
    {
        float total = 0f;
        foreach (var worn in character.EquipData.items.Values)
        {
            if (worn.GetItem() is not { } item)
                continue;

            foreach (var bonus in item.equip_bonus)
            {
                // The same exact match holds for worn items: a bonus tied to a group is not part
                // of the total for no group.
                if (bonus.type == type && bonus.target == target)
                    total += bonus.value;
            }
        }
        return total;
    }

    private float DrawOnAura(BonusAura aura, BonusEffectData effect, bool can_bonus)
    {
        float value = effect.value;
        // Strictly more than 0.1, and only when the bonus is really being taken and not just
        // looked up.
        bool noticeable = can_bonus && value > NoticeableBonus;
        if (character.Character_FX is { } effects)
        {
            effects.OnAddBonusFX(effect, noticeable, in_range: true);
            // Stays set once a heal has been shown, until LeaveAura uses it up.
            activateHealFX |= effects.activateHeal;
        }
        if (noticeable && aura.type == BonusType.HealthUp)
            ExplainHealing(aura);
        // Each such call takes another GameTime.DeltaHours from the aura, so asking twice in a
        // frame spends twice as much. The value returned was read beforehand and is not affected.
        if (can_bonus)
            aura.DecreaseAvaiable(GameTime.DeltaHours);
        return value;
    }

    private void LeaveAura(BonusEffectData effect)
    {
        if (character.Character_FX is not { } effects)
            return;

        effects.OnAddBonusFX(effect, show: false, in_range: false);
        // The closing effect plays once per heal, because the flag is cleared right after it.
        if (activateHealFX)
            effects.heal_fx?.Active = true;
        activateHealFX = false;
    }

    private static void ExplainHealing(BonusAura aura)
    {
        if (aura.Find<ShipController>() is not null)
            TutorialPopup.Get()?.ShowPopup("heal_at_ship");
        // The well is known by its id prefix, which must match in full; an aura without a UniqueID
        // shows nothing here.
        if (aura.Find<UniqueID>() is { uid_prefix: WellUidPrefix })
            TutorialPopup.Get()?.ShowPopup("heal_at_well");
    }
}
