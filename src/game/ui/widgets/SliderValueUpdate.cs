namespace Harthcore;

/// <summary>Keeps a slider on whole numbers and writes its value beside it or in a bubble.</summary>
public sealed class SliderValueUpdate : Component
{
    public UiSlider slider = null!;

    /// <summary>The bubble, which holds <see cref="txt"/>.</summary>
    public SceneObject numberPopup = null!;
    public UiText txt = null!;

    /// <summary>The value while the bubble is hidden.</summary>
    public UiText? smallTxt;

    protected override void OnFirstFrame()
    {
        slider.WholeNumbers = true;
        slider.Changed.Add(UpdateText);
        UpdateText(slider.Value);
    }

    public void UpdateText(float value)
    {
        txt.Text = ((int)value).ToString();
        smallTxt?.Text = txt.Text;
    }

    public void ShowPopup() => SetBubble(true);

    public void HidePopup() => SetBubble(false);

    private void SetBubble(bool shown)
    {
        UpdateText(slider.Value); // The slider's owner may have set it silently.
        numberPopup.Active = shown;
        smallTxt?.Owner.Active = !shown;
    }
}
