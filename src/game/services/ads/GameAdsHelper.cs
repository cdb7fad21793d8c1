namespace Velm.Controller.AdsHelper;

/// <summary>Covers the scene with a fade while an app-open ad comes and goes.</summary>
public sealed class GameAdsHelper : Component
{
    public SceneObject? objFade;

    protected override void OnFirstFrame() => GameAds.Get()?.onAppOpenShowHide = OnAppOpenAdsShowHide;

    private void OnAppOpenAdsShowHide(bool show) => objFade.IfLive?.Active = show;
}
