namespace Velm.Popup;

// How many units to order: a slider and two steppers, which belong to the selected entry.
public sealed partial class ConstructActionSelector
{
    public SceneObject? groupSlider;

    private UiSlider? sliderCraftCount;
    private UiButton? btnDecrease;
    private UiButton? btnIncrease;

    /// <summary>The number of units that the craft button orders.</summary>
    public int current_multi { get; private set; }

    public void OnChangeSliderCraftCount(float value)
    {
        TheAudio.PlayBtnSFX();
        current_multi = Maths.FloorToInt(value);
        RefreshQuantity();
    }

    public void OnClickIncrease() => OnChangeSliderCraftCount(current_multi + 1);

    public void OnClickDecrease() => OnChangeSliderCraftCount(current_multi - 1);

    /// <summary>Shows how many items so many units yield.</summary>
    public void OnValueChangeSlide(int value) =>
        current_item?.craftCount?.Text = (value * (Selected?.craft_quantity ?? 1)).ToString();

    public void CheckIncreaseDecreaseButtonOnValueChange(int value)
    {
        btnDecrease?.Interactable = value > 0;
        btnIncrease?.Interactable = value < max_craft;
    }

    /// <summary>Listens to the selected entry's slider, in place of the one before.</summary>
    public void SetupSliderCraft()
    {
        sliderCraftCount?.Changed.Remove(OnChangeSliderCraftCount);
        sliderCraftCount = current_item?.slider;
        sliderCraftCount?.Changed.Add(OnChangeSliderCraftCount);
    }

    public void SetupIncreaseDecreaseButton()
    {
        btnDecrease?.Clicked.Remove(OnClickDecrease);
        btnIncrease?.Clicked.Remove(OnClickIncrease);
        (btnDecrease, btnIncrease) = (current_item?.btnDecrease, current_item?.btnIncrease);
        btnDecrease?.Clicked.Add(OnClickDecrease);
        btnIncrease?.Clicked.Add(OnClickIncrease);
    }

    /// <summary>Keeps the quantity within what the player can afford, and shows it. Gear is ordered singly.</summary>
    private void RefreshQuantity()
    {
        current_multi = typeAction.OrdersGear() ? 1 : Math.Clamp(current_multi, 0, max_craft);
        if (sliderCraftCount.IsLive)
        {
            // Lowered first, so that a shrinking range does not report a change of its own.
            sliderCraftCount.SetSilently(0);
            sliderCraftCount.Max = max_craft;
            sliderCraftCount.SetSilently(current_multi);
            sliderCraftCount.Interactable = max_craft > 0;
        }
        CheckIncreaseDecreaseButtonOnValueChange(current_multi);
        OnValueChangeSlide(current_multi);
        foreach (var row in lstItemRequire)
            row.UpdateSlideCount(Math.Max(current_multi, 1));
    }
}
