/*
 * Places a menu at a point in the world and lists the actions that a character can do with the
 * object there. Show stores the character, object and point, OnFrame turns the menu to the camera
 * and closes it when either is gone or out of reach, and OnClickAction runs the choice. Hide
 * forgets both, which leaves the menu free for the next player who asks through Get.
 */
namespace Harthcore;

/// <summary>The menu, standing in the world, of what can be done with an object.</summary>
public sealed class ActionSelector : ActionMenu
{
    private static readonly List<ActionSelector> selector_list = [];

    private PlayerCharacter? character;
    private Selectable? select;
    private Vector3 interact_pos;

    public static new List<ActionSelector> GetAll() => selector_list;

    /// <summary>That player's menu; one that serves nobody becomes the player's.</summary>
    public static ActionSelector? Get(int player_id)
    {
        foreach (var menu in selector_list)
        {
            if (!menu.character.IsLive)
                menu.character = PlayerCharacter.Get(player_id);
            if (menu.character?.player_id == player_id)
                return menu;
        }
        return null;
    }

    protected override void OnCreated()
    {
        selector_list.Add(this);
        base.OnCreated();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!visible)
            return;

        Transform.FaceCamera();
        if (!select.IsLive || !character.IsLive || PlayerPanels.IsOutOfReach(character, select, interact_pos))
            Hide();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        selector_list.Remove(this);
    }

    public void Show(PlayerCharacter? character, Selectable? select, Vector3 pos)
    {
        // Asking again for the same pair keeps the open menu as it is, including its position and
        // its buttons.
        if (!character.IsLive || !select.IsLive || (visible && select == this.select && character == this.character))
            return;

        this.character = character;
        this.select = select;
        interact_pos = pos;
        Transform.Position = pos;
        ListActions(select.actions.Where(action => action.CanDoAction(character, select)));
        Open();
    }

    public override void Hide(bool instant = false)
    {
        if (!visible)
            return;

        // The fields are cleared only after a real hide, since the guard above returns early for a
        // hidden menu.
        base.Hide(instant);
        select = null;
        character = null;
    }

    public override void OnClickAction(SAction action)
    {
        if (!character.IsLive || !select.IsLive)
            return;

        character.FaceTorward(interact_pos);
        // Checked again, because the state may have changed since the buttons were listed.
        if (action.CanDoAction(character, select))
            action.DoAction(character, select);
        // Hidden after the action, so GetSelectable and GetPlayer still answer while it runs,
        // unless it hides the menu itself.
        Hide();
    }

    public Selectable? GetSelectable() => select;

    public PlayerCharacter? GetPlayer() => character;
}
