namespace Harthcore;

// A card in the expedition panel: choosing it, setting out, and the time that is left.
public sealed partial class ExpeditionSelect
{
    /// <summary>A voyage whose whole time is no longer than this is sped up without an ad.</summary>
    public const float LongestFreeSkip = 30;

    public UiButton? speedUpBtn;

    /// <summary>On the speed-up button, for a voyage whose speed-up takes an ad.</summary>
    public SceneObject? adSign;
    public UiText? currentTimer;
    public UiSlider? sliderTimer;
    public UiFigure? skeletonGraphic;

    [NotCopied]
    private CountdownText timeLeft;

    protected override void OnFirstFrame() => skeletonGraphic?.Play("Start", () => skeletonGraphic.Play("Loop"));

    public void ClickSelect(bool value)
    {
        if (value && data is not null)
            ExpeditionUI.Get?.SelectExpedition(data.id);
    }

    public void ClickMove()
    {
        CloseClickMoveSoftTutor();
        if (data is null || ExpeditionUI.Get is not { } panel)
            return;
        toggle?.SetSilently(true);
        panel.SelectExpedition(data.id);
        panel.Move();
        OnTimerTick(0);
        panel.onTimerTick -= OnTimerTick;
        panel.onTimerTick += OnTimerTick;
        SetLayoutBottom(false);
    }

    public void ClickSpeedUp()
    {
        speedUpBtn?.Owner.Active = false;
        if (data is null || ExpeditionUI.Get is not { } panel)
            return;
        if (data.time <= LongestFreeSkip)
            panel.ClickSkip();
        else
            RewardedOffer.Offer(data.AdOfferId, panel.ClickSkip);
    }

    public void OnTimerTick(float timer)
    {
        if (data is null)
            return;
        if (currentTimer is not null)
            timeLeft.Write(currentTimer, data.time - timer);
        sliderTimer?.Value = timer / data.time;
    }

    /// <param name="value">True when a voyage starts, and false when it has come back.</param>
    public void OnShipMove(bool value, string expedition_id)
    {
        moveBtn?.Interactable = !value;
        toggle?.Interactable = !value;
        if (!value)
            speedUpBtn?.Owner.Active = true;
        if (data?.id == expedition_id)
            SetLayoutBottom(!value);
    }

    /// <param name="value">True for the bottom that offers the voyage, false for the one that counts it down.</param>
    public void SetLayoutBottom(bool value) => layoutTimer?.Active = !value;

    private void PrepareVoyage(ExpeditionData expedition)
    {
        time?.Text = ExpeditionUI.ConvertTimeToMinuteSecond(expedition.time);
        adSign?.Active = expedition.time > LongestFreeSkip;
        SetLayoutBottom(true);
        if (ExpeditionUI.Get is not { } panel)
            return;
        panel.onMove -= OnShipMove;
        panel.onMove += OnShipMove;
    }
}
