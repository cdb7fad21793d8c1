/*
 * Records which UI components of an object are enabled; UiRect keeps the result until an element
 * there is enabled or disabled, then looks them up afresh.
 */
namespace Tundrel.Engine;

/// <summary>The enabled UI components of one object, looked up once rather than every frame.</summary>
internal readonly record struct UiElements(
    UiGraphic? Graphic,
    UiGroup? Group,
    UiLayout? Layout,
    UiFit? Fit,
    bool Clips,
    bool IsCanvas
)
{
    /// <summary>
    /// A disabled canvas still counts here, just as UiRect never places an object that has one.
    /// </summary>
    public static UiElements Of(SceneObject item) =>
        new(
            Enabled<UiGraphic>(item),
            Enabled<UiGroup>(item),
            Enabled<UiLayout>(item),
            Enabled<UiFit>(item),
            Enabled<UiClip>(item) is not null || Enabled<UiScroll>(item) is not null,
            item.Find<UiCanvas>() is not null
        );

    private static T? Enabled<T>(SceneObject item)
        where T : UiElement => item.Find<T>() is { Enabled: true } element ? element : null;
}
