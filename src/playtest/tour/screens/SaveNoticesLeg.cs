namespace Tundrel.Playtest;

/// <summary>
/// The notices of a save that could not be read and of saves that fail: on the loading screen, at sea, on the islands,
/// in a cutscene, under the pause menu and over the chart.
/// </summary>
public sealed class SaveNoticesLeg : ITourLeg
{
    /// <summary>Seconds that take in an autosave.</summary>
    private const float Autosave = 6;

    /// <summary>A data folder deep enough that the notice must break its path across lines.</summary>
    private static readonly string[] LongFolder =
    [
        "tundrel tour",
        "Someone With A Long Name",
        ".local",
        "share",
        "Tundrel",
    ];

    public void Play(Tour tour)
    {
        Damaged(tour);
        var top = Path.Combine(Path.GetTempPath(), LongFolder[0]);
        try
        {
            Failing(tour, Path.Combine([Path.GetTempPath(), .. LongFolder]));
        }
        finally
        {
            Directory.Delete(top, recursive: true);
        }
        FailingInTheWilds(tour);
    }

    private static void Damaged(Tour tour)
    {
        var folder = new MemoryFolder();
        folder.Write("player.tundrel", "Not a save at all"u8);
        var pilot = tour.Start(folder);
        pilot.WaitUntil(() => Pilot.Reads("Your save could not be read"), 2).Frame();
        tour.Stop("save-damaged-loading");
        pilot.WaitFor(PrologueScene.Scene).Wait(1);
        tour.Stop("save-damaged");
    }

    private static void Failing(Tour tour, string path)
    {
        var failing = false;
        var disk = new DiskFolder(Directory.CreateDirectory(path).FullName)
        {
            OpenFile = (file, mode) =>
                failing && file.Contains(PlayerData.extension, StringComparison.Ordinal)
                    ? throw new StorageException(StorageFault.DiskFull, "No space is left.")
                    : new(file, mode, FileAccess.Write),
        };
        var pilot = tour.StartOn(FirstIsland.Scene, disk);
        failing = true;
        pilot.Wait(Autosave);
        tour.Stop("save-failed");

        pilot.JumpToQuest("G001_q0_S10");
        Cutscene.PlayCutScene(Shipwrecked.PimArrives);
        pilot.WaitForTalk();
        tour.Stop("save-failed-cutscene");
        pilot.HearOut().WaitUntil(() => !Cutscene.isPlaying).Wait(0.5f);

        pilot.Pause();
        tour.Stop("save-failed-paused");
        pilot.Click("Resume");

        SceneNav.GoThroughLoading(SceneName.SecondIsland);
        pilot.WaitUntil(() => Stage.ActiveName == SceneName.MainLoading);
        tour.Stop("save-failed-loading");

        pilot.WaitFor(SecondIsland.Scene).ReadyToSail(FirstIsland.Scene).OpenChart();
        tour.Stop("save-failed-chart");
    }

    private static void FailingInTheWilds(Tour tour)
    {
        var folder = PreparedSaves.OnLandingInTheWilds();
        var pilot = tour.Start(folder).WaitFor(WildIsland.Scene).AllowError("The preferences could not be written");
        folder.IsFull = true;
        pilot.Wait(Autosave);
        tour.Stop("save-failed-wilds");
    }
}
