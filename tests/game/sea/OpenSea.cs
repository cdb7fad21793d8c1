/*
 * Supplies the bare sea on which the gunnery and steering tests run. Start builds a scene with
 * only the player's ship and whatever the caller's callback adds, and returns the Pilot that
 * drives it. Target and Gun make the usual opponent and weapon, with round numbers from which the
 * tests work out their timings.
 */
using Velm.ShipBattle;
using WeaponType = Velm.ShipBattle.WeaponType;

namespace Tundrel.Game.Tests;

/// <summary>A wide, empty sea with the player's ship in its middle, heading north.</summary>
internal static class OpenSea
{
    private static readonly Waters Lagoon = new(Shapes.Circle(130, 6));

    public static PlayerShip Player => Pilot.Ship;

    public static Pilot Start(Action? furnish = null, ShipWeaponData? gun = null)
    {
        var scene = new SceneRecipe(
            nameof(OpenSea),
            () =>
            {
                var hull = ShipModels.FineLines.Hull;
                var (player, _) = Shipwright.Player(Vector3.Zero, 0, hull, null, gun ?? new() { id = "none" });
                _ = new SeaScene(SeaMood.Fair, Lagoon, player);
                // Runs last, so the callback can count on the player and the sea being there.
                furnish?.Invoke();
            }
        );
        return Pilot.StartOn(scene, new() { ExtraScenes = [scene] });
    }

    /// <summary>An unarmed enemy at anchor.</summary>
    public static Ship Target(float x, float z, int health = 1000) =>
        Shipwright.Pirate(
            new SceneObject("Target").At(x, 0, z),
            ShipModels.BargeHull,
            ShipModels.PowderBarge,
            Wrecks.Barge,
            health
        );

    /// <summary>Three shots of 1 damage, 0.2 s apart, after a second of aiming and then every 2.4 s.</summary>
    public static ShipWeaponData Gun(WeaponType type = WeaponType.Projectile) =>
        new()
        {
            id = "gun",
            type = type,
            damage = 1,
            projectile_num = 3,
            cooldown = 2,
            time_aiming = 1,
            attack_area = ShipWeapons.DeckGun.attack_area,
            projectile_prefab = ShipWeapons.DeckGun.projectile_prefab,
        };

    /// <summary>
    /// Sets the ship down at once instead of sailing it, then lets 0.1 s pass so that range checks
    /// can react. Timings must count that 0.1 s as well.
    /// </summary>
    public static Pilot MoveShip(this Pilot pilot, Vector3 place)
    {
        Player.Transform.Position = place;
        return pilot.Wait(0.1f);
    }
}
