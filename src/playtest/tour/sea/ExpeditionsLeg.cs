using Velm.ShipBattle;

namespace Tundrel.Playtest;

/// <summary>The four expeditions, the ambush, the treasure with its claim card, and the finds brought home.</summary>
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

        pilot = tour.StartAtSea(Expeditions.BombRun, Ships.Cutter)
            .SailUntil(() => Pilot.Ship.Transform.Position.Z > 60);
        tour.Stop("expedition-bomb-run");
        pilot.SailUntil(() => Pilot.Ship.Transform.Position.Z > 218);
        tour.Stop("expedition-finish-line");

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

        Homecoming(tour);
    }

    /// <summary>Full pockets leave the reef's finds on the quay, where they are picked up as Tobb begins.</summary>
    private static void Homecoming(Tour tour)
    {
        var pilot = tour.StartOn(SecondIsland.Scene).GiveShip(Ships.Raft).JumpToQuest(StoryId.ExpeditionsQuest);
        pilot.Wait(1).SailOutTo(Expeditions.Battle);
        int room = Pockets.size;
        Pockets.size = 0;
        pilot.PlayExpedition();
        Pockets.size = room;
        pilot.Wait(1.5f);
        tour.Stop("expedition-homecoming-find");
        pilot.Click("Continue").Wait(1.5f);
        tour.Stop("expedition-homecoming-next-find");
        pilot.Click("Continue").WaitForTalk();
        tour.Stop("expedition-homecoming-tobb");
        pilot.HearOut();
    }

    private static InventoryData Pockets => PlayerData.Current.GetInventory(InventoryType.Inventory, 0);

    private static bool IsRearingInSight(ShowHideTentacles arm) =>
        arm.tentacles.Active
        && !arm.effectZone[arm.attack].Active
        && arm.animator.StateName == "Wave"
        && Pilot.IsInWindow(Pilot.OnScreen(arm.Transform.Position + Vector3.Up * 8));
}
