/*
 * Turns a creature that the builder has already put together into a boss with two attacks.
 * FightsAsBoss swaps in the attack table, body and death settings, hangs sparks on the hit volume
 * that Strikes made, and lets AddStomp build a second volume for the stomp. Both looks pass
 * through Brief, which leaves them hidden until an attack shows them. It has to run after Strikes,
 * whose SpawnEffect and TriggerEffect it looks up on the model.
 */
namespace Tundrel.Content;

/// <summary>What sets Old Cinder apart from an ordinary fighter: a thrust that throws sparks, and a stomp.</summary>
internal static class BossTraits
{
    private const float StompRadius = 2.9f;
    private const float EffectSeconds = 0.6f;

    public static void FightsAsBoss(this CreatureBuilder boss)
    {
        boss.Character.attack_data = new CharacterAttackData
        {
            attackDatas = { [0] = BipedClips.Thrust, [1] = BipedClips.Stomp },
        };
        boss.Character.rotate_speed = 110; // Slow enough to be side-stepped.
        boss.Root.Require<Body>().Mass = 50;
        boss.Health.armor = 3;
        boss.Health.hit_fx = Effects.StoneChips;
        boss.Health.death_fx = Effects.Built;
        boss.Health.death_sound = [Sounds.RockBreak];
        // Replaces the builder's delay, which is timed to the ordinary death clip.
        boss.Health.destroy_delay = BipedClips.BossDeathSeconds;
        var smoke = boss.Model.FindChild("Body")!.Child("Smoke").At(0.65f, 2, -0.6f).Add(Emitters.Smoke(0.5f));
        boss.Model.With(
            new RexSmokeFade { part = smoke },
            new PlayAudioAnim { channel = ArenaMusic.FightChannel, volume = 0.5f }
        );

        var sparks = Brief(
            boss.Root.Child("Sparks").At(0, 1.3f, 2.7f),
            Emitters.Stars(Hues.Orange, 14),
            Emitters.Chips(Hues.Gold)
        );
        boss.Model.Require<SpawnEffect>().effect!.Add(new ThrustAttack { effect = sparks });
        AddStomp(boss);
    }

    private static void AddStomp(CreatureBuilder boss)
    {
        var foot = boss.Root.Child("Stomp").At(0, 0.1f, 0.6f);
        // The ripples scale with the hit radius, so that picture and reach change together: 2.9
        // gives 6.96 and 4.64.
        var wave = Brief(
            boss.HitVolume(foot.Child("Shock wave"), Sounds.Stomp)
                .With(new SphereVolume { Radius = StompRadius, IsTrigger = true }),
            Emitters.Ripple(Hues.Orange, 2.4f * StompRadius),
            Emitters.Ripple(Hues.Gold, 1.6f * StompRadius),
            Emitters.Chips(Hues.Orange, 24),
            Emitters.Cloud(Hues.Dirt, 0.9f, 10)
        );
        foot.Add(new GroundStomp { effect = wave, target = foot });

        // The signal is bound to the foot's own SpawnEffect and not to the model's, so thrust and
        // stomp switch on separate volumes.
        var stomps = new Signal();
        stomps.Bind(foot.Add(new SpawnEffect { effect = wave }).activeEffect);
        boss.Model.Require<TriggerEffect>().lstTriggerEffectAttack = [stomps];
    }

    /// <summary>An effect that plays when it is shown, and then hides itself.</summary>
    private static SceneObject Brief(SceneObject effect, params Particles[] emitters)
    {
        foreach (var emitter in emitters)
            effect.Child("Emitter").Add(emitter).Lifetime = EffectSeconds;
        return effect.With(new AutoHideEffect { auto_hide = true, time_auto_hide = EffectSeconds }).Inactive();
    }
}
