namespace Harthcore;

/// <summary>Opens the mixing panel, which keeps the pot's contents in the save under its uid.</summary>
public sealed class MixingPot : Component
{
    public List<ItemData> recipes = []; // The first whose cost the contents cover is made.
    public int max_items = 6;
    public bool clear_on_mix;

    public Selectable select { get; private set; } = null!;

    protected override void OnCreated()
    {
        select = Require<Selectable>();
        select.onUse += OnUse;
    }

    public void OnUse(PlayerCharacter player)
    {
        if (select.GetUID() is { Length: > 0 } uid)
            MixingPanel.Get().IfLive?.ShowMixing(player, this, uid);
        else
            Log.Error("You must generate the UID to use the mixing pot feature.");
    }

    public Selectable GetSelectable() => select;
}
