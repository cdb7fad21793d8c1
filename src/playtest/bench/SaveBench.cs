/*
 * Divides the median time of our save code by the independent formatter's on the same 5000
 * records, so a ratio below 1 means that ours is quicker.
 */
namespace Tundrel.Playtest;

/// <summary>Our save writer and reader against the independent formatter, in memory.</summary>
public sealed class SaveBench : IBench
{
    private const int Records = 5000;
    private const int Repeats = 30;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        var state = SampleState.Make(Records);
        // Both readers get the bytes that our writer made.
        var bytes = SaveWriter.Write(state).ToArray();
        yield return (
            "save.write_ratio",
            Measures.Ratio(() => SaveWriter.Write(state), () => IndependentFormatter.Write(state), Repeats)
        );
        yield return (
            "save.read_ratio",
            Measures.Ratio(() => SaveReader.Read(bytes), () => IndependentFormatter.Read(bytes), Repeats)
        );
    }
}
