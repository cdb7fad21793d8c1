/*
 * Runs the checks one after another, each in a temporary folder of its own, and stops at the first
 * that throws. Most let a headless pilot play and quit first, which leaves a save in the folder
 * and gives the uid and screen position of a tree. A GameProcess then opens the same folder and is
 * worked by clicks and keys. Positions found by the pilot fit it because both use the default size
 * of PilotOptions. The outcome is read from outside: the save file, the log, the terminal lines,
 * the exit code or a recording.
 */
using System.Runtime.InteropServices;
using Tundrel.Desktop;

namespace Tundrel.Playtest;

/// <summary>
/// Plays the shipped program with a real pointer and keyboard, and ends it in every way that it can end. The headless
/// pilot goes ahead on the same data folder, to learn where on the screen things will be.
/// </summary>
internal static class WindowCheck
{
    private const float LongestSaveGap = 15; // The autosave's 5 s are game time, which a busy machine stretches.
    private const float Audible = 0.05f;
    private const float FullScale = 0.999f;

    public static void Run(int kills)
    {
        InFreshFolder("The first launch asks for consent", ConsentIsAsked);
        InFreshFolder("A felled tree survives a kill", TreeIsFelledAndKept);
        InFreshFolder(
            "Closing the window keeps the last steps",
            data => LastStepsAreKept(data, game => game.CloseWindow())
        );
        InFreshFolder("SIGTERM keeps the last steps", data => LastStepsAreKept(data, game => game.Terminate()));
        InFreshFolder("The mix does not clip", data => PeakLiesBetween(Audible, FullScale, data, music: 1, sound: 1));
        InFreshFolder("Music is heard", data => PeakLiesBetween(Audible, FullScale, data, music: 1, sound: 0));
        InFreshFolder("Effects are heard", data => PeakLiesBetween(Audible, FullScale, data, music: 0, sound: 1));
        // With both limits at 0, a single sample other than 0 fails the check.
        InFreshFolder("Both switches off is silence", data => PeakLiesBetween(0, 0, data, music: 0, sound: 0));
        InFreshFolder($"{kills} kills at random moments each leave a fresh save", data => KillsLoseLittle(data, kills));
        InFreshFolder("Files of another's in the folder are left as they were", OthersFilesAreLeftAlone);
        InFreshFolder("Pipes at the game's names are never waited on", PipesAreNeverWaitedOn);
        InFreshFolder("A pipe at the lock stops the start with one line", PipeAtTheLockIsTold);
    }

    private static void OthersFilesAreLeftAlone(IDataFolder data)
    {
        LeaveHeroNearATree(data);
        // Two of these end like the game's own draft below, so a clean-up that went by the ending
        // alone would be caught.
        string[] others = ["notes.tmp", "x.tundrel.tmp", "keep.txt", "logs/mine.txt"];
        Directory.CreateDirectory(Path.Combine(data.Location, "logs"));
        foreach (var name in others)
            File.WriteAllText(Path.Combine(data.Location, name), $"{name} is not the game's.");
        File.WriteAllText(Path.Combine(data.Location, "player.tundrel.tmp"), "A draft left by a crash.");
        var before = others.Select(Read).ToArray();

        using (var game = new GameProcess(data))
        {
            game.WaitForAutosave();
            game.Terminate();
        }

        Expect(others.Select(Read).SequenceEqual(before), "A file of another's was changed.");
        Expect(!data.Exists("player.tundrel.tmp"), "The draft that a crash left was kept.");

        string Read(string name) => File.ReadAllText(Path.Combine(data.Location, name));
    }

    /// <summary>
    /// Opening a pipe normally blocks while nobody holds the other end, so a game that waited on
    /// one would hang, and WaitForAutosave would give up after 90 s.
    /// </summary>
    private static void PipesAreNeverWaitedOn(IDataFolder data)
    {
        LeaveHeroNearATree(data);
        string[] setAside = [LocalTelemetry.EventFile, "startup.jitprofile"];
        var log = FileLog.PathIn(data.Location);
        foreach (var path in (string[])[.. setAside.Select(name => Path.Combine(data.Location, name)), log])
            OddEntries.Make("pipe", path);

        using (var game = new GameProcess(data))
        {
            game.WaitForAutosave();
            game.WaitForAutosave();
            game.Terminate();
            Expect(game.Said is [var line] && line.Contains("There is no log"), "The missing log was not told.");
        }
        Expect(setAside.All(name => data.Exists($"{name}.damaged")), "A pipe was not set aside.");
        // ExpectNoErrors would otherwise find the pipe and block on it, since nothing writes to
        // it.
        File.Delete(log); // Before the log is looked through for errors.
    }

