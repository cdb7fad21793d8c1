namespace Harthcore;

/// <summary>A tab of the ship management panel. The chosen one's name is white and stands a little higher.</summary>
public sealed class TabCtrl : Component
{
    private const float Rise = 5;

    public UiImage backImg = null!;
    public Picture? onSprite;
    public Picture? offSprite;
    public UiText tabName = null!;
    public Color offColor;

    private float _yOffset = Rise; // How far the name stands below a chosen tab's.

    public void TurnOn() => Show(onSprite, Color.White, 0);

    public void TurnOff() => Show(offSprite, offColor, Rise);

    private void Show(Picture? back, Color color, float drop)
    {
        if (onSprite is not null)
            backImg.Picture = back;
        tabName.Color = color;
        tabName.Require<UiRect>().Offset += new Vector2(0, _yOffset - drop);
        _yOffset = drop;
    }
}
