namespace Tundrel.Playtest;

/// <summary>A frame of the prologue's third wave, the largest that a player lives to see: eight warships, all in the fight.</summary>
public sealed class SeaBench : IBench
{
    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var pilot = Pilot.StartOn(PrologueScene.Scene);
        var director = PrologueManager.Get()!;
        director.remove_wall.Play();
        director.TurnOffTutorialMove();
        Pilot.Ship.Transform.Position = director.Transform.Position;
        Pilot.Ship.Health = 100_000;
        Pilot.Ship.weapons.Clear();
        Pilot.Ship.list_timer.Clear();
        director.numOfBoss = 4;
        director.SpawnBoss();
        return FrameCost.Of(pilot.Wait(15), "sea");
    }
}
