namespace Harthcore;

/// <summary>A button that sounds like armour being put on.</summary>
public sealed class CustomEquipButton : UiButton
{
    protected override void OnPointerClicked(PointerEvent pointer)
    {
        base.OnPointerClicked(pointer);
        TheAudio.PlayBtnSFX("K5_Equip_Armor");
    }
}
