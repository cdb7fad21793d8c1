namespace Harthcore;

/// <summary>A progress circle in the world that times itself, or shows what its owner sets.</summary>
public sealed class ActionProgress : Component
{
    public UiImage fill = null!;

    /// <summary>Seconds after which a self-timed circle is full and removes itself.</summary>
    public float duration;
    public UiImage? icon;
    public UiText? txtCount;

    /// <summary>The fill's picture once the work is done.</summary>
    public Picture? doneFill;
    public SceneObject? cancelBtn;

    /// <summary>Whether the circle shows <see cref="manual_value"/> in place of its own timer.</summary>
    public bool manual;
    public float manual_value;

    public Action? onCancel;

    private Picture? progressFill;
    private float timer;

    protected override void OnCreated() => progressFill = fill.Picture;

    protected override void OnFrame()
    {
        if (GameTime.IsPaused)
            return;

        Transform.FaceCamera();
        if (manual)
        {
            fill.Fill = manual_value;
            return;
        }

        timer += Clock.Delta;
        fill.Fill = Fraction.Of(timer, duration);
        if (timer > duration)
            Owner.Destroy();
    }

    public void SetIcon(Picture? icon, int count)
    {
        fill.Picture = progressFill;
        txtCount?.Text = count > 0 ? count.ToString() : "";
        txtCount?.Owner.Active = false;
        this.icon?.Picture = icon;
    }

    public void Done()
    {
        fill.Picture = doneFill;
        manual_value = 1f;
    }

    public void SetCancelBtn(bool active) => cancelBtn?.Active = active;

    public void ClickCancel() => onCancel?.Invoke();
}
