namespace Harthcore;

/// <summary>What the crafting bar and its recipe list share: a player, and an animator that follows visibility.</summary>
public abstract class CraftListPanel : UISlotPanel, IPlayerPanel
{
    public Animator? animator;

    protected PlayerUI? parent_ui;

    /// <summary>The slot last opened by key navigation.</summary>
    protected UISlot? prev_slot;

    protected override void OnCreated()
    {
        base.OnCreated();
        parent_ui = FindInParents<PlayerUI>();
    }

    public override void Show(bool instant = false, Action? onClick = null)
    {
        base.Show(instant);
        animator?.SetBool("Visible", true);
    }

    public override void Hide(bool instant = false)
    {
        base.Hide(instant);
        animator?.SetBool("Visible", false);
    }

    public PlayerCharacter? GetPlayer() => PlayerPanels.PlayerUnder(parent_ui);

    public int GetPlayerID() => GetPlayer()?.player_id ?? 0;

    /// <summary>Whether there is a player, and that player is not placing a construction.</summary>
    protected bool IsPlayerFree() => GetPlayer()?.Crafting.IsBuildMode() == false;
}
