/*
 * Fills a panel with a heading and either a text or a picture, then shows it. Panels register
 * under their id on creation, and other code finds them through Get, which gives null for an id
 * without a panel.
 */
namespace Harthcore;

/// <summary>Shows the text or the picture of a readable item.</summary>
public sealed class ReadPanel : UIPanel
{
    private static readonly Dictionary<int, ReadPanel> panel_list = [];

    /// <summary>0 for the panel of texts, 1 for that of pictures.</summary>
    public int panel_id;
    public UiText title = null!;
    public UiText? desc;
    public UiImage? image;

    public static ReadPanel? Get(int id = 0) => panel_list.GetValueOrDefault(id);

    public static bool IsAnyVisible()
    {
        foreach (var panel in panel_list.Values)
        {
            if (panel.visible)
                return true;
        }
        return false;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // A later panel with the same id replaces the earlier one. The id must be set before
        // creation and kept, since removal uses it too.
        panel_list[panel_id] = this;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        panel_list.Remove(panel_id);
    }

    public void ShowPanel(string title, string desc) => Open(title, desc, null);

    public void ShowPanel(string title, Picture? sprite) => Open(title, "", sprite);

    public void ClickOK() => Hide();

    private void Open(string heading, string text, Picture? picture)
    {
        title.Text = heading;
        desc?.Text = text;
        image?.Picture = picture;
        // A null picture switches the image off, so a text does not leave an empty image on
        // screen.
        image?.Enabled = picture is not null;
        Show();
    }
}