    private static void PipeAtTheLockIsTold(IDataFolder data)
    {
        OddEntries.Make("pipe", Path.Combine(data.Location, "lock"));

        using var game = new GameProcess(data);
        // Terminate and CloseWindow would demand exit code 0. This call also waits for the last
        // terminal line before Said is read.
        var code = game.WaitForExit();

        Expect(
            code == 1 && game.Said is [var line] && line.Contains("lock is not a file"),
            "The lock's pipe was not told."
        );
    }

    private static void ConsentIsAsked(IDataFolder data)
    {
        Vector2 button;
        // This pilot plays in a memory folder of its own, so its play puts no consent into the
        // real game's folder.
        using (
            var pilot = Pilot
                .Start(new() { FirstLaunch = true })
                .WaitUntil(() => Pilot.ButtonSaying("Continue") is not null)
                .Wait(1)
        )
            button = Pilot.OnScreen(Pilot.ButtonSaying("Continue")!.Owner);

        using var game = new GameProcess(data);
        // Clicks again and again, since the notice may not be up when the first click lands. The
        // consent file shows that one has hit.
        game.WaitUntil(
            () =>
            {
                game.Click(button);
                return data.Exists(LocalConsent.FileName);
            },
            "the consent notice"
        );
        game.CloseWindow();
    }

    private static void TreeIsFelledAndKept(IDataFolder data)
    {
        var (tree, onScreen) = LeaveHeroNearATree(data);
        // The end of this block kills the game through Dispose, without a quit, so the wood must
        // be in the save file by then.
        using (var game = new GameProcess(data))
        {
            game.WaitForAutosave();
            game.Click(onScreen);
            game.WaitUntil(() => game.Saved.IsObjectRemoved(tree) && HoldsWood(game.Saved), "a felled tree");
        }

        using var pilot = Pilot.Start(new() { Data = data }).WaitFor(FirstIsland.Scene);
        Expect(pilot.Holds(Materials.Wood), "The wood was lost.");
    }

    private static void LastStepsAreKept(IDataFolder data, Action<GameProcess> end)
    {
        LeaveHeroNearATree(data);
        using var game = new GameProcess(data);
        game.WaitForAutosave();
        Vector3 autosaved = game.Saved.GetPlayerCharacter(0).position;

        // One second of steps is short beside the autosave's 5 s, so the new position should come
        // from the save on the way out.
        game.Hold("s", 1);
        end(game);

        Expect(autosaved.DistanceTo(game.Saved.GetPlayerCharacter(0).position) > 0.5f, "The last steps were lost.");
        Expect(data.Read(LocalTelemetry.EventFile).IndexOf("pause_game"u8) >= 0, "The quit was not reported.");
    }

    /// <summary>Records the felling of a tree, with the two volumes of the pause panel's switches.</summary>
    private static void PeakLiesBetween(float least, float most, IDataFolder data, float music, float sound)
    {
        var (tree, onScreen) = LeaveHeroNearATree(data, save => (save.music_volume, save.sfx_volume) = (music, sound));
        var recording = Path.Combine(data.Location, "heard.raw");
        using (var game = new GameProcess(data, recording))
        {
            game.WaitForAutosave();
            game.Click(onScreen);
            game.WaitUntil(() => game.Saved.IsObjectRemoved(tree), "a felled tree");
            game.Terminate();
        }

        var samples = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray();
        // Comes before the peak is taken: Max throws on an empty array, and a recording cut short
        // could pass for silence.
        Expect(samples.Length > Sound.SampleRate, "Next to nothing was recorded.");
        // Swings below zero count too: a lowest sample of -0.7 and a highest of 0.5 give 0.7.
        var peak = samples.Max(MathF.Abs);
        Expect(peak >= least && peak <= most, $"The recording peaks at {peak}.");
    }

