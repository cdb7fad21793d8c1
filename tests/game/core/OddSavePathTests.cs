namespace Tundrel.Game.Tests;

/// <summary>Whatever stands at the save's path, a start neither waits on it nor reads it without end.</summary>
public sealed class OddSavePathTests : IDisposable
{
    private const string Save = "player.tundrel";

    /// <summary>Well above what a start allocates, and well below the size of the huge file.</summary>
    private const long MostAStartTakes = 400 << 20;

    private readonly DirectoryInfo directory = Directory.CreateTempSubdirectory("tundrel");

    public void Dispose() => directory.Delete(recursive: true);

    private string SavePath => Path.Combine(directory.FullName, Save);

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("link to /dev/zero")]
    [InlineData("huge file")]
    public void A_start_keeps_the_entry_aside_and_the_new_game_saves_a_file_in_its_place(string entry)
    {
        OddEntries.Make(entry, SavePath);
        var allocated = GC.GetTotalAllocatedBytes();
        using var pilot = Pilot.StartOnClearing(options: new() { Data = new DiskFolder(directory.FullName) });

        Assert.InRange(GC.GetTotalAllocatedBytes() - allocated, 0, MostAStartTakes);
        Assert.True(pilot.Data.Exists($"{Save}.damaged"));
        Assert.True(TheGame.Get()!.Save());
        Assert.Equal(FileAttributes.Normal, File.GetAttributes(SavePath) & ~FileAttributes.Archive);

        pilot.KillAndStartAgain();
        Assert.False(pilot.Data.Exists($"{Save}.damaged2"));
        Assert.Contains(pilot.Logged, line => line.Message.StartsWith($"Loaded the save {Save}, with 00:00:"));
    }
}
