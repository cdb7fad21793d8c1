/*
 * Lets gamepads walk a group of buttons and click the chosen one. Buttons register themselves in a
 * static list on creation; on its first frame the leader sorts its group from top to bottom and
 * numbers it. From then on it applies the menu presses of all players to one shared selection and
 * places the arrow.
 */
namespace Harthcore;

/// <summary>A button of a named group, between whose members an arrow moves in gamepad mode.</summary>
public sealed class MenuButton : UISlot
{
    private static readonly List<MenuButton> button_list = [];

    public string group = "";

    /// <summary>The arrow shown beside the chosen button.</summary>
    public Template? menu_arrow;

    /// <summary>Whether this button is the chosen one when the group opens.</summary>
    public bool starting;

    private UiRect? arrow;
    private float height;

    // The first button created leads its group: it alone reads input and keeps the state below.
    private bool is_leader;
    private int selection;
    private int start_index;
    private List<MenuButton> group_list = [];

    public static List<MenuButton> GetGroup(string group) => button_list.FindAll(button => button.group == group);

    public static MenuButton? GetGroupStart(string group) => GetGroup(group).Find(button => button.starting);

    protected override void OnCreated()
    {
        base.OnCreated();
        // Must be counted before this button is added, or the group would never be empty and have
        // no leader.
        is_leader = GetGroup(group).Count == 0;
        button_list.Add(this);
        height = rect.Offset.Y;

        if (menu_arrow is null)
            return;
        arrow = menu_arrow.Spawn(Owner).Require<UiRect>();
        // An arrow 20 wide beside a button 100 wide gets -60, so with both centred their edges
        // just touch.
        arrow.Offset = new Vector2(-(arrow.Size.X + rect.Size.X) / 2f, 0f);
        SetArrow(false);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (!is_leader)
            return;

        // The highest button comes first, so up lowers the index and down raises it.
        group_list = [.. GetGroup(group).OrderByDescending(member => member.height)];
        for (int i = 0; i < group_list.Count; i++)
        {
            group_list[i].index = i;
            if (group_list[i].starting)
                selection = i;
        }
        // Read after the loop, which has just set the index; a group without a starting button
        // begins at 0.
        start_index = GetGroupStart(group)?.index ?? 0;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!is_leader || !PlayerControls.IsAnyGamePad())
            return;

        if (!IsVisible())
        {
            // Reset while hidden, so that the menu reopens on its starting button.
            selection = start_index;
            return;
        }

        foreach (var controls in PlayerControls.GetAll())
            Follow(controls);
        foreach (var member in group_list)
            member.SetArrow(member.index == selection);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        button_list.Remove(this);
    }

    public void Click()
    {
        if (button is { Enabled: true, Interactable: true })
            button.Clicked.Raise();
    }

    public void SetArrow(bool visible) => arrow?.Owner.Active = visible;

    private void Follow(PlayerControls controls)
    {
        // The ends clamp without wrapping, and accept comes last, so it clicks the button just
        // moved to.
        if (controls.IsMenuPressUp())
            selection = Math.Max(selection - 1, 0);
        if (controls.IsMenuPressDown())
            selection = Math.Min(selection + 1, group_list.Count - 1);
        if (controls.IsPressMenuAccept())
            group_list[selection].Click();
    }
}
