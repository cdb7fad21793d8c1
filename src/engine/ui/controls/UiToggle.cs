namespace Tundrel.Engine;

/// <summary>A switch that a click flips.</summary>
public class UiToggle : UiControl
{
    /// <summary>Raised on every real change, also one made from code.</summary>
    public readonly Signal<bool> Changed = new();

    /// <summary>Active only while the toggle is on.</summary>
    public SceneObject? OnFace;

    /// <summary>Active only while the toggle is off.</summary>
    public SceneObject? OffFace;

    private bool isOn;

    public UiToggleGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            if (Running)
                value?.Join(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public void SetSilently(bool on) => Set(on, notify: false);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Group?.Join(this);
        ShowFace();
    }

    protected override void OnDestroyed() => Group?.Leave(this);

    protected internal override void OnPointerClicked(PointerEvent pointer)
    {
        if (Accepts(pointer) && !(isOn && Group is not null))
            IsOn = !isOn;
    }

    internal void Set(bool on, bool notify)
    {
        if (isOn == on)
            return;
        isOn = on;
        ShowFace();
        if (on)
            Group?.SwitchOffAllBut(this, notify);
        if (notify)
            Changed.Raise(on);
    }

    private void ShowFace()
    {
        OnFace?.Active = isOn;
        OffFace?.Active = !isOn;
    }
}
