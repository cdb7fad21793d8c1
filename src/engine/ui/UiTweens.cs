namespace Tundrel.Engine;

/// <summary>Tweens of the UI's own values. Scale, rotation and position are tweened on the Transform.</summary>
public static class UiTweens
{
    public static Tween TweenFade(this UiGraphic graphic, float alpha, float seconds) =>
        Tween
            .Value(graphic.Owner, () => graphic.Alpha, alpha, seconds, value => graphic.Alpha = value)
            .Drives(graphic, nameof(graphic.Color));

    public static Tween TweenFade(this UiGroup group, float alpha, float seconds) =>
        Tween
            .Value(group.Owner, () => group.Alpha, alpha, seconds, value => group.Alpha = value)
            .Drives(group, nameof(group.Alpha));
}
