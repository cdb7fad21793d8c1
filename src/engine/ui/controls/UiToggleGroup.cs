namespace Tundrel.Engine;

/// <summary>Keeps at most one of the toggles that name it switched on; a click does not switch that one off.</summary>
public sealed class UiToggleGroup : Component
{
    [NotCopied]
    private List<UiToggle>? toggles;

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
