/*
 * Checks what the game's telemetry writes to the local event and crash files, read back through
 * the helpers Events and Text. Tests of the senders themselves launch into an empty scene, while
 * those on quests, backpack and position start on the clearing, where a save and a player exist.
 * Expected strings include the order of the parameters, so reordering them in a sender fails here.
 * The last test covers the counters that say when an interstitial is due.
 */
using System.Text.RegularExpressions;
using Velm.Ads;
using static Tundrel.Game.Tests.ServicePlay;

namespace Tundrel.Game.Tests;

public sealed class TelemetryTests
{
    /// <summary>
    /// A fraction of zero goes, also inside a vector. In 3.05 a digit follows the zero and in 1.0.2
    /// another point does, so both stay whole. Null is sent as an empty value.
    /// </summary>
    [Theory]
    [InlineData("12.0", "12")]
    [InlineData("(1.0, 2.0)", "(1, 2)")]
    [InlineData("3.05", "3.05")]
    [InlineData("1.0.2", "1.0.2")]
    [InlineData(null, "")]
    public void Both_senders_drop_only_an_empty_fraction(string? value, string sent)
    {
        using var pilot = Launch().WaitFor(Nowhere);
        new SceneObject("Second sender").Add<TelemetryEvent>();
        // The new sender has not had a frame yet, so this event must be lost; the two-element
        // result below would otherwise have a third entry.
        TelemetryEvent.SendEvent("probe", "too", "early");
        pilot.Wait(0.1f);

        GameTelemetry.SendEvent("probe", "value", value);
        TelemetryEvent.SendEvent("probe", "value", value);
        // A name without a value makes the parameters uneven, and the event must be dropped.
        GameTelemetry.SendEvent("probe", "odd");

        Assert.Equal([$"value=\"{sent}\"", $"value=\"{sent}\""], pilot.Events("probe"));
    }

    [Fact]
    public void Errors_after_the_start_become_crash_reports_and_only_an_escaped_exception_is_fatal()
    {
        using var pilot = Launch().AllowError("probe");
        // Logged before the telemetry is up, so it must not appear in the crash file. The warning
        // below is left out for its level.
        Log.Error("early probe");
        pilot.WaitFor(Nowhere);

        Log.Warning("mild probe");
        Log.Error("late probe");
        // The exception escapes into the guard, which reports it as fatal and with its type. The
        // one passed to LogCaughtException counts as an error and appears with its message alone.
        Log.Guard(() => throw new InvalidOperationException("thrown probe"));
        GameTelemetry.LogCaughtException(new FormatException("caught probe"));

        Assert.Equal(
            ["error: late probe", "fatal: InvalidOperationException: thrown probe", "error: caught probe"],
            Regex.Matches(pilot.Text(LocalTelemetry.CrashFile), @"(?m)^\[.*?\] (.*)").Select(it => it.Groups[1].Value)
        );
    }

    [Fact]
    public void The_event_file_keeps_its_newest_entries_whole_and_a_full_disk_goes_unreported()
    {
        var folder = new MemoryFolder();
        using var pilot = Launch(new PilotOptions { Data = folder }).WaitFor(Nowhere);
        // 300 entries with 1,000 characters of padding come to more than 300,000 bytes, so the
        // older ones have to give way to keep the file within MaxFileBytes.
        for (int i = 0; i < 300; i++)
            GameTelemetry.SendEvent("probe", "n", $"{i}", "padding", new string('x', 1000));
        // Taken before the disk fills up: a failed write that logged an error would raise the
        // count, and an error report could itself cause another write.
        int logged = pilot.Logged.Count;

        folder.IsFull = true;
        GameTelemetry.SendEvent("probe", "n", "lost");

        Assert.InRange(folder.SizeOf(LocalTelemetry.EventFile), 100_000, LocalTelemetry.MaxFileBytes);
        // Entries begin with a bracketed prefix, so this shows that trimming cut between two
        // entries and not inside one.
        Assert.StartsWith("[", pilot.Text(LocalTelemetry.EventFile));
        Assert.StartsWith("n=\"299\"", pilot.Events("probe")[^1]);
        Assert.Equal(logged, pilot.Logged.Count);
    }

    [Fact]
    public void Without_a_save_or_a_player_an_event_goes_out_with_empty_values()
    {
        using var pilot = Launch().WaitFor(Nowhere);

        // There is neither a save nor a player here. Texts then go out empty and the quest ids as
        // 0, with no parameter left out.
        GameSave.SendEnemyDie("crab_", null);

        Assert.Equal(
            """current_scene="Nowhere" time_play_scene="" current_pos="" Subquest_id="0" Group_id="0" Dialog_id="0" """
                + "current_backpack=\"\" enemy_combat=\"crab_\" main_hp=\"\" main_equip=\"\"",
            Assert.Single(pilot.Events("Enemy_die"))
        );
    }

