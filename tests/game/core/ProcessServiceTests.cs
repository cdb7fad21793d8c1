namespace Tundrel.Game.Tests;

public sealed class ProcessServiceTests : IDisposable
{
    private readonly Pilot pilot = Pilot.StartOnClearing(() => new SceneObject("Vibrator").Add<GameVibrator>());

    public void Dispose() => pilot.Dispose();

    [Fact]
    public void A_channel_gives_way_only_to_priority_and_follows_the_volume_setting()
    {
        var audio = TheAudio.Get()!;
        audio.PlaySFX("test", Music.Sea);
        audio.PlaySFX("test", Music.Boss, priority: false);
        Assert.Same(Music.Sea, audio.GetChannel("test")!.Sound);

        audio.PlaySFX("test", Music.Boss);
        PlayerData.Current.sfx_volume = 0.5f;
        audio.RefreshVolume();
        Assert.Equal((Music.Boss, 0.4f), (audio.GetChannel("test")!.Sound, audio.GetChannel("test")!.Volume));
    }

    [Fact]
    public void Work_from_another_thread_runs_in_order_on_the_main_one()
    {
        List<(int, int)> ran = [];
        var worker = new Thread(() =>
        {
            foreach (var number in new[] { 1, 2 })
                MainThreadDispatcher.Enqueue(() => ran.Add((number, Environment.CurrentManagedThreadId)));
        });
        worker.Start();
        worker.Join();
        Assert.Empty(ran);

        pilot.Frame();

        Assert.Equal([(1, Environment.CurrentManagedThreadId), (2, Environment.CurrentManagedThreadId)], ran);
    }

    [Fact]
    public void The_vibrator_runs_only_with_haptics_on()
    {
        var motor = (LocalVibrationMotor)OutsideServices.Motor;
        GameVibrator.Get()!.VibrateLong();
        Assert.Equal(300, motor.LastRequest);

        GameVibrator.Get()!.Cancel();
        PlayerData.Current.haptic_enable = 0;
        GameVibrator.Get()!.VibrateShort();
        Assert.Equal(0, motor.LastRequest);
    }

    [Fact]
    public void A_close_up_takes_the_view_until_it_is_reset_and_keeps_its_zoom()
    {
        var camera = TheCamera.Get()!;
        var target = new SceneObject("Target").At(12, 0, 0).Transform;

        camera.SetTarget(target, zoomValue: 4);
        pilot.Wait(2);
        Assert.True(camera.CheckCamOrthoSize(4) && Pilot.OnScreen(target.Position).DistanceTo(Display.Size / 2) < 100);

        camera.ResetTarget();
        pilot.Wait(2);
        Assert.True(camera.IsDefaultSize());

        camera.SetTarget(target);
        pilot.Wait(2);
        Assert.True(camera.CheckCamOrthoSize(4));
    }

    [Fact]
    public void Ground_and_paths_are_found_only_within_reach()
    {
        Assert.True(PhysicsTool.FindGroundPosition(new Vector3(5, 2, 5), 3, out var ground));
        Assert.Equal(0, ground.Y, 0.01f);
        Assert.False(PhysicsTool.FindGroundPosition(new Vector3(5, 9, 5), 3, out _));
        Assert.Equal([31, 4, 0], PhysicsTool.LayerMaskToLayers(1 << 31 | 1 << 4 | 1));

        List<(bool, bool)> answers = [];
        foreach (var goal in new[] { new Vector3(9, 0, 0), new Vector3(200, 0, 0) })
            NavMeshTool.CalculatePath(Vector3.Zero, goal, ~0, path => answers.Add((path.completed, path.success)));
        Assert.Equal([(true, true), (true, false)], answers);
    }

    [Fact]
    public void Work_outlasts_the_scene_of_a_second_dispatcher()
    {
        var done = false;
        new SceneObject("Second dispatcher").Add<MainThreadDispatcher>();
        pilot.Frame();
        Stage.FindAll<MainThreadDispatcher>()[0].Enabled = false; // So that the second one gets to the queue first.
        MainThreadDispatcher.Enqueue(Later());
        pilot.Frame();
        Stage.FindAll<MainThreadDispatcher>()[0].Enabled = true;

        SceneNav.RestartLevel();
        pilot.Wait(1.5f);

        Assert.True(done);

        IEnumerable<Wait> Later()
        {
            yield return Wait.Seconds(1);
            done = true;
        }
    }

    [Fact]
    public void Volumes_stay_as_they_are_without_a_save()
    {
        TheAudio.SFX("test", Music.Sea, 0.6f);
        var state = PlayerData.Current;
        state.sfx_volume = 0;

        PlayerData.Unload();
        TheAudio.Get()!.RefreshVolume();
        PlayerData.Save("player", state);

        Assert.Equal(0.6f, TheAudio.Get()!.GetChannel("test")!.Volume);
    }
}
