namespace Harthcore;

/// <summary>The tooltip that follows the pointer, with a title, a description and an optional icon.</summary>
public sealed class TooltipPanel : UIPanel
{
    /// <summary>Seconds for which the pointer must have rested for a world tooltip to stay up.</summary>
    private const float RestToStay = 0.1f;

    private static TooltipPanel? _instance;

    public UiRect box = null!;

    // The layout with an icon.
    public SceneObject? icon_group;
    public UiText? title;
    public UiImage? icon;
    public UiText? desc;

    // The layout without one.
    public SceneObject? text_only_group;
    public UiText? title2;
    public UiText? desc2;

    private UiRect rect = null!;
    private Selectable? target;
    private int start_width;
    private int start_height;
    private int start_text_size;

    public static TooltipPanel? Get() => _instance.IfLive;

    protected override void OnCreated()
    {
        base.OnCreated();
        _instance = this;
        rect = Require<UiRect>();
        start_width = Maths.RoundToInt(box.Size.X);
        start_height = Maths.RoundToInt(box.Size.Y);
        start_text_size = Maths.RoundToInt(desc?.FontSize ?? 0);
    }

    // Without a world target the panel hides every frame, so it stays up only while a source keeps filling it.
    protected override void OnFrame()
    {
        base.OnFrame();
        rect.ScreenPoint = Input.PointerPosition;
        if (!target.IsLive || !target.is_hovered || PlayerControlsMouse.Get()?.IsMovingMouse(RestToStay) == true)
            Hide();
    }

    public void Set(CraftData? data) => Set(null, data);

    public void Set(Selectable? target, CraftData? data)
    {
        if (data is not null)
            Set(target, data.title, data.desc, data.icon);
    }

    public void Set(string atitle, string adesc, Picture? aicon) => Set(null, atitle, adesc, aicon);

    public void Set(Selectable? target, string atitle, string adesc, Picture? aicon)
    {
        this.target = target;
        title?.Text = atitle;
        title2?.Text = atitle;
        desc?.Text = adesc;
        desc2?.Text = adesc;
        icon?.Picture = aicon;
        text_only_group?.Active = aicon is null;
        icon_group?.Active = aicon is not null;
        Show();
        AnchorAtPointer();
    }

    public void SetSize(int width, int height, int text)
    {
        box.Size = new Vector2(width, height);
        desc?.FontSize = text;
        desc2?.FontSize = text;
    }

    public void ResetSize() => SetSize(start_width, start_height, start_text_size);

    public override void Hide(bool instant = false)
    {
        base.Hide(instant);
        target = null;
    }

    public Selectable? GetTarget() => target;

    // The box hangs right of and below the pointer, except in the window's right and bottom quarters.
    private void AnchorAtPointer()
    {
        var pointer = Input.PointerPosition;
        bool opensLeft = pointer.X >= Display.Size.X * 0.75f;
        bool hangsBelow = pointer.Y >= Display.Size.Y * 0.25f;
        box.Pivot = new Vector2(opensLeft ? 1f : 0f, hangsBelow ? 1f : 0f);
        box.Offset = Vector2.Zero;
        rect.ScreenPoint = pointer;
    }
}
