/*
 * Defines the guns of both sides as data: damage, timing, an attack area and a projectile
 * template. Cannon fills in what the cannons share, while the ballista is written out because it
 * has its own shot and sound. Area builds the trigger and its ring on the water, and Shot builds
 * the flying projectile with its trail and impact effects.
 */
using Velm.ShipBattle;

namespace Tundrel.Content;

/// <summary>The guns of both sides.</summary>
public static class ShipWeapons
{
    /// <summary>
    /// Together with ShotSeconds this gives a flight of 42 * 2 = 84 units, far beyond the widest
    /// attack area, 22, so a shot does not run out before it reaches a target inside.
    /// </summary>
    private const float ShotSpeed = 42;
    private const float ShotSeconds = 2;

    private static readonly Color Ours = Color.Hex(0xfff3c4, 0.7f);
    private static readonly Color Theirs = Color.Hex(0xff5a48, 0.35f);

    /// <summary>
    /// Must stay above the weapons, as must the two colours. Static fields are set in textual order
    /// and Cannon reads Ball at once, so a weapon declared earlier would get null.
    /// </summary>
    private static readonly Template Ball = Shot("Cannonball", SeaModels.Cannonball, Color.Hex(0xffe9c2, 0.8f));

    /// <summary>The fine ship's.</summary>
    public static readonly ShipWeaponData Broadside = Cannon("broadside", 8, shots: 3, cooldown: 1, Area(21, Ours));

    /// <summary>What every ship that the player builds takes to sea.</summary>
    public static readonly ShipWeaponData DeckGun = Cannon("deck_gun", 8, shots: 2, cooldown: 1, Area(20, Ours));
    public static readonly ShipWeaponData RaiderGuns = Cannon(
        "raider_guns",
        3,
        shots: 2,
        cooldown: 2.2f,
        Area(17, Theirs)
    );
    public static readonly ShipWeaponData WarshipGuns = Cannon(
        "warship_guns",
        5,
        shots: 3,
        cooldown: 2,
        Area(18, Theirs)
    );

    public static readonly ShipWeaponData Ballista = new()
    {
        id = "ballista",
        damage = 22,
        cooldown = 1.6f,
        time_aiming = 0.5f,
        attack_area = Area(22, Color.Hex(0x7df0ff, 0.7f)),
        projectile_prefab = Shot("Harpoon", SeaModels.Harpoon, Color.Hex(0xbff6ff, 0.8f)),
        shoot_sound = Sounds.Ballista,
    };

    /// <summary>
    /// The shots of one salvo are spaced by interval: with three, the last follows the first by
    /// 0.34 seconds.
    /// </summary>
    private static ShipWeaponData Cannon(string id, int damage, int shots, float cooldown, Template area) =>
        new()
        {
            id = id,
            damage = damage,
            projectile_num = shots,
            interval = 0.17f,
            cooldown = cooldown,
            time_aiming = 0.3f,
            attack_area = area,
            projectile_prefab = Ball,
            shoot_fx = SeaEffects.MuzzleFlash,
            shoot_sound = Sounds.Cannon,
        };

    private static Template Area(float radius, Color color) =>
        new(
            "Attack area",
            root =>
            {
                // The trigger and the dashed ring take the same radius, so the ring shows the true
                // reach.
                root.OnLayer(Layer.Zone)
                    .With(new SphereVolume { Radius = radius, IsTrigger = true }, new WeaponAttackArea());
                root.Marking(SeaModels.Dashes(radius, 44, 0.24f), color);
            }
        );

    private static Template Shot(string name, Model model, Color trail) =>
        new(
            name,
            root =>
            {
                // The holder and the projectile inside it share one duration; change them together
                // through ShotSeconds.
                root.Add(new ProjectileHolder { duration = ShotSeconds });
                root.Child("Shot", model)
                    .OnLayer(Layer.Zone)
                    .At(0, 0, 2)
                    .With(
                        new Body { Kinematic = true },
                        new SphereVolume { Radius = 0.6f, IsTrigger = true },
                        new Velm.ShipBattle.Projectile
                        {
                            speed = ShotSpeed,
                            duration = ShotSeconds,
                            impact_fx = SeaEffects.HullHit,
                            impact_sound = Sounds.HullHit,
                        },
                        new Trail
                        {
                            Width = 0.7f,
                            Lifetime = 0.25f,
                            Spacing = 1.5f,
                            Color = trail,
                            Glow = 0.3f,
                        },
                        new Splashdown()
                    );
            }
        );
}
