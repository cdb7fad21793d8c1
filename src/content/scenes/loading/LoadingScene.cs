/*
 * Builds the loading screen and hands its parts to MainLoading. The picture starts out empty, and
 * MainLoading gets it as bg together with the two seascapes, the slider and the bar's label.
 * Saving notices, launch services and the upgrade timers are set up before the loader is added.
 */
namespace Tundrel.Content;

/// <summary>The scene that a launch with a save starts in: a seascape, the title and a bar.</summary>
public static class LoadingScene
{
    /// <summary>
    /// Must stay above Scene: static fields are set in the order they are written, and Scene's
    /// initializer runs through this array to make one preparation for each picture.
    /// </summary>
    private static readonly Picture[] Backgrounds = [Seascapes.Noon, Seascapes.Sunset];

    public static readonly SceneRecipe Scene = new(SceneName.MainLoading, Build)
    {
        Preparations = [.. Backgrounds.Select(picture => (Action)(() => _ = picture.Bitmap))],
    };

    private static void Build()
    {
        var screen = Widgets.ScreenCanvas("Loading");
        screen.Owner.Add(new CanvasHelpers { orientation_Type = Orientation_Type.Landscape });
        var picture = screen.Image(Place.Fill(), null).With(image => image.Covers = true);
        screen.Caption(Place.Top(0, 130, 1200, 240), "Tundrel", 190, color: UiColors.Gold);
        screen.Caption(Place.Top(0, 360, 1200, 60), "Wash up. Build a raft. Sail home.", TextSize.Title);

        var bar = screen.Bar(Place.Bottom(0, 130, 900, 56), UiColors.Green);
        SaveNotices.BuildForLoading();
        ServiceObjects.AddForLaunch();
        new SceneObject("Upgrade timers").Add<UpgradeTimeManager>();
        new SceneObject("Loader").With(
            new TargetFramerate(),
            new MainLoading
            {
                bg = picture,
                sprites = [.. Backgrounds],
                loadingBar = bar.Track.Owner.Add(new UiSlider { FillImage = bar.Fill }),
                txt = bar.Label,
            }
        );
    }
}
