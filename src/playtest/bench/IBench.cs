namespace Tundrel.Playtest;

/// <summary>Measures some of the figures that the `bench` command prints.</summary>
public interface IBench
{
    IEnumerable<(string Name, double Value)> Measure();
}
