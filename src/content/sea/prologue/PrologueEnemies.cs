/*
 * Sets up the prologue's pirates before they are needed and leaves them inactive until a timeline
 * or the manager brings them on. AddBarges makes the three practice targets and the cutscene that
 * reveals them; AddFleet makes the raider, the boss and the raider's entrance. Progress hangs on
 * the ships' onDead events: the last barge leads to the next dialogue, and the raider to
 * SpawnBoss. Every pirate passes through Paying, which gives it its coins and its mist.
 */
using Velm.ShipBattle;

namespace Tundrel.Content;

/// <summary>The pirates of the prologue, and the cutscenes that bring them on.</summary>
internal static class PrologueEnemies
{
    private const int CoinsPerShip = 6;

    private static readonly Vector3[] BargePlaces = [new(-21, 0, -34), new(2, 0, -24), new(24, 0, -36)];

    public static void AddBarges(PrologueManager manager, PrologueHud hud, SceneObject controls)
    {
        const float Seconds = 3;
        // Watches a fixed point among the barges, since no single barge is the subject.
        var shot = CutsceneShot(new SceneObject("Anchorage").At(2, 0, -40).Transform, 46, 17, 0);
        // The controls come on at the very end, and the dialogue opens half a second before that.
        var timeline = hud.Cutscene(Seconds)
            .Shot(shot, 0)
            .Show(controls, Seconds)
            .Signal(Seconds - 0.5f, manager.OpenDialogue);
        // Shared by the handlers of all the barges, and taken from the array so that the count
        // follows if places are added.
        var afloat = BargePlaces.Length;
        foreach (var (index, place) in BargePlaces.Index())
        {
            var root = new SceneObject("Barge").At(place).Turned(y: 130 + 35 * index).Inactive();
            var barge = Paying(
                Shipwright.Pirate(root, ShipModels.BargeHull, ShipModels.PowderBarge, Wrecks.Barge, 40),
                hud
            );
            // The barges appear one after another, at 0.1, 0.4 and 0.7 seconds.
            timeline.Signal(0.1f + 0.3f * index, () => root.Active = true);
            barge.onDead.Add(() =>
            {
                // The first two sinkings only count down; the third ends the lesson. This relies
                // on each barge reporting its death once.
                if (--afloat > 0)
                    return;
                hud.ShootLesson.Active = false;
                // Leaves two seconds to watch the last barge go down before the dialogue opens.
                manager.CallLater(2, manager.OpenSpawnEnemyDialogue);
            });
        }
        manager.spawn_dummy_cutscene = PrologueScene.Playing(timeline);
    }

    public static void AddFleet(PrologueManager manager, PrologueHud hud)
    {
        var scout = new SceneObject("Raider").At(6, 0, 48).Turned(y: 180).Inactive();
        manager.enemy_ship = Paying(
            Shipwright.Hunter(
                scout,
                ShipModels.RaiderLines.Hull,
                ShipModels.Raider,
                Wrecks.Raider,
                100,
                ShipWeapons.RaiderGuns,
                9
            ),
            hud
        );
        Shipwright.AddShield(manager.enemy_ship, 24, UiColors.Red);
        // The raider's death is what brings on the boss, so the boss has to be assigned to the
        // manager before the raider can be sunk.
        manager.enemy_ship.onDead.Bind(manager.SpawnBoss);

        // The manager keeps the scene object here, not the Ship as it does for the raider.
        manager.boss = new SceneObject("Warship").Inactive();
        Paying(
            Shipwright.Hunter(
                manager.boss,
                ShipModels.WarshipLines.Hull,
                ShipModels.Warship,
                Wrecks.Warship,
                80,
                ShipWeapons.WarshipGuns,
                10.5f
            ),
            hud
        );

        var shot = CutsceneShot(scout.Transform, 24, 12, -35);
        // Cuts straight to the raider instead of gliding over from the previous camera.
        shot.BlendSeconds = 0;
        // The raider is switched on at second 0, together with the shot that watches it.
        manager.Owner.Add(
            new TimelinePlayer { Timeline = hud.Cutscene(3).Signal(0, () => scout.Active = true).Shot(shot, 0) }
        );
    }

    /// <summary>
    /// The camera is returned inactive, so it has no effect until a timeline shows it. Priority 30
    /// is lower than that of the finale's cameras, which use 40 and 50.
    /// </summary>
    private static VirtualCamera CutsceneShot(Transform subject, float distance, float pitch, float heading)
    {
        var shot = SeaScene.Watching(subject, distance, pitch, heading, aimHeight: 3.5f);
        shot.Priority = 30;
        shot.Owner.Inactive();
        return shot;
    }

    /// <summary>
    /// Changes the ship it is given and returns the same one, so that it can wrap the call that
    /// builds it.
    /// </summary>
    private static Ship Paying(Ship pirate, PrologueHud hud)
    {
        pirate.coin_FX = SeaEffects.Coins;
        pirate.onDead.Bind(hud.Coins.AddCoin, CoinsPerShip);
        pirate.Owner.Add(new Outburst { Effect = SeaEffects.Mist });
        return pirate;
    }
}
