using Velm.UI;

namespace Harthcore;

/// <summary>The icon that picks a definition in an action panel. The picked one stands a little higher.</summary>
public sealed class ItemChooseToggle : Component
{
    private const float Rise = 10;

    public UiImage icon = null!;
    public UiToggle toggle = null!;

    private ItemCraftMenuView? menuView;

    public CraftData? data { get; private set; }

    public void SetIcon(CraftData definition)
    {
        data = definition;
        icon.Picture = definition.icon;
    }

    public ItemCraftMenuView? GetMenuView() => menuView;

    /// <summary>Sets the view that shows the definition when this entry is picked.</summary>
    public void SetMenuView(ItemCraftMenuView view) => menuView = view;

    /// <summary>From now on, picking this entry shows its definition in the view and reports that view.</summary>
    public void SetOnClickAction(ConstructActionType typeAction, Action<ItemCraftMenuView> onSelect)
    {
        toggle.Changed.RemoveListeners();
        toggle.Changed.Add(on =>
        {
            MoveIcon(on);
            ChooseItem(on, typeAction, onSelect);
        });
    }

    public void ChooseItem(bool value, ConstructActionType typeAction, Action<ItemCraftMenuView> onSelect)
    {
        if (!value || data is null || GetMenuView() is not { } view)
            return;
        TheAudio.PlayBtnSFX();
        view.Present(data, typeAction);
        onSelect(view);
    }

    public void SetToggleValue(bool value)
    {
        toggle.IsOn = value;
        MoveIcon(value);
    }

    private void MoveIcon(bool on) => icon.Rect.Offset = icon.Rect.Offset with { Y = on ? Rise : 0 };
}
