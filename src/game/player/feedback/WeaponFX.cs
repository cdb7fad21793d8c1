namespace Harthcore;

/// <summary>Spawns the held weapon's slash, stomp and muzzle effects on the attack clips' events.</summary>
public sealed class WeaponFX : Component
{
    // Where the effects of each kind are spawned.
    public SceneObject? slash;
    public SceneObject? stomp;
    public SceneObject? muzzle;

    private EquipItem? weaponEffect;
    private SceneObject? currentFx; // The anchor of the next effect.
    private int fx_index = -1;
    private SceneObject? fx; // The last effect spawned.

    public SceneObject? CurrentFX() => currentFx;

    public void ResetEffect() => fx_index = -1;

    public void SwitchWeapon() => weaponEffect = PlayerCharacter.Get()?.Inventory.GetEquippedWeaponMesh();

    public void TypeWeaponFx(FXType type) =>
        currentFx = type switch
        {
            FXType.Slash => slash,
            FXType.Stomp => stomp,
            FXType.Muzzle => muzzle,
            _ => currentFx,
        };

    /// <summary>Spawns the next of the weapon's effects, starting over after the last.</summary>
    public void CallEffect()
    {
        SwitchWeapon();
        if (weaponEffect is not { lst_effect: { Count: > 0 } effects })
            return;

        fx_index = fx_index + 1 < effects.Count ? fx_index + 1 : 0;
        if (effects[fx_index].Root.Find<EffectType>() is not { } kind)
            return;

        TypeWeaponFx(kind.state);
        fx = effects[fx_index].Spawn(currentFx);
        fx.Active = true;
        SettingSFX(fx);
    }

    public void UpgradeEffect()
    {
        SwitchWeapon();
        Adopt(weaponEffect?.upgrade);
    }

    public void SoundEffect()
    {
        SwitchWeapon();
        Adopt(weaponEffect?.sound);
    }

    /// <summary>Fits the slash just spawned to the weapon: the faster it is, the shorter and quicker the slash.</summary>
    public void SettingFx(EffectType fx)
    {
        if (fx.state != FXType.Slash || weaponEffect?.data.attack_speed is not (> 0f and var speed))
            return;
        if (this.fx.IfLive?.Find<Particles>() is not { } particles)
            return;

        particles.Lifetime /= speed;
        particles.Spin *= speed;
    }

    public void SettingSFX(SceneObject fx) => fx.Find<SFXAudio>()?.CreateSFX();

    private void Adopt(SceneObject? effect)
    {
        if (!effect.IsLive)
            return;

        effect.Active = true;
        effect.SetParent(Owner);
    }
}
