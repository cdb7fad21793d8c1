/*
 * Fills and shows a slot through SetSlot, which also switches its object back on after an earlier
 * Hide.
 */
namespace Velm.UI;

/// <summary>An icon with a count.</summary>
public sealed class UIItemRequire : Component
{
    public UiImage icon = null!;
    public UiText count = null!;

    public void SetSlot(Picture? picture, int require)
    {
        icon.Picture = picture;
        count.Text = require.ToString();
        Owner.Active = true;
    }

    public void Hide() => Owner.Active = false;
}