    [Fact]
    public void Each_event_carries_its_own_parameters_in_order()
    {
        const string Quest = "Subquest_id Group_id Dialog_id";
        const string When = "current_scene time_play_scene";
        using var pilot = Pilot.StartOnClearing();
        (string Name, Action Send, string Parameters)[] events =
        [
            ("open_chest", () => GameSave.SendOpenChestLog("a"), $"{When} {Quest} current_backpack object_id"),
            ("equip_item", () => GameSave.SendEquipLog("a"), $"{When} current_pos {Quest} object_id"),
            (
                "craft_equip",
                () => GameSave.SendCraftEquipLog("a"),
                $"{When} {Quest} current_backpack main_equip object_id"
            ),
            (
                "Main_die",
                GameSave.SendMainDieLog,
                $"{When} current_pos gather_mine craft_item {Quest} current_backpack enemy_combat main_equip"
            ),
            ("healing_well", () => GameSave.SendHealingWell("a"), $"{When} {Quest} object_id main_hp"),
            ("inter_done", GameSave.SendInterRewardDone, $"{When} {Quest}"),
            ("Island_Approach", () => pilot.Wait(3.1f), $"current_scene {Quest} current_backpack"),
        ];

        foreach (var (name, send, parameters) in events)
        {
            send();
            // Strips the values and leaves the names in order. Single also requires that the event
            // has gone out exactly once so far.
            Assert.Equal(parameters, Regex.Replace(Assert.Single(pilot.Events(name)), "=\".*?\"", ""));
        }
    }

    [Fact]
    public void Closing_the_window_reports_the_state_of_the_game()
    {
        using var pilot = Pilot.StartOnClearing().Give(Materials.Wood, 3).Give(Materials.Stone).Give(Weapons.Cutlass);
        var save = PlayerData.Current;
        // Values chosen at or near halves: 1.5 is written as 2, 0.4 as 0 and -2.5 as -2, so halves
        // go to the even number. The play time of 2.5 is written as 2.
        pilot.Player.Transform.Position = new Vector3(1.5f, 0.4f, -2.5f);
        (save.play_time, save.trackingData.count_gather_rock, save.trackingData.count_craft_plank) = (2.5f, 4, 7);
        // The arguments run from dialog to group to subquest, the reverse of the order in the
        // event.
        save.SetPinnedQuest("talk", "chapter", "step");

        pilot.App.Quit();

        Assert.Equal(
            """current_scene="Clearing" time_play_scene="2" current_pos="(2, 0, -2)" """
                + """gather_mine="tree-0-rock-4-coalrock-0-ironrock-0" craft_item="iron-0-plank-7-stick-0" """
                + """Subquest_id="step" Group_id="chapter" Dialog_id="talk" current_backpack="wood-3-stone-1" """
                + "main_equip=\"cutlass___\"",
            Assert.Single(pilot.Events("pause_game"))
        );
    }

    [Fact]
    public void The_unused_counters_fire_at_their_thresholds_and_bring_the_step_counter_close()
    {
        using var pilot = Launch().WaitFor(Nowhere);
        var counters = new InterstitialSO
        {
            configFootStepInter = 100,
            configGoToCave = 2,
            configBlockAddInventory = 3,
            configPlayInGame = 10,
        };
        // Returns the number of the call that first reports true. Range is lazy, so calling stops
        // there; 1,000 calls without success throw.
        static int CallsUntil(Func<bool> due) => Enumerable.Range(1, 1000).First(_ => due());
        bool DueASecondLater()
        {
            // Slightly more than a second, so that frame rounding cannot leave a call short of a
            // full second.
            pilot.Wait(1.02f);
            return counters.OnUpdatePlayInGame();
        }
        counters.Init();

        Assert.Equal(100, CallsUntil(counters.OnUpdateFootStep));
        Assert.Equal(2, CallsUntil(counters.OnUpdateGoToCave));
        // After firing at 100 the step counter started again, and the cave counter firing then
        // moved it to within 10 steps of its threshold.
        Assert.Equal(10, CallsUntil(counters.OnUpdateFootStep));
        Assert.Equal(10, CallsUntil(DueASecondLater));
        Assert.Equal(10, CallsUntil(DueASecondLater));
        // The rate multiplies the threshold: 3 * 2 makes the sixth call the first that is due.
        counters.UpdateAdsRate(2);
        Assert.Equal(6, CallsUntil(counters.OnUpdateBlockAddInventory));
    }
}
