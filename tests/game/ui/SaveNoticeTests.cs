/*
 * Checks the two notices about saving: one while saves fail, one when a save could not be read.
 * Storage is swapped through the pilot's options, either for a folder in memory that can be made
 * full or filled with rubbish, or for a disk folder whose file opening can be made to throw. The
 * tests then let game time pass and read the screen. Notices have to appear, let the pointer
 * through, keep out of a cutscene's bars and go away when due.
 */
namespace Tundrel.Game.Tests;

public sealed class SaveNoticeTests : IDisposable
{
    private const string NotSaved = "The game could not be saved";
    private const string Unreadable = "Your save could not be read";

    /// <summary>Seconds that take in at least one autosave.</summary>
    private const float Autosave = 6;

    /// <summary>
    /// A real folder, needed where the notice shows a disk path. The test framework makes a new
    /// instance of this class for each test case, so cases do not share it, and Dispose removes it
    /// with its contents.
    /// </summary>
    private readonly DirectoryInfo directory = Directory.CreateTempSubdirectory("tundrel");

    public void Dispose() => directory.Delete(recursive: true);

    [Fact]
    public void A_failing_save_is_told_by_one_steady_notice_that_goes_once_a_save_succeeds()
    {
        var folder = new MemoryFolder();
        using var pilot = Pilot.StartOn(FirstIsland.Scene, new() { Data = folder });
        pilot.Wait(Autosave);
        // Autosaves have succeeded by now, so silence is expected; this rules out a notice that
        // shows regardless.
        Assert.False(Pilot.Reads(NotSaved));

        folder.IsFull = true;
        pilot.Wait(Autosave);
        var plate = Stage.FindAll<SaveTroubleNotice>().Single().plate;
        Assert.True(plate.IsFullyVisible());
        Assert.True(Pilot.Reads("The disk is full. It keeps trying. Saves go in memory"));
        // Nothing is hit at the plate's place, so the notice does not block the game beneath it.
        Assert.Null(Ui.TopHitAt(Pilot.OnScreen(plate.Owner)));

        var faded = false;
        var shownTwice = false;
        // Watches during the wait rather than after it. The flags can only be raised, so even a
        // brief fade or a second copy between two failing saves is caught.
        pilot.Lookout = () =>
        {
            faded |= !plate.IsFullyVisible();
            shownTwice |= Stage.FindAll<UiText>().Count(label => label.Running && label.Text == NotSaved) > 1;
        };
        pilot.Wait(3 * Autosave);
        Assert.False(faded);
        Assert.False(shownTwice);

        // Taken away before saves work again, because from here on the plate is supposed to fade.
        pilot.Lookout = null;
        folder.IsFull = false;
        pilot.Wait(Autosave);
        Assert.False(Pilot.Reads(NotSaved));
    }

    [Fact]
    public void The_notice_moves_below_a_cutscenes_black_bars_and_back()
    {
        var folder = new MemoryFolder();
        using var pilot = Pilot.StartOn(FirstIsland.Scene, new() { Data = folder });
        folder.IsFull = true;
        pilot.Wait(Autosave);
        var plate = Stage.FindAll<SaveTroubleNotice>().Single().plate.Require<UiRect>();
        // Kept from before the cutscene, so the last check can demand the exact same place and not
        // just a spot clear of the bars.
        var resting = plate.ScreenArea;

        pilot.JumpToQuest("G001_q0_S10");
        Cutscene.PlayCutScene(Shipwrecked.PimArrives);
        pilot.WaitForTalk();
        var bar = Stage.FindNamed("Bars")!.FindChild("Image")!.Require<UiRect>(); // The top one.
        Assert.True(plate.ScreenArea.Intersection(bar.ScreenArea).IsEmpty);

        pilot.HearOut().WaitUntil(() => !Cutscene.isPlaying).Frame();
        Assert.Equal(resting, plate.ScreenArea);
    }

