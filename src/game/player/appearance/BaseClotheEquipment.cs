namespace Harthcore;

/// <summary>A piece of clothing that takes over an attach point and moves with the figure's bones.</summary>
public class BaseClotheEquipment : Component
{
    public EquipSlot equipSlot;
    public EquipSide equipSide;
    public bool needHidePlayerMesh; // The piece covers the body beneath it.

    private EquipAttach? equipAttach;

    public void SetEquipAttach(EquipAttach? attach)
    {
        equipAttach = attach;
        SetBone();
    }

    /// <summary>Hides what the attach point showed and takes its bones. False when either has none.</summary>
    public bool SetBone()
    {
        if (!equipAttach.IsLive)
            return false;

        equipAttach.SetEquipAttachVisual(false, needHidePlayerMesh);
        if (Find<WornMesh>() is not { } own || equipAttach.Find<WornMesh>() is not { } replaced)
            return false;

        own.TakeBonesOf(replaced);
        return true;
    }

    /// <summary>Gives the attach point back its looks. A head goes bare rather than back to its default.</summary>
    public void Uncover()
    {
        if (equipAttach.IsLive)
            equipAttach.SetEquipAttachVisual(equipAttach.slot != EquipSlot.Head, needHideMesh: false);
    }
}
