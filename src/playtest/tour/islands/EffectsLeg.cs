namespace Tundrel.Playtest;

/// <summary>The small effects of the first island: a take, the long grass, the ford, a sign and the view through a cliff.</summary>
public sealed class EffectsLeg : ITourLeg
{
    public void Play(Tour tour)
    {
        var ground = FirstIslandGround.Ground;
        var pilot = tour.StartOn(FirstIsland.Scene).WaitUntilFree();
        Item.Create(Materials.Shell, pilot.Player.Transform.Position + Vector3.Right * 1.5f, 3);
        pilot.WaitUntil(() => pilot.Holds(Materials.Shell)).Wait(0.4f);
        tour.Stop("effects-taken");

        pilot.PutPlayerAt(ground.At(17, -6));
        tour.Stop("effects-sign");

        pilot.PutPlayerAt(ground.At(-0.8f, 13)).Hold(Key.A, 0.42f);
        tour.Stop("effects-ford");
        pilot.PutPlayerAt(ground.At(8, 22)).Wait(1);
        tour.Stop("effects-behind-cliff");
        pilot.PutPlayerAt(ground.At(-11.4f, 7.3f)).Wait(1);
        tour.Stop("effects-behind-tree");

        pilot.OpenItems().Wait(0.5f);
        pilot.PressAt(Pilot.OnScreen(Pilot.CellShowing(Materials.Shell, InventoryPanel.GetAll()[0])!.Owner));
        pilot.Glide(Display.Size * 0.55f).Wait(0.3f);
        tour.Stop("effects-dragged");
    }
}
