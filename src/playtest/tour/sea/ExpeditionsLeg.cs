/*
 * Starts each voyage afresh at sea and lets the pilot sail until the game reaches a given state,
 * then stops. The conditions read health, position or live objects in place of fixed times, so a
 * stop still fits if the sailing takes longer or shorter. Later stops of a voyage carry on from
 * the earlier ones, so their order matters.
 */
using Velm.ShipBattle;

namespace Tundrel.Playtest;

/// <summary>The four expeditions, the ambush, and the treasure with its claim card.</summary>
public sealed class ExpeditionsLeg : ITourLeg
{
    public void Play(Tour tour)
    {
        var pilot = tour.StartAtSea(Expeditions.Battle, Ships.Raft);
        tour.Stop("expedition-reef");
        pilot.SailUntil(() =>
            Stage.FindAll<Shield>().Exists(shield => shield is { type: ShipType.Enemy, health: < 20 })
        );
        tour.Stop("expedition-reef-battle");
        pilot.SailUntil(() => Stage.Find<ShowExpeditionTreasure>().IsLive).Wait(2);
        tour.Stop("expedition-treasure");
        pilot.WinExpedition();
        tour.Stop("expedition-claim");

        tour.StartAtSea(Expeditions.Chase, Ships.Cutter).SailUntil(() => Pilot.Ship.Transform.Position.X > 150);
        tour.Stop("expedition-chase");

        // The course is measured along Z: the first stop comes past 60 and the second, near the
        // finish, past 218.
        pilot = tour.StartAtSea(Expeditions.BombRun, Ships.Cutter)
            .SailUntil(() => Pilot.Ship.Transform.Position.Z > 60);
        tour.Stop("expedition-bomb-run");
        pilot.SailUntil(() => Pilot.Ship.Transform.Position.Z > 218);
        tour.Stop("expedition-finish-line");

        // Sailing goes on until the boss is under 680 health; from there the pilot only waits,
        // first for an arm to rear in view and then for the strike.
        pilot = tour.StartAtSea(Expeditions.SeaBoss, Ships.Cutter)
            .SailUntil(() => Stage.Find<SeaBossDestruct>()!.health < 680);
        pilot.WaitUntil(() => Stage.FindAll<ShowHideTentacles>().Exists(IsRearingInSight), 60).Wait(1.5f);
        tour.Stop("expedition-sea-boss");
        pilot.WaitUntil(() => Stage.Find<SeaAttackCollider>().IsLive).Wait(0.2f);
        tour.Stop("expedition-sea-boss-strike");

        tour.StartAtSea(Expeditions.Ambush, Ships.Cutter)
            .SailUntil(() => Stage.Find<ProjectileHolder>().IsLive)
            .Wait(0.3f);
        tour.Stop("sea-ambush");
    }

    /// <summary>
    /// True for an arm that is out, whose zone for its present attack is not yet showing, and which
    /// plays its wave. The point tested against the window is 8 above the arm's base, so that the
    /// raised part is in the picture and not just the foot.
    /// </summary>
    private static bool IsRearingInSight(ShowHideTentacles arm) =>
        arm.tentacles.Active
        && !arm.effectZone[arm.attack].Active
        && arm.animator.StateName == "Wave"
        && Pilot.IsInWindow(Pilot.OnScreen(arm.Transform.Position + Vector3.Up * 8));
}
