namespace Velm.UI;

/// <summary>A panel that keeps showing a table of required items in a fixed row of slots. It never fades.</summary>
public sealed class UIRequireItemBuild : UIPanel
{
    public float refresh_rate = 0.1f;
    public List<UIItemRequire> slots = [];

    private Dictionary<ItemData, int>? lstItemRequire;
    private float timer;

    protected override void OnFrame()
    {
        timer += Clock.Delta;
        if (timer <= refresh_rate || lstItemRequire is null)
            return;

        timer = 0;
        using var items = lstItemRequire.GetEnumerator();
        foreach (var slot in slots)
        {
            if (items.MoveNext())
                slot.SetSlot(items.Current.Key.icon, items.Current.Value);
            else
                slot.Hide();
        }
    }

    public void SetRequireItem(Dictionary<ItemData, int> items)
    {
        lstItemRequire = items;
        Show(instant: true);
    }
}
