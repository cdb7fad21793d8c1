namespace Tundrel.Playtest;

/// <summary>The first scene through the real renderer.</summary>
public sealed class RenderBench : IBench
{
    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var pilot = Pilot.StartOn(FirstIsland.Scene);
        return FrameCost.Of(pilot, "render");
    }
}
