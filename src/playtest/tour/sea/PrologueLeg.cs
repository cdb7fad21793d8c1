/*
 * Plays the opening battle in one unbroken run, with the pilot sailing and fighting between stops.
 * Each stop waits for a sign in the game, such as coins won, a warning shown or a ship's health,
 * and most add a short wait so that the effect is in view. The signs come in the order of the
 * battle, and the director supplies those for the raider and the closing cutscene.
 */
using Velm.ShipBattle;

namespace Tundrel.Playtest;

/// <summary>The opening battle, from the first lesson to the barrel.</summary>
public sealed class PrologueLeg : ITourLeg
{
    public void Play(Tour tour)
    {
        var pilot = tour.StartOn(PrologueScene.Scene);
        var director = PrologueManager.Get()!;
        tour.Stop("prologue-start");
        pilot.Steer(Vector3.Forward, 2);
        tour.Stop("prologue-under-way");
        pilot.SailUntil(() => DialogueNPCPanel.Get!.IsTalking).Wait(0.6f);
        tour.Stop("prologue-barges");
        pilot.SailUntil(() => Stage.Find<ProjectileHolder>().IsLive).Wait(0.2f);
        tour.Stop("prologue-first-shots");
        pilot.SailUntil(() => CoinCounter.Get()!.current_coins > 0).Wait(0.3f);
        tour.Stop("prologue-barge-blown-up");
        pilot.SailUntil(() => director.Boss_warning_UI.Active).Wait(1);
        tour.Stop("prologue-warning");
        pilot.SailUntil(() => director.enemy_ship.Owner.Active).Wait(2);
        tour.Stop("prologue-raider");
        // The raider's sinking is read from the director's count reaching exactly 2.
        pilot.SailUntil(() => director.numOfBoss == 2).Wait(2.2f);
        tour.Stop("prologue-raider-sinks");
        pilot.SailUntil(() => Pilot.Ship.health < 60);
        tour.Stop("prologue-battle");
        pilot.SailUntil(() => Pilot.Ship.is_dead).Wait(3.4f);
        tour.Stop("prologue-defeat");
        // The times are seconds into the cutscene and must rise, since a time already past would
        // stop at once. The test is "at or after" because a frame seldom falls on 2.5 exactly.
        foreach (
            var (time, name) in (ReadOnlySpan<(float, string)>)
                [(2.5f, "flight"), (5.5f, "struck"), (8.2f, "sinking"), (12, "barrel"), (14, "end")]
        )
        {
            pilot.SailUntil(() => director.chase_cutscene.Time >= time);
            tour.Stop($"prologue-{name}");
        }
    }
}
