/*
 * Checks how raw pointer, stick and key input turns into events and movement. Each test starts a
 * Pilot on the clearing, feeds it input and lets frames pass, then reads the controls, the camera
 * or the hero. The pointer is looked up afresh at each use, so it belongs to the pilot then
 * running.
 */
namespace Tundrel.Game.Tests;

public sealed class InputTests
{
    private static readonly Vector2 Ground = new(700, 300);

    private static PlayerControlsMouse Pointer => PlayerControlsMouse.Get()!;

    /// <summary>
    /// The still rows differ only in time: by 0.6 s the long click has come, by 0.8 s the hold as
    /// well. A stray of 6 rules out the long click, and the hold still comes later.
    /// </summary>
    [Theory]
    [InlineData(0, 0.6f, "click floor long release")]
    [InlineData(0, 0.8f, "click floor long hold release")]
    [InlineData(6, 0.1f, "click floor release")]
    [InlineData(6, 0.8f, "click floor hold release")]
    public void A_press_becomes_a_long_click_if_still_and_a_hold_if_it_strays(float stray, float seconds, string heard)
    {
        using var pilot = Pilot.StartOnClearing();
        List<string> events = [];
        Pointer.onClick += _ => events.Add("click");
        Pointer.onClickFloor += _ => events.Add("floor");
        Pointer.onLongClick += _ => events.Add("long");
        Pointer.onHold += _ => events.Add("hold");
        Pointer.onRelease += _ => events.Add("release");

        pilot.PressAt(Ground).PointAt(Ground + Vector2.UnitX * stray).Wait(seconds).Release();

        // A hold may be raised in many frames, so Distinct keeps the first of each kind and the
        // text shows the order of first arrival.
        Assert.Equal(heard, string.Join(' ', events.Distinct()));
    }

    [Fact]
    public void The_joystick_wakes_outside_its_dead_zone_stays_awake_and_freezes_while_moving_is_paused()
    {
        using var pilot = Pilot.StartOnClearing().PressAt(Ground);

        AssertStick(0.015f, active: false, deflection: 0);
        AssertStick(0.04f, active: true, deflection: 0.5f);
        AssertStick(0.015f, active: true, deflection: 0);
        AssertStick(0.2f, active: true, deflection: 1);
        TheGame.Get()!.PauseMoveOnly();
        // Offset 0.04 gave 0.5 above, so a 1 here is the value frozen by the pause.
        AssertStick(0.04f, active: true, deflection: 1);

        void AssertStick(float screenHeights, bool active, float deflection)
        {
            pilot.PointAt(Ground + Vector2.UnitX * screenHeights * Display.Size.Y).Frame();
            Assert.Equal(active, Pointer.IsJoystickActive());
            Assert.Equal(deflection, Pointer.GetJoystickDir().X, 0.01f);
        }
    }

    [Fact]
    public void The_arrows_the_wheel_and_the_right_button_move_nothing_and_a_held_arrow_steps_once()
    {
        using var pilot = Pilot.StartOnClearing();
        var (keys, view, steps) = (PlayerControls.GetFirst()!, Camera.Main!.Size, 0);
        pilot.FrameEnded += () => steps += keys.IsUIPressUp() && keys.IsMenuPressUp() ? 1 : 0;

        pilot.Hold(Key.UpArrow, 0.3f).TurnWheel(3).ClickAt(Ground, MouseButton.Right).Wait(0.5f);

        Assert.Equal((1, view), (steps, Camera.Main.Size));
        Assert.InRange(pilot.DistanceTo(Vector3.Zero), 0, 0.01f);
    }

    [Theory]
    [InlineData(4.5f, true)]
    [InlineData(5.5f, false)]
    public void The_action_key_walks_to_and_uses_what_is_within_five_units(float distance, bool reached)
    {
        bool used = false;
        // At the hero's run of 4 units a second, 1.5 s covers 6 units, so the far lever is not
        // missed for lack of time.
        using var pilot = Pilot.StartOnClearing(() =>
            new SceneObject("Lever").At(distance, 0, 0).Add<Selectable>().onUse += _ => used = true
        );

        pilot.Press(Key.Space).Wait(1.5f);

        Assert.Equal(reached, used);
    }
}
