/*
 * Feeds raw pointer, button and key events to a test app and reads the static Input state after
 * each frame. Events wait until a frame takes them in, so the order of Set calls and Frames calls
 * decides what a test sees.
 */
namespace Tundrel.Engine.Tests;

public sealed class InputTests
{
    [Fact]
    public void A_click_shorter_than_a_frame_is_a_press_at_its_own_place_and_then_a_release()
    {
        using var test = new TestApp();
        test.App.Input.MovePointer(new(10, 20));
        test.App.Input.SetButton(MouseButton.Left, true);
        test.App.Input.SetButton(MouseButton.Left, false);
        test.App.Input.MovePointer(new(500, 500));

        // The query is lazy: each element runs one frame before reading. The press and the release
        // each get a frame at x = 10, and the later move to 500 shows only in the third.
        Assert.Equal(
            [(true, false, 10f), (false, true, 10), (false, false, 500)],
            Enumerable
                .Range(0, 3)
                .Select(_ =>
                {
                    test.Frames();
                    return (
                        Input.WasPressed(MouseButton.Left),
                        Input.WasReleased(MouseButton.Left),
                        Input.PointerPosition.X
                    );
                })
        );
    }

    [Fact]
    public void A_key_does_not_repeat_and_losing_focus_releases_it()
    {
        using var test = new TestApp();
        test.App.Input.SetKey(Key.W, true);
        test.Frames();
        // A second key-down without a key-up leaves the key held but is no new press.
        test.App.Input.SetKey(Key.W, true);
        test.Frames();
        Assert.Equal((true, false), (Input.IsHeld(Key.W), Input.WasPressed(Key.W)));

        test.App.SetFocused(false);
        test.Frames();
        Assert.True(Input.WasReleased(Key.W));
    }
}
