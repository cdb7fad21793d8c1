/*
 * Furnishes a wild clearing and sets its buildings going, each with a head start that suits it, so
 * that a single picture catches them all in action. The uids given to Place are the ones that
 * WithUid looks up later.
 */
namespace Tundrel.Playtest;

/// <summary>The buildings of the wilds at work: burning, melting, swinging open and springing up.</summary>
public sealed class BuildingsLeg : ITourLeg
{
    public void Play(Tour tour)
    {
        var pilot = tour.StartOnClearing(
            () =>
            {
                Buildings.Fire.Place("fire", new Vector3(-6, 0, 2));
                Buildings.Kiln.Place("kiln", new Vector3(-3, 0, 2));
                Buildings.Door.Place("gate", new Vector3(1, 0, 3));
                Buildings.Trap.Place("trap", new Vector3(4, 0, -2));
            },
            wild: true
        );
        Stage.Find<Dialogue>()!.CloseDialog();
        var boar = pilot.Summon(Creatures.Boar, 5, -3);
        Pilot.WithUid<Furnace>("kiln").PutItem(Materials.IronOre, Materials.Iron, duration: 0.5f, quantity: 1);
        // The kiln starts before this wait, the gate, trap and workbench after it, so those three
        // are only 0.3 seconds into their motion when the picture is taken.
        pilot.Wait(2.1f);
        Pilot.WithUid<Door>("gate").OnUse(pilot.Player);
        Pilot.WithUid<Trap>("trap").Trigger(boar);
        Construction.Create(Buildings.Workbench, new Vector3(-4, 0, -2.5f));
        pilot.Wait(0.3f);
        tour.Stop("buildings-at-work");
    }
}
