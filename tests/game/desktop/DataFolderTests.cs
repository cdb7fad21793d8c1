/*
 * Runs the desktop game on a real temporary folder to check what it does to files that are not its
 * own and to pipes, devices and folders at the names it uses. Checksums taken before and after a
 * run show whether a neighbour's file changed. Runs that could block go through WithinPatience,
 * which moves them to another thread and limits the wait. Dispose removes the folder with all its
 * contents.
 */
using System.Security.Cryptography;
using Tundrel.Desktop;

namespace Tundrel.Game.Tests;

/// <summary>A data folder that the game shares with other files, and entries at its names that are no plain files.</summary>
public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// Generous, since whole launches run within it; it only has to end a run that would otherwise
    /// wait forever.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly DirectoryInfo directory = Directory.CreateTempSubdirectory("tundrel");

    public void Dispose() => directory.Delete(recursive: true);

    private string PathOf(string name) => Path.Combine(directory.FullName, name);

    [Fact]
    public void A_launch_a_save_a_failed_save_and_a_quit_leave_every_file_of_another_as_it_was()
    {
        // These names come close to the game's own without matching them: a draft's ending on an
        // unknown file, a draft's name with one more ending, or the log's name outside the logs
        // folder.
        string[] others =
        [
            "notes.tmp",
            "a.tmp",
            "x.tundrel.tmp",
            "player.tundrel.tmp.tmp",
            $"probe-{Environment.ProcessId}",
            "keep.txt",
            "lock.txt",
            "tundrel.log",
            "logs/mine.txt",
        ];
        // A data file's name with .tmp added is the game's own draft, so leftovers at these names
        // are expected to be gone at the end.
        string[] staleDrafts = ["player.tundrel.tmp", "preferences.json.tmp", "analytics-events.txt.tmp"];
        Directory.CreateDirectory(PathOf("logs"));
        // Random contents make sure that a file rewritten by the game cannot end up with the same
        // checksum by chance.
        foreach (var name in (string[])[.. others, .. staleDrafts])
            File.WriteAllBytes(PathOf(name), RandomNumberGenerator.GetBytes(100));
        var before = Checksums(others);

        WithinPatience(() =>
        {
            // The opener below captures this variable and reads it at each opening, so the disk
            // can be made to fail and recover while the game runs.
            var failing = false;
            using var folder = new GameFolder(directory.FullName);
            var data = new DiskFolder(folder.Data.Location)
            {
                OpenFile = (path, mode) =>
                    failing ? throw new IOException("No room") : new(path, mode, FileAccess.Write),
            };
            using var pilot = Pilot.StartOnClearing(options: new() { Data = data });
            folder.Log.Write(new(LogLevel.Info, "A line of the log."));
            Assert.True(TheGame.Get()!.Save());
            failing = true;
            // The error has to be allowed before the failing save, which logs it.
            pilot.AllowError("The preferences could not be written");
            Assert.False(TheGame.Get()!.Save());
            // The disk works again before the quit, so the game can write its files as it closes
            // and starts anew.
            failing = false;
            pilot.QuitAndStartAgain().App.Quit();
        });

        Assert.Equal(before, Checksums(others));
        Assert.All(staleDrafts, draft => Assert.False(Path.Exists(PathOf(draft)), draft));
        Assert.True(File.Exists(PathOf("player.tundrel")));
    }

    [Fact]
    public void With_a_pipe_at_each_of_its_names_the_game_starts_plays_and_quits_without_waiting()
    {
        Directory.CreateDirectory(PathOf("logs"));
        // Opening a pipe normally blocks until something opens its other end, so a single careless
        // open among these names would stop the game.
        foreach (
            var name in (string[])
                [
                    .. GameContent.DataFiles,
                    .. GameContent.DataFiles.Select(file => $"{file}.tmp"),
                    "logs/tundrel.log",
                    "startup.jitprofile",
                ]
        )
            OddEntries.Make("pipe", PathOf(name));

        WithinPatience(() =>
        {
            using var folder = new GameFolder(directory.FullName);
            folder.Log.Write(new(LogLevel.Info, "Nowhere to go."));
            var clearing = Clearing.With(() => { });
            using var pilot = Pilot.Start(new() { Data = folder.Data, ExtraScenes = [clearing] });
            // Two launches in one process show that the first leaves nothing behind that makes the
            // second wait.
            for (var launch = 0; launch < 2; launch++)
            {
                // Consent that cannot be kept is asked for at every launch.
                pilot.Launch(clearing.Name).WaitUntil(() => Pilot.ButtonSaying("Continue") is not null);
                pilot.Click("Continue").WaitFor(clearing).Wait(6);
                // The save succeeds although a pipe stood at its name, because the pipe is moved
                // aside first, as the checks at the end confirm.
                Assert.True(TheGame.Get()!.Save());
                pilot.App.Quit();
            }
            Assert.Contains(pilot.Logged, entry => entry.Message.StartsWith("The consent could not be kept"));
        });

        // What stood in the way is kept aside, not deleted, and plain files have taken its place.
        foreach (var name in (string[])["player.tundrel", "preferences.json", "analytics-events.txt"])
            Assert.Equal(
                (EntryKind.Other, EntryKind.PlainFile),
                (EntryKinds.Of(PathOf($"{name}.damaged")), EntryKinds.Of(PathOf(name)))
            );
    }

    [Theory]
    [InlineData("pipe", "is not a file but a pipe")]
    [InlineData("link to /dev/zero", "is not a file but a pipe")]
    [InlineData("folder", "A folder stands at")]
    public void Anything_but_a_file_at_the_lock_ends_the_start_at_once_with_one_clear_line(string entry, string says)
    {
        var path = PathOf("lock");
        // The link to a device is reported as a pipe too; the message makes no difference between
        // the two.
        OddEntries.Make(entry, path);

        StartupException? refusal = null;
        // The exception is carried out of the other thread through a captured variable, so its
        // message can be examined here.
        WithinPatience(() => refusal = Assert.Throws<StartupException>(() => new GameFolder(directory.FullName)));

        Assert.Contains(says, refusal!.Message);
        Assert.Contains(path, refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
        // The refused start has to leave the entry where it is.
        Assert.True(Path.Exists(path));
    }

    /// <summary>
    /// A file that has vanished makes the read throw, so a deletion fails the test just as a change
    /// does.
    /// </summary>
    private Dictionary<string, string> Checksums(IEnumerable<string> names) =>
        names.ToDictionary(name => name, name => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(PathOf(name)))));

    // A wait on a pipe never ends, so a fault here would otherwise hang the test run.
    private static void WithinPatience(Action play)
    {
        // A long-running task gets a thread of its own, so a blocked run does not hold one of the
        // pool. Wait returns false only when the time is up; an assertion that fails inside the
        // run is thrown again from here.
        var run = Task.Factory.StartNew(play, TaskCreationOptions.LongRunning);
        Assert.True(run.Wait(Patience), "The game was still waiting.");
    }
}
