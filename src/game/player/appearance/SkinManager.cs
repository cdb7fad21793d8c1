namespace Harthcore;

/// <summary>Puts a whole-body skin on the figure that it sits on.</summary>
public sealed class SkinManager : Component
{
    private static SkinManager? instance;

    public List<EquipAttach> list_equipAttach = []; // By default every attach point among the children.
    public Template? skin; // The skin that the story puts on.

    private BaseClotheEquipment? currentSkin;

    public event Action? onSkinSet;

    public static SkinManager? Get => instance.IfLive;

    protected override void OnCreated()
    {
        instance = this;
        if (list_equipAttach.Count == 0)
            list_equipAttach = [.. FindAllInChildren<EquipAttach>(includeInactive: true)];
    }

    public void SetSkin(Template? skin)
    {
        if (skin?.Root.Find<BaseClotheEquipment>() is not { } wanted)
            return;

        var point = list_equipAttach.Find(attach => attach.slot == wanted.equipSlot && attach.side == wanted.equipSide);
        if (point is null)
            return;

        currentSkin.IfLive?.Owner.Destroy();
        currentSkin = skin.Spawn(Owner).Require<BaseClotheEquipment>();
        currentSkin.SetEquipAttach(point);
        onSkinSet?.Invoke();
    }
}
