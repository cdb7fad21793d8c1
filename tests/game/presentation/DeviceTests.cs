/*
 * Checks how the game fits itself to its device: lighting quality follows memory and touch, and
 * canvas matching follows the window shape. Results are read from global state such as
 * Lighting.Quality, so a pilot is started first in each test.
 */
namespace Tundrel.Game.Tests;

public sealed class DeviceTests
{
    /// <summary>
    /// Plenty of one memory does not make up for little of the other: 32000 with 0 and 5900 with
    /// 8192 both give Low.
    /// </summary>
    [Theory]
    [InlineData(32000, 0, Quality.Low)]
    [InlineData(5900, 8192, Quality.Low)]
    [InlineData(6144, 3072, Quality.Balanced)]
    [InlineData(8192, 4096, Quality.High)]
    public void The_quality_follows_the_memory(int system, int graphics, Quality quality)
    {
        using var pilot = Pilot.Start(new() { Memory = new(system, graphics) }).Frame();

        Assert.Equal((quality, 0.045f), (Lighting.Quality, Clock.MaxDelta));
    }

    [Fact]
    public void Only_the_first_chooser_counts_and_without_touch_it_chooses_the_best()
    {
        using var pilot = Pilot.StartOnClearing();
        TheGame.UsesTouch = false;

        new SceneObject("Second").Add<GameOptimize>();
        Assert.Equal(Quality.Low, Lighting.Quality);

        // While the first chooser lives, the second changes nothing. Destroying it at once lets
        // the third one choose.
        GameOptimize.Get!.Owner.DestroyNow();
        new SceneObject("Third").Add<GameOptimize>();
        Assert.Equal(Quality.High, Lighting.Quality);
    }

    [Fact]
    public void A_canvas_follows_the_window_into_another_shape()
    {
        using var pilot = Pilot.StartOnClearing();
        var canvas = TheUI.Get()!.Require<UiCanvas>();
        Assert.Equal(1, canvas.MatchHeight);

        pilot.App.DisplaySize = new Vector2(1024, 768);
        pilot.Frame();

        Assert.Equal(0, canvas.MatchHeight);
    }
}
