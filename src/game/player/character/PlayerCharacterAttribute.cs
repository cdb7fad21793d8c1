/*
 * On each frame that is neither paused nor past the player's death, attributes change at their
 * hourly rates, depleted ones exact their cost, death is tested and sleep adds its effects, in
 * that order. Definitions come from the attributes list and current values from the save record,
 * and the two are joined by type. The speed and attack multipliers are rebuilt by the depletion
 * step and read through getters that keep them above zero. Experience does not depend on the
 * clock: GainXP adds to the record, then CheckLevel grants whatever levels the new total has
 * earned.
 */
namespace Harthcore;

/// <summary>Runs the player's health, hunger and the like on the game clock, and grants experience.</summary>
public sealed partial class PlayerCharacterAttribute : PlayerPart
{
    /// <summary>
    /// Health under this limit means death; another attribute under it starts its penalties. A
    /// small margin is used because repeated fractional steps seldom land on exactly zero.
    /// </summary>
    private const float DepletedBelow = 0.01f;
    private const float UndefinedMax = 100f;
    private const float MinimumMult = 0.01f;

    public AttributeData[] attributes = []; // What is not listed does not exist for this player.

    private float move_speed_mult = 1f;
    private float attack_mult = 1f;

    public event Action? onGainLevel;

    private PlayerCharacterData Record => character.SaveData;

    protected override void OnFirstFrame()
    {
        foreach (var attribute in attributes)
        {
            // Only missing entries are filled, so values already in the save survive a scene load.
            if (!Record.HasAttribute(attribute.type))
                Record.SetAttributeValue(attribute.type, attribute.start_value, attribute.max_value);
        }
    }

    protected override void OnFrame()
    {
        if (IsPausedOrDead)
            return;

        float hours = GameTime.DeltaHours;
        // Depletion must follow the rates to see this frame's values, and its health loss must
        // come before the death test to count in the same frame.
        ApplyRates(hours);
        ApplyDepletion(hours);
        if (GetAttributeValue(AttributeType.Health) < DepletedBelow)
            character.Kill();
        if (character.GetSleepTarget() is { } bed)
            Rest(bed, hours);
    }

    public float GetAttributeValue(AttributeType type) => Record.GetAttributeValue(type);

    public float GetAttributeMax(AttributeType type) =>
        GetDefinition(type) is { } attribute
            ? attribute.max_value + GetBonusEffectTotalSingle(BonusEffectData.GetAttributeMaxBonusType(type))
            : UndefinedMax;

    public bool HasAttribute(AttributeType type) => GetDefinition(type) is not null;

    /// <summary>
    /// A negative value lowers the attribute. Types that are not listed are ignored, and the cap
    /// passed on includes any bonus to the maximum.
    /// </summary>
    public void AddAttribute(AttributeType type, float value)
    {
        if (HasAttribute(type))
            Record.AddAttributeValue(type, value, GetAttributeMax(type));
    }

    public void SetAttribute(AttributeType type, float value)
    {
        if (HasAttribute(type))
            Record.SetAttributeValue(type, value, GetAttributeMax(type));
    }

    public void ResetAttribute(AttributeType type)
    {
        if (GetDefinition(type) is { } attribute)
            SetAttribute(type, attribute.start_value);
    }

    /// <summary>
    /// The floor matters most for the attack multiplier below, by which cooldowns and wind-ups are
    /// divided.
    /// </summary>
    public float GetSpeedMult() => MathF.Max(move_speed_mult, MinimumMult);

    public float GetAttackMult() => MathF.Max(attack_mult, MinimumMult);

    public int GetLevel(string id) => Record.GetLevel(id);

    public int GetXP(string id) => Record.GetXP(id);

    public void GainXP(string id, int xp)
    {
        if (xp <= 0)
            return;

        Record.GainXP(id, xp);
        CheckLevel(id);
    }

    /// <summary>
    /// One gain can cover several levels, so the test is repeated against the new level: with 10
    /// and 30 XP required, a total of 35 passes both.
    /// </summary>
    public void CheckLevel(string id)
    {
        while (HasEarnedNextLevel(id))
            GainLevel(id);
    }

    public void GainLevel(string id)
    {
        Record.GainLevel(id);
        // Read after the record has moved up, so these are the unlocks of the level just reached.
        // Listeners are told once they are in place.
        if (LevelData.GetLevel(id, GetLevel(id)) is { } level)
        {
            foreach (var craftable in level.unlock_craft)
                Record.UnlockID(craftable.id, true);
        }
        onGainLevel?.Invoke();
    }

    // Past the last level the lookup gives the last level again.
    private bool HasEarnedNextLevel(string id) =>
        LevelData.GetLevel(id, GetLevel(id)) is { } current
        && LevelData.GetLevel(id, GetLevel(id) + 1) is { } next
        && next != current
        && GetXP(id) >= next.xp_required;

    private AttributeData? GetDefinition(AttributeType type)
    {
        foreach (var attribute in attributes)
        {
            if (attribute.type == type)
                return attribute;
        }
        return null;
    }

    private void ApplyRates(float hours)
    {
        foreach (var attribute in attributes)
        {
            var type = attribute.type;
            float max = GetAttributeMax(type);
            // Combat suspends only the natural change of Health; a bonus still applies. Over half
            // an hour, a rate of -4 with a bonus of 1 gives -1.5.
            float rate = type == AttributeType.Health && character.Combat.is_in_combat ? 0f : attribute.value_per_hour;
            float bonus = GetBonusEffectTotalSingle(
                BonusEffectData.GetAttributeBonusType(type),
                can_bonus: GetAttributeValue(type) < max
            );
            Record.AddAttributeValue(type, hours * (rate + bonus), max);
        }
    }

    private void ApplyDepletion(float hours)
    {
        // Starting from 1 each frame keeps penalties from compounding over time. Within a frame
        // they multiply: two depleted attributes at 0.5 each leave 0.25.
        move_speed_mult = 1f;
        attack_mult = 1f;
        foreach (var attribute in attributes)
        {
            if (GetAttributeValue(attribute.type) >= DepletedBelow)
                continue;

            move_speed_mult *= attribute.deplete_move_mult;
            attack_mult *= attribute.deplete_attack_mult;
            // The figure is added as it stands, so a loss has to be negative.
            AddAttribute(AttributeType.Health, hours * attribute.deplete_hp_loss);
        }
    }

    /// <summary>
    /// These hourly figures are signed and come on top of the ordinary rates already applied this
    /// frame.
    /// </summary>
    private void Rest(ActionSleep bed, float hours)
    {
        AddAttribute(AttributeType.Health, hours * bed.sleep_hp_hour);
        AddAttribute(AttributeType.Hunger, hours * bed.sleep_hunger_hour);
        AddAttribute(AttributeType.Thirst, hours * bed.sleep_thirst_hour);
        AddAttribute(AttributeType.Happiness, hours * bed.sleep_hapiness_hour);
    }
}