    private static void KillsLoseLittle(IDataFolder data, int kills)
    {
        LeaveHeroNearATree(data);
        var (pause, save, load) = FindPauseMenu();
        (float Seconds, Action<GameProcess>? Start)[] occasions =
        [
            (3, null), // While it launches.
            (7, game => game.Hold("wasd"[Random.Shared.Next(4)].ToString(), 0.3f)),
            (0.1f, game => game.Click(pause).ClickUntilSaved(save).Click(save)),
            (1.5f, game => game.Click(pause).ClickUntilSaved(save).Click(load)),
        ];
        var oldest = 0.0;
        for (var kill = 0; kill < kills; kill++)
        {
            // Takes the occasions in turn: kills 0 and 4 fall in the launch, 1 around a walk, 2
            // after a save by hand, 3 around a load.
            var (seconds, start) = occasions[kill % occasions.Length];
            using var game = new GameProcess(data);
            if (start is not null)
            {
                game.WaitForAutosave(); // The island takes no input until it has faded in.
                start(game);
            }
            // The figure is the upper bound of a random wait: 7 gives anything from 0 to just
            // under 7 s.
            Thread.Sleep(TimeSpan.FromSeconds(Random.Shared.NextDouble() * seconds));
            game.Kill();

            // Reading Saved is a check in itself, as it throws when the kill has left a damaged
            // file.
            var age = DateTime.Now - game.Saved.last_save;
            // A kill during the launch may find only a save from before it, whose age says nothing
            // about lost play, so it is left out.
            if (start is not null)
                oldest = Math.Max(oldest, age.Duration().TotalSeconds);
            Expect(oldest < LongestSaveGap, $"The save was {oldest:0.0} s old.");
            ExpectNoErrors(data);
        }
        // A last launch shows that the save left by the final kill can still be played.
        using var pilot = Pilot.Start(new() { Data = data }).WaitFor(FirstIsland.Scene).WaitUntilFree();
        Console.WriteLine($"At most {oldest:0.0} s of play were lost.");
    }

    private static (Vector2 Pause, Vector2 Save, Vector2 Load) FindPauseMenu()
    {
        // Save and Load are looked up by caption once the game is paused. The pilot has its own
        // memory folder, so the save under test stays as it is.
        using var pilot = Pilot.StartOn(FirstIsland.Scene).WaitUntilFree().Pause().Wait(1);
        return (Pilot.OnScreen(PlayerUI.GetFirst()!.Owner.FindChild("Pause")!), Find("Save"), Find("Load"));

        static Vector2 Find(string caption) => Pilot.OnScreen(Pilot.ButtonSaying(caption)!.Owner);
    }

    private static (string Uid, Vector2 OnScreen) LeaveHeroNearATree(
        IDataFolder data,
        Action<PlayerData>? change = null
    )
    {
        using var pilot = Pilot.StartOn(FirstIsland.Scene, new() { Data = data }).WaitUntilFree();
        var tree = pilot.Nearest<Destructible>(thing => thing.required_item == Groups.Axes);
        pilot.Approach(tree, within: 5).Wait(2);
        // Taken after the walk, which can shift the view, and before Quit ends the scene.
        var seen = (tree.GetUID(), Pilot.OnScreen(tree.Owner));
        // Comes before Quit, so that the save left in the folder carries the change.
        change?.Invoke(PlayerData.Current);
        pilot.App.Quit();
        return seen;
    }

    private static bool HoldsWood(PlayerData save) =>
        save.inventories.Values.Any(held => held.HasItem(Materials.Wood.id));

    private static void InFreshFolder(string name, Action<IDataFolder> check)
    {
        // The space and the accented letters put such paths to the test. A check that throws
        // leaves its folder behind, because the delete below is then not reached.
        var folder = Directory.CreateTempSubdirectory("Tundrel sävé ");
        var data = new DiskFolder(folder.FullName);
        check(data);
        ExpectNoErrors(data);
        folder.Delete(recursive: true);
        Console.WriteLine($"{name}: passed.");
    }

    private static void ExpectNoErrors(IDataFolder data)
    {
        // A missing log counts as no errors, as after PipesAreNeverWaitedOn, which deletes it.
        var log = FileLog.PathIn(data.Location);
        var errors = File.Exists(log)
            ? string.Join('\n', File.ReadLines(log).Where(line => line.Contains("[ERR]")))
            : "";
        Expect(errors == "", $"The game logged an error:\n{errors}");
    }

    private static void Expect(bool holds, string otherwise)
    {
        if (!holds)
            throw new PilotException(otherwise);
    }
}
