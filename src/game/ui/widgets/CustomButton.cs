namespace Harthcore;

/// <summary>A button that clicks audibly, also while it is disabled.</summary>
public sealed class CustomButton : UiButton
{
    protected override void OnPointerClicked(PointerEvent pointer)
    {
        base.OnPointerClicked(pointer);
        TheAudio.PlayBtnSFX();
    }
}
