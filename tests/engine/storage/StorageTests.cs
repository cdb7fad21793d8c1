/*
 * Exercises preferences, folder files and logging, mostly against a real temporary directory.
 * xUnit builds the class anew for each test, so a directory serves one test and Dispose removes
 * it. Folder makes a new DiskFolder over the same path at each use, so two TestApp runs share
 * files, not a folder object.
 */
namespace Tundrel.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly DirectoryInfo directory = Directory.CreateTempSubdirectory("tundrel ø ");

    private DiskFolder Folder => new(directory.FullName);

    public void Dispose() => directory.Delete(recursive: true);

    [Fact]
    public void Preferences_outlive_a_killed_run_and_keep_their_types()
    {
        using (new TestApp(Folder))
        {
            Preferences.SetInt("count", 3);
            Preferences.SetString("scene", "Reef");
        }

        // A float asked for under a key stored as an integer gives the default 7, not a converted
        // 3.
        using (new TestApp(Folder))
            Assert.Equal(
                (3, "Reef", 7f),
                (Preferences.GetInt("count"), Preferences.GetString("scene"), Preferences.GetFloat("count", 7))
            );
    }

    [Fact]
    public void Damaged_preferences_are_kept_aside_each_time()
    {
        // Cut-off JSON and valid JSON of the wrong shape count alike as damage. The second pass
        // finds the first name taken and must not overwrite it.
        foreach (var damage in new[] { "{\"a\":", "[1]" })
        {
            File.WriteAllText(Path.Combine(directory.FullName, "preferences.json"), damage);
            using var test = new TestApp(Folder);
            Assert.Equal(LogLevel.Warning, Assert.Single(test.Logged).Level);
        }

        Assert.Equal(["preferences.json.damaged", "preferences.json.damaged2"], Folder.List());
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_and_no_name_reaches_outside()
    {
        Folder.Write("save", [1]);
        directory.CreateSubdirectory("save.tmp");

        Assert.ThrowsAny<IOException>(() => Folder.Write("save", [2]));
        Assert.Equal([1], Folder.Read("save"));
        Assert.ThrowsAny<IOException>(() => Folder.Delete("../save"));
    }

    [Fact]
    public void Log_listeners_hear_workers_on_the_main_thread_and_never_themselves()
    {
        using var test = new TestApp();
        List<(string, int)> heard = [];
        Log.Written += entry =>
        {
            heard.Add((entry.Message, Environment.CurrentManagedThreadId));
            // If a listener heard its own entries, "echo" would join the list or recurse.
            Log.Error("echo");
        };

        var worker = new Thread(() => Log.Error("worker"));
        worker.Start();
        worker.Join();
        test.Frames(2);

        Assert.Equal([("worker", Environment.CurrentManagedThreadId)], heard);
    }
}
