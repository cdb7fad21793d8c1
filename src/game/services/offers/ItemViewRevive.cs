namespace Velm.Popup.Helper;

/// <summary>One of the items that a fallen player would drop.</summary>
public sealed class ItemViewRevive : Component
{
    public UiImage icon = null!;
    public UiText txt = null!;

    public void SetData(Picture? spr, string txt)
    {
        icon.Picture = spr;
        this.txt.Text = txt;
    }
}
