namespace Tundrel.Engine;

/// <summary>A number within a range, shown as a horizontal bar and set by pressing or dragging along it.</summary>
public class UiSlider : UiControl
{
    /// <summary>Raised on every real change, also one made from code or by a change of range.</summary>
    public readonly Signal<float> Changed = new();

    /// <summary>Filled as far as the value.</summary>
    public UiImage? FillImage;

    /// <summary>Anchored at the value along its parent, which is the stretch that the pointer is measured on.</summary>
    public UiRect? Handle;

    private float value;

    public UiSlider() => Springiness = 0.3f;

    public float Min
    {
        get;
        set => Limit(ref field, value);
    }

    public float Max
    {
        get;
        set => Limit(ref field, value);
    } = 1;

    public bool WholeNumbers
    {
        get;
        set => Limit(ref field, value);
    }

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetSilently(value);
            if (this.value != before)
                Changed.Raise(this.value);
        }
    }

    /// <summary>How far the value is along the range, 0 to 1; 0 in an empty range.</summary>
    public float Fraction
    {
        get => Max > Min ? (value - Min) / (Max - Min) : 0;
        set => Value = Min + (Max - Min) * value;
    }

    protected internal override PointerInterest Interest => PointerInterest.Presses | PointerInterest.Drags;

    public void SetSilently(float wanted)
    {
        if (float.IsNaN(wanted))
            wanted = Min;
        value = Math.Clamp(WholeNumbers ? MathF.Round(wanted) : wanted, Min, MathF.Max(Min, Max));
        Show();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Show();
    }

    protected internal override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDragged(pointer);
    }

    protected internal override void OnDragged(PointerEvent pointer)
    {
        var track = Handle?.Owner.Parent?.Find<UiRect>() ?? Rect;
        if (Accepts(pointer) && track.Width > 0)
            Fraction = (track.ScreenToLocal(pointer.Position).X - track.Area.Min.X) / track.Width;
    }

    private void Limit<T>(ref T setting, T wanted)
    {
        setting = wanted;
        Value = value;
    }

    private void Show()
    {
        FillImage?.Fill = Fraction;
        Handle?.AnchorMin = Handle.AnchorMin with { X = Fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Fraction };
    }
}
