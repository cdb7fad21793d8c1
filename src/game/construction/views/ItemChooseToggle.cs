using Velm.UI;

namespace Harthcore;

/// <summary>The icon that picks a definition in an action panel. The picked one stands a little higher.</summary>
public sealed class ItemChooseToggle : Component
{
    private const float Rise = 10;

    public UiImage icon = null!;
    public UiToggle toggle = null!;

    public CraftData? data { get; private set; }

    public void SetIcon(CraftData definition)
    {
        data = definition;
        icon.Picture = definition.icon;
    }

    /// <summary>From now on, picking this entry shows its definition in the view and reports that view.</summary>
    public void SetOnClickAction(
        ItemCraftMenuView menuView,
        ConstructActionType typeAction,
        Action<ItemCraftMenuView> onSelect
    )
    {
        toggle.Changed.RemoveListeners();
        toggle.Changed.Add(on =>
        {
            MoveIcon(on);
            if (!on || data is null)
                return;
            TheAudio.PlayBtnSFX();
            menuView.Present(data, typeAction);
            onSelect(menuView);
        });
    }

    public void SetToggleValue(bool value)
    {
        toggle.IsOn = value;
        MoveIcon(value);
    }

    private void MoveIcon(bool on) => icon.Rect.Offset = icon.Rect.Offset with { Y = on ? Rise : 0 };
}
