/*
 * Checks the save format of SaveWriter and SaveReader against a second implementation,
 * IndependentFormatter, and against damaged input. States are compared through
 * SampleState.Describe, so a test passes when both descriptions agree. Damage comes in three
 * forms: names swapped inside the bytes, files cut short and random mutations. The last two go
 * through CountLoaded, which loads them with SaveTool as the game would and holds each file to one
 * outcome and a memory limit.
 */
using System.Text;

namespace Tundrel.Game.Tests;

public sealed class SaveFormatTests
{
    private const string File = "player.tundrel";

    private static byte[] Bytes(PlayerData state) => SaveWriter.Write(state).ToArray();

    [Fact]
    public void A_full_state_passes_between_our_code_and_an_independent_formatter_both_ways()
    {
        var state = SampleState.Make();
        var expected = SampleState.Describe(state);

        Assert.Equal(expected, SampleState.Describe(IndependentFormatter.Read(Bytes(state))));
        Assert.Equal(expected, SampleState.Describe(SaveReader.Read(IndependentFormatter.Write(state))));
    }

    [Fact]
    public void Sharing_walking_order_and_empty_or_absent_containers_survive()
    {
        var state = SampleState.Make();
        var (first, second) = (state.inventories.Values.First(), state.inventories.Values.Last());
        var shared = first.items.Values.First();
        // One item stands under three keys here and in the first inventory as well, so the read
        // must restore one shared object and not four equal ones. After the removal and the new
        // key the walking order is 7, 2, 9, which is neither sorted nor the order of insertion.
        second.items = new()
        {
            [5] = shared,
            [2] = shared,
            [9] = shared,
        };
        second.items.Remove(5);
        second.items[7] = shared; // Takes the place of the one removed.
        state.unique_ids = [];
        state.unique_floats.Clear();
        state.slotShipCurrentCost = null;

        foreach (var read in new[] { SaveReader.Read(Bytes(state)), IndependentFormatter.Read(Bytes(state)) })
        {
            Assert.Equal(SampleState.Describe(state), SampleState.Describe(read));
            Assert.Equal([7, 2, 9], read.inventories.Values.Last().items.Keys);
            Assert.Same(read.inventories.Values.First().items.Values.First(), read.inventories.Values.Last().items[9]);
        }
    }

    [Fact]
    public void An_unknown_member_is_skipped_and_a_missing_one_is_zero()
    {
        // Both names have ten characters, so only the member's name changes and the bytes after it
        // keep their places. The forged names of the type test match in length for the same
        // reason.
        var read = SaveReader.Read(Renamed(Bytes(SampleState.Make()), "sfx_volume", "old_volume"));

        Assert.Equal(0, read.sfx_volume);
        Assert.NotEqual(0, read.music_volume);
    }

    [Theory]
    [InlineData("Harthcore.BonusAuraData", "System.Diagnostics.Proc")]
    [InlineData("Harthcore.PlayerData", "Harthcore.SlayerData")]
    [InlineData("Tundrel", "Another")]
    public void A_type_outside_the_list_fails_the_read(string name, string forged) =>
        Assert.Throws<InvalidDataException>(() => SaveReader.Read(Renamed(Bytes(SampleState.Make()), name, forged)));

    [Fact]
    public void A_save_cut_at_any_length_fails_with_the_logged_message()
    {
        var bytes = Bytes(SampleState.Make());

        // The lengths run from 0 to one less than the whole, so the complete save is left out and
        // not one prefix may load.
        Assert.Equal(0, CountLoaded(Enumerable.Range(0, bytes.Length).Select(length => bytes[..length])));
    }

    [Fact]
    public void A_mutated_save_loads_or_fails_with_the_logged_message()
    {
        const int Mutants = 20_000;
        var bytes = Bytes(SampleState.Make());
        // The fixed seed gives the same mutants on each run, so a failure can be repeated.
        var random = new Random(1);

        var loaded = CountLoaded(Enumerable.Range(0, Mutants).Select(_ => Mutated(bytes, random)));

        Assert.InRange(loaded, 1, Mutants - 1);
    }

    /// <summary>
    /// Latin-1 maps each byte to one character and back, so binary bytes survive the trip through a
    /// string.
    /// </summary>
    private static byte[] Renamed(byte[] bytes, string name, string other) =>
        Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(bytes).Replace(name, other));

    private static byte[] Mutated(byte[] bytes, Random random)
    {
        byte[] mutant = [.. bytes];
        for (var changes = random.Next(1, 4); changes > 0; changes--)
        {
            // The offset ends at least five bytes before the end, so the four-byte write below
            // fits.
            var at = mutant.AsSpan(random.Next(mutant.Length - sizeof(int)));
            // One change in four writes a number between 1,048,575 and 2,147,483,647; the others
            // replace a single byte.
            if (random.Next(4) == 0)
                BitConverter.TryWriteBytes(at, int.MaxValue >> random.Next(12)); // A huge length or id.
            else
                at[0] = (byte)random.Next(256);
        }
        return mutant;
    }

    private static int CountLoaded(IEnumerable<byte[]> files)
    {
        const long MostBytes = 20_000_000;
        var (loaded, complaints) = (0, 0);
        using var app = new App(
            new AppContent { Launch = () => "", Scenes = [] },
            new AppHost
            {
                Data = new MemoryFolder(),
                LogSink = entry => complaints += entry.Message.StartsWith("Error Loading Data ") ? 1 : 0,
            }
        );
        foreach (var (index, file) in files.Index())
        {
            app.Data.Write(File, file);
            // This counts what the load allocates on this thread, even if it is freed at once, so
            // a forged length that reserves a huge array breaks the limit.
            var before = GC.GetAllocatedBytesForCurrentThread();
            loaded += SaveTool.LoadFile(File) is null ? 0 : 1;
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, MostBytes);
            // Checked after each file, the running sum proves that it either loaded or was
            // complained about once, never both or neither.
            Assert.Equal(index + 1, loaded + complaints);
        }
        return loaded;
    }
}
