namespace Tundrel.Engine;

/// <summary>Keeps at most one of the toggles that name it switched on.</summary>
public sealed class UiToggleGroup : Component
{
    [NotCopied]
    private List<UiToggle>? toggles;

    /// <summary>Whether a click may switch off the toggle that is on.</summary>
    public bool AllowsNone { get; set; }

    private List<UiToggle> Toggles => toggles ??= [];

    internal void Join(UiToggle toggle)
    {
        if (!Toggles.Contains(toggle))
            Toggles.Add(toggle);
        if (toggle.IsOn)
            SwitchOffAllBut(toggle, notify: true);
    }

    internal void Leave(UiToggle toggle) => Toggles.Remove(toggle);

    internal void SwitchOffAllBut(UiToggle chosen, bool notify)
    {
        for (var i = 0; i < Toggles.Count; i++)
        {
            if (Toggles[i] != chosen)
                Toggles[i].Set(false, notify);
        }
    }
}
