namespace Tundrel.Game.Tests;

public sealed class SaveFileTests
{
    private const string File = "player.tundrel";

    private static PlayerData State => PlayerData.Current;

    [Fact]
    public void A_failed_write_is_reported_and_leaves_the_old_save_and_the_last_save_name()
    {
        var folder = new MemoryFolder();
        using var pilot = Pilot.StartOnClearing(options: new() { Data = folder });
        State.SetCustomInt("mark", 1);
        Assert.True(TheGame.Get()!.Save());

        folder.IsFull = true;
        State.SetCustomInt("mark", 2);
        Assert.False(TheGame.Get()!.Save("other"));
        Assert.False(TheGame.Get()!.Save("player"));
        Assert.Equal("player", PlayerData.GetLastSave());
        Assert.Contains(pilot.Logged, entry => entry.Message.StartsWith("Error Saving Data "));

        folder.IsFull = false;
        pilot.KillAndStartAgain();
        Assert.Equal(1, State.GetCustomInt("mark"));
    }

    [Fact]
    public void Damaged_saves_are_each_kept_aside_and_a_new_game_begins()
    {
        using var pilot = Pilot.StartOnClearing();
        foreach (var length in new[] { 100, 200 })
        {
            State.SetCustomInt("mark", 1);
            TheGame.Get()!.Save();
            pilot.Data.Write(File, pilot.Data.Read(File).AsSpan(0, length));

            pilot.Launch(nameof(Clearing)).WaitUntil(() => TheGame.Get() is not null);
            Assert.False(State.HasCustomInt("mark"));
        }

        Assert.Equal(100, pilot.Data.SizeOf($"{File}.damaged"));
        Assert.Equal(200, pilot.Data.SizeOf($"{File}.damaged2"));
        Assert.Contains(pilot.Logged, entry => entry.Message.StartsWith("Error Loading Data "));
    }

    [Fact]
    public void A_launch_with_a_cut_save_goes_to_the_prologue()
    {
        using var pilot = Pilot.StartOnClearing();
        TheGame.Get()!.Save();
        pilot.Data.Write(File, pilot.Data.Read(File).AsSpan(0, 500));

        pilot.Launch().WaitFor(PrologueScene.Scene);

        Assert.Equal(500, pilot.Data.SizeOf($"{File}.damaged"));
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("no such ship", false)]
    public void A_save_of_another_version_is_checked_and_kept_aside_when_rejected(string? ship, bool accepted)
    {
        using var pilot = Pilot.StartOnClearing().AllowError("Error validating save file: Invalid ship data.");
        (State.version, State.day, State.hire_Npc) = ("0.1", 7, null!);
        State.current_ship = ship is null ? null : new SceneShipSaveData { id = ship };
        SaveTool.SaveFile("old.tundrel", State);

        var loaded = PlayerData.Load("old");

        Assert.Equal(accepted, loaded is { day: 7, hire_Npc.Count: 0 });
        Assert.Equal(!accepted, pilot.Data.Exists("old.tundrel.damaged"));
    }

    [Fact]
    public void A_sound_ship_of_another_version_is_accepted_before_any_scene_has_loaded_the_definitions()
    {
        LaunchState.Restore();
        using var app = new App(GameContent.Create(), new AppHost { Data = new MemoryFolder(), LogSink = _ => { } });
        SaveTool.SaveFile(
            File,
            new("player")
            {
                version = "0.1",
                current_ship = new() { id = Ships.Raft.id },
            }
        );

        Assert.Equal(Ships.Raft.id, PlayerData.LoadLast().current_ship?.id);
    }

    [Fact]
    public void Deleting_the_running_game_starts_afresh_and_never_reaches_outside_the_folder()
    {
        using var pilot = Pilot.StartOnClearing();
        pilot.Data.Write("../outside.tundrel", [1]);
        State.day = 7;
        TheGame.Get()!.Save();
        Assert.Contains(File, SaveTool.GetAllSave(PlayerData.extension));

        TheGame.DeleteGame("../outside");
        TheGame.DeleteGame("player");

        Assert.Equal(["../outside.tundrel"], SaveTool.GetAllSave(PlayerData.extension));
        Assert.Equal(1, State.day);
    }

    [Fact]
    public void Fresh_uids_differ_between_launches_with_one_seed()
    {
        using var pilot = Pilot.StartOnClearing();
        var first = UniqueID.GenerateUniqueID();

        pilot.Launch(nameof(Clearing)).WaitUntil(() => TheGame.Get() is not null);

        Assert.NotEqual(first, UniqueID.GenerateUniqueID());
    }

    [Theory]
    [InlineData(90, 90)]
    [InlineData(-3600, 0)]
    public void Time_away_is_never_negative_or_counted_from_an_unset_time(double away, float counted)
    {
        using var pilot = Pilot.StartOnClearing();
        TimeManager.SaveTimeWithId("kiln");

        pilot.WallClock.Advance(away);

        Assert.Equal(counted, TimeManager.SecondsSinceStamp("kiln")!.Value, tolerance: 1);
        Assert.Null(TimeManager.SecondsSinceStamp("never stamped"));
        Assert.Equal(0, TimeManager.ConvertRemainTimeToSecond(default));
    }
}
