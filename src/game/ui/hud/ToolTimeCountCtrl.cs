using Velm.Popup;

namespace Harthcore;

/// <summary>Counts down the durability of a timed item, and then offers the item again.</summary>
public sealed class ToolTimeCountCtrl : Component
{
    /// <summary>The offer shown once the time is up.</summary>
    public UiImage watchAds = null!;
    public UiText timeTxt = null!;
    public UiSlider timeSlider = null!;

    private bool _canCount;
    private float _time; // Game hours, as a durability is.
    private float _timeconst;
    private CountdownText clock;

    public ItemData? RecentItemData { get; private set; }

    // A widget can be started in the frame in which it appears, and then keeps its slider.
    protected override void OnFirstFrame() => GetSlider().Active = _canCount;

    protected override void OnFrame()
    {
        if (!_canCount)
            return;

        if (_time <= 0f)
        {
            Finish();
        }
        else if (TheGame.Get() is { } game)
        {
            _time -= game.game_speed_per_sec * Clock.Delta;
            ShowTime();
        }
    }

    public void Init(ItemData itemData) => Init(itemData, itemData.durability);

    public void Init(ItemData itemData, float time)
    {
        RecentItemData = itemData;
        _time = time;
        _timeconst = itemData.durability;
        SetCounting(true);
        ShowTime();
    }

    public void ConvertTime(float time) => clock.Write(timeTxt, time);

    public SceneObject GetSlider() => timeSlider.Owner;

    public void Test(int value)
    {
        timeTxt.Text = value.ToString();
        clock = default;
    }

    private void ShowTime()
    {
        timeSlider.Value = Fraction.Of(_time, _timeconst);
        ConvertTime(_time);
    }

    private void SetCounting(bool counting)
    {
        _canCount = counting;
        GetSlider().Active = counting;
        watchAds.Owner.Active = !counting;
    }

    private void Finish()
    {
        SetCounting(false);
        PlayerUI.GetFirst()?.SetActiveBtnAds(true);

        var save = PlayerData.Current;
        if (!save.get_all_pretools || RecentItemData?.equipment_type != EquipmentType.Tool)
            return;

        save.get_all_pretools = false;
        if (CheatCode.Get()?.preTools == true)
            PremiumToolFullPopup.Get()?.QuickSendReward();
    }
}
