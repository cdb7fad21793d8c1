/*
 * Drives the panel that announces an interstitial: ShowPopup starts a fresh count, OnFrame
 * advances it and mirrors it in the slider and the text, and when it runs out the ad is requested
 * and the panel hidden.
 */
namespace Velm.Popup;

/// <summary>Counts down to an interstitial.</summary>
public sealed class PopupAds : UIPanel
{
    private static PopupAds? instance;

    public float timeWait = 3;
    public UiText timeCountTxt = null!;
    public UiSlider timeSlider = null!;

    private bool _isShow;
    private SecondSteps count;

    public float TimeWait => timeWait;
    public bool IsShow => _isShow;

    public static PopupAds? Get() => instance.IfLive;

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!_isShow)
            return;

        switch (count.Advance())
        {
            case SecondStep.Between when timeSlider.Value > 0:
                timeSlider.Value = count.Exact / timeWait;
                break;
            case SecondStep.Lowered:
                WriteSeconds();
                break;
            // Without an ads controller this case does not match: the popup stays up, and the
            // count, still at 0, runs out again a second later.
            case SecondStep.RanOut when GameAds.Get() is { } ads:
                GameSave.SendInterReward();
                ads.ShowInterstitialAd();
                HidePopup();
                break;
        }
    }

    public void ShowPopup()
    {
        if (_isShow)
            return;
        timeSlider.Value = 1;
        // A wait of 3 reads 3, 2, 1, 0 and runs out after about four seconds, since 0 lasts a
        // second too.
        count = new SecondSteps(timeWait);
        WriteSeconds();
        _isShow = true;
        Show(instant: true);
    }

    public void HidePopup()
    {
        _isShow = false;
        Hide();
    }

    private void WriteSeconds() => timeCountTxt.Text = $"ADS IN {count.Left}";
}
