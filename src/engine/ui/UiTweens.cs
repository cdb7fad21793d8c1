namespace Tundrel.Engine;

/// <summary>Tweens of the UI's own values. Scale, rotation and position are tweened on the Transform.</summary>
public static class UiTweens
{
    public static Tween TweenFade(this UiGraphic graphic, float alpha, float seconds) =>
        Tween
            .Value(graphic.Owner, () => graphic.Alpha, alpha, seconds, value => graphic.Alpha = value)
            .Drives(graphic, nameof(graphic.Color));

    public static Tween TweenColor(this UiGraphic graphic, Color color, float seconds) =>
        Tween
            .Value(graphic.Owner, () => graphic.Color, color, seconds, value => graphic.Color = value)
            .Drives(graphic, nameof(graphic.Color));

    public static Tween TweenFade(this UiGroup group, float alpha, float seconds) =>
        Tween
            .Value(group.Owner, () => group.Alpha, alpha, seconds, value => group.Alpha = value)
            .Drives(group, nameof(group.Alpha));

    public static Tween TweenFill(this UiImage image, float fill, float seconds) =>
        Tween
            .Value(image.Owner, () => image.Fill, fill, seconds, value => image.Fill = value)
            .Drives(image, nameof(image.Fill));

    public static Tween TweenOffset(this UiRect rect, Vector2 offset, float seconds) =>
        Tween
            .Value(rect.Owner, () => rect.Offset, offset, seconds, value => rect.Offset = value)
            .Drives(rect, nameof(rect.Offset));
}