    [Theory]
    [InlineData(StorageFault.DiskFull, "The disk is full.")]
    [InlineData(StorageFault.Denied, "The game may not write in its folder.")]
    [InlineData(StorageFault.NotAFile, "Something that is not a save stands where the save goes.")]
    [InlineData(StorageFault.TooLarge, "The save has grown too large to write.")]
    [InlineData(StorageFault.Other, "The disk would not take it.")]
    public void The_notice_says_why_a_save_failed_and_where_the_saves_go(StorageFault fault, string reason)
    {
        bool failing = false;
        var disk = new DiskFolder(directory.FullName)
        {
            OpenFile = (path, mode) =>
                failing ? throw new StorageException(fault, "Refused.") : new(path, mode, FileAccess.Write),
        };
        using var pilot = Pilot.StartOnClearing(options: new() { Data = disk });

        failing = true;
        // A refused write comes back as false; the exception must not escape from Save.
        Assert.False(TheGame.Get()!.Save());
        pilot.Wait(1);

        Assert.True(Pilot.Reads($"{reason} It keeps trying. Saves go in {ShownPath.Of(disk.Location)}"));
    }

    [Fact]
    public void A_damaged_save_is_told_on_the_first_screens_and_not_after_a_restart()
    {
        var folder = new MemoryFolder();
        // Written before the game starts, so that its first load meets a file it can't read.
        folder.Write("player.tundrel", "Not a save at all"u8);
        using var pilot = Pilot.Start(new() { Data = folder });

        pilot.WaitUntil(() => Pilot.Reads(Unreadable), 2);
        // The notice is seen on the loading scene and again on the prologue, so it has to outlast
        // the change of scene.
        Assert.Equal(SceneName.MainLoading, Stage.ActiveName);
        pilot.WaitFor(PrologueScene.Scene);
        Assert.True(Pilot.Reads(Unreadable));
        Assert.True(Pilot.Reads("It is kept as player.tundrel.damaged in memory. A new game has begun."));
        var notice = Stage.FindAll<DamagedSaveNotice>().Single();
        Assert.Null(Ui.TopHitAt(Pilot.OnScreen(notice.words.Owner)));

        pilot.Click(notice.card.Owner.FindChild("Close")!).Wait(1);
        Assert.False(Pilot.Reads(Unreadable));

        // The damaged copy is still in the folder, yet it must not be announced a second time.
        pilot.KillAndStartAgain();
        Assert.False(Pilot.Reads(Unreadable));
        Assert.True(folder.Exists("player.tundrel.damaged"));
    }

    [Fact]
    public void The_damaged_save_notice_closes_by_itself_once_it_has_been_read()
    {
        var folder = new MemoryFolder();
        folder.Write("player.tundrel", [0, 1, 2, 3]);
        using var pilot = Pilot.Start(new() { Data = folder }).WaitFor(PrologueScene.Scene);

        // Still up 20 seconds into the prologue and gone by 45, without a click.
        pilot.Wait(20);
        Assert.True(Pilot.Reads(Unreadable));
        pilot.Wait(25);
        Assert.False(Pilot.Reads(Unreadable));
    }

    /// <summary>
    /// The home folder is shortened to "~" as a whole folder name. The third path merely begins
    /// with the same letters and names a neighbouring folder, so it stays as it is; a long path is
    /// not cut.
    /// </summary>
    [Theory]
    [InlineData("/home/ann/.local/share/Tundrel", "~/.local/share/Tundrel")]
    [InlineData("/home/ann", "~")]
    [InlineData("/home/annie/Tundrel", "/home/annie/Tundrel")]
    [InlineData(
        "/mnt/data/a very long folder name/with more/Tundrel",
        "/mnt/data/a very long folder name/with more/Tundrel"
    )]
    public void A_path_is_shown_whole_from_the_home_folder(string path, string shown) =>
        Assert.Equal(shown, ShownPath.WithinHome(path, "/home/ann"));
}
