/*
 * Defines three battle scenes, each as an ExpeditionPlan whose recipe ends in Fight. Fight lets
 * the plan build the sea, the player and the screens, then puts the targets in place and ties
 * their deaths to the manager's win check. Raider and Guardship make the enemy ships, while the
 * Deep has the kraken as its one target. Managers and targets are made inside the recipe's
 * callback, so each run of a scene gets fresh ones.
 */
using Velm.ShipBattle;

namespace Tundrel.Content;

/// <summary>The scenes that are won by sinking whatever lies in wait.</summary>
public static class BattleScenes
{
    public static readonly SceneRecipe RaidersReef = new ExpeditionPlan(
        Expeditions.Battle,
        SeaMood.Fair,
        new Waters(Circle(72, 18), (-17, -42, 5), (22, -30, 4), (-34, -4, 3.5f), (36, 12, 5.5f), (-14, 30, 4)),
        Start: new(0, 0, -52),
        Prize: new(0, 0, -6)
    )
    {
        Mission = "Sink the raiders",
        Icon = ShipModels.Raider.Icon,
        TeachesSteering = true,
    }.Recipe(plan => Fight(plan, new(), () => [Raider(-40, 40), Raider(46, 42), Guardship(6, 14)]));

    /// <summary>
    /// The one battle here that sets returnsToNearestIsland, as it breaks into a crossing and is
    /// not chosen from the expedition panel.
    /// </summary>
    public static readonly SceneRecipe Ambush = new ExpeditionPlan(
        Expeditions.Ambush,
        SeaMood.Sunset,
        new Waters(Circle(64, 16), (18, -34, 4.5f), (-28, -12, 4), (26, 18, 3.5f)),
        Start: new(0, 0, -42),
        Prize: new(0, 0, -8)
    )
    {
        Mission = "Sink the pirates",
        Icon = ShipModels.Raider.Icon,
    }.Recipe(plan => Fight(plan, new() { returnsToNearestIsland = true }, () => [Raider(-26, 28), Raider(10, 50)]));

    /// <summary>
    /// The player starts at z -76 and the kraken waits at 28, so 104 units lie between them. The
    /// treasure comes up at 8, on the player's side of it.
    /// </summary>
    public static readonly SceneRecipe Deep = new ExpeditionPlan(
        Expeditions.SeaBoss,
        SeaMood.Abyss,
        new Waters(Circle(92, 22), (-20, -62, 4), (22, -48, 3.5f)),
        Start: new(0, 0, -76),
        Prize: new(0, 0, 8)
    )
    {
        Mission = "Defeat Old Eight-Arms",
        Icon = KrakenModels.Head.Icon,
        Music = Music.Boss,
        Zoom = 1.3f,
    }.Recipe(plan => Fight(plan, new(), () => [Kraken.Build(new(0, 0, 28))]));

    /// <summary>
    /// The targets come as a function because making them adds objects to the scene, which must not
    /// happen before the scene is being built.
    /// </summary>
    private static void Fight(ExpeditionPlan plan, ShipBattleManager manager, Func<List<Ship>> targets)
    {
        // Comes first: it gives the manager its expedition data, mission and screens, and adds it
        // to the scene. The start marker and the targets follow.
        plan.Build(manager);
        manager.startShipLocation = new SceneObject("Start").At(plan.Start).Transform;
        manager.listTarget = targets();
        foreach (var target in manager.listTarget)
        {
            target.loots = [Materials.Plank, Materials.Doubloon];
            // Each target reports its own death, so a ship left out of this loop could sink
            // without the win check being run. The cast settles which delegate type the method is
            // bound as.
            target.onDead.Bind((Action<Ship>)manager.CheckWinCondition);
        }
    }

    /// <summary>
    /// Raiders share one hull, model, wreck and set of guns, so a change here alters both Raiders'
    /// Reef and the Ambush.
    /// </summary>
    private static Ship Raider(float x, float z) =>
        Shipwright.Hunter(
            new SceneObject("Raider").At(x, 0, z).Turned(y: 180),
            ShipModels.RaiderLines.Hull,
            ShipModels.Raider,
            Wrecks.Raider,
            health: 64,
            ShipWeapons.RaiderGuns,
            speed: 7
        );

    /// <summary>A warship at anchor behind a shield, whose guns the player can outrange.</summary>
    private static Ship Guardship(float x, float z)
    {
        var root = new SceneObject("Guardship").At(x, 0, z).Turned(y: 115);
        var ship = Shipwright.Pirate(root, ShipModels.WarshipLines.Hull, ShipModels.Warship, Wrecks.Warship, 80);
        // Added here because Shipwright.Pirate is given no weapon, where Shipwright.Hunter takes
        // the same guns as an argument. No speed is passed either.
        ship.weapons.Add(ShipWeapons.RaiderGuns);
        Shipwright.AddShield(ship, 32, UiColors.Red);
        return ship;
    }
}
