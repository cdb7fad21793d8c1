namespace Harthcore;

/// <summary>A character's landing, its dust, and the glow of the auras that act on it.</summary>
public sealed class CharacterFX : Component
{
    public Sound? landing_sound;
    public Template? landing_fx;
    public SceneObject? step_fx; // Shown while the player is steered.
    public bool isPlayer;
    public SceneObject? heal_fx; // Switched on when a heal ends; it hides itself.

    public bool activateHeal; // The last aura reported was to be shown.

    private readonly Dictionary<BonusType, SceneObject> dictBonusFX = [];
    private readonly HashSet<string> lstAuraInRange = [];

    protected override void OnPhysicsStep() => step_fx.IfLive?.Active = PlayerCharacter.Get()?.IsMoving() == true;

    public void OnLanding()
    {
        TheAudio.SFX("foot_step", landing_sound);
        var place =
            isPlayer && PlayerCharacter.Get() is { } player
                ? player.Transform.Position + Vector3.Down * player.ground_detect_dist
                : Transform.Position;
        landing_fx?.Spawn(place, Quaternion.Identity);
    }

    public void OnAddBonusFX(BonusEffectData? bonusEffectData, bool show, bool in_range)
    {
        if (bonusEffectData is not { } effect)
            return;

        bool known = dictBonusFX.TryGetValue(effect.type, out var glow);
        if (!glow.IsLive && (known || show) && effect.prefabFX is { } template)
            glow = dictBonusFX[effect.type] = template.Spawn(Owner);

        // An aura that was never in range must not hide the glow of one that is.
        if (glow.IsLive && (in_range || lstAuraInRange.Remove(effect.parent_id)))
        {
            glow.Active = show;
            if (in_range)
                lstAuraInRange.Add(effect.parent_id);
        }
        activateHeal = show;
    }

    public bool HasEffectHP() => dictBonusFX.GetValueOrDefault(BonusType.HealthUp) is { IsLive: true, Active: true };
}
