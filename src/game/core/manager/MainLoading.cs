using Velm.Controller;

namespace Harthcore;

/// <summary>The loading screen: loads the definitions and the save, gives the opening ad a moment, then loads the stored scene.</summary>
public sealed class MainLoading : Component
{
    private const int AdWaitSteps = 5;
    private const float AdStepSeconds = 0.16f;

    /// <summary>The share of the bar that stands for the wait for the ad.</summary>
    private const float AdShare = 0.8f;

    /// <summary>The bar is full from this much load progress on.</summary>
    private const float FullProgress = 0.95f;

    /// <summary>Opened by the next loading screen, once, in place of the stored scene.</summary>
    public static string? TargetOverride;

    public UiSlider? loadingBar;

    /// <summary>Seconds for which the interstitial ads are held back afterwards.</summary>
    public float timeWait = 10;
    public UiText? txt;
    public UiImage bg = null!;
    public List<Picture> sprites = [];

    protected override void OnCreated()
    {
        bg.Picture = RandomSource.Cosmetic.Pick(sprites);
        ShowProgress(0);
    }

    protected override void OnFirstFrame() => Run(LoadTarget());

    private static string ChooseTarget(PlayerData state)
    {
        if (TargetOverride is { } chosen)
            Preferences.SetString(PlayerPrefsKey.CURRENT_SCENE, chosen);
        TargetOverride = null;

        string stored = Preferences.GetString(PlayerPrefsKey.CURRENT_SCENE, SceneName.Prologue);
        if (IsTarget(stored))
            return stored;
        string fallback = IsTarget(state.current_scene) ? state.current_scene : SceneName.Prologue;
        Log.Error($"The scene \"{stored}\" cannot be opened; opening \"{fallback}\" instead.");
        Preferences.SetString(PlayerPrefsKey.CURRENT_SCENE, fallback);
        return fallback;
    }

    /// <summary>Whether the loading screen can open a scene of this name, given that it exists: any but itself.</summary>
    public static bool CanOpen(string scene) => scene != SceneName.MainLoading;

    private static bool IsTarget(string scene) => CanOpen(scene) && SceneNav.DoSceneExist(scene);

    private IEnumerable<Wait> LoadTarget()
    {
        TheData.LoadData();
        string target = ChooseTarget(PlayerData.LoadLast());
        loadingBar?.Owner.Active = true;

        float adShare = AdShare;
        if (GameAds.Get() is { } ads)
        {
            ads.SetCanShow(false, true);
            ads.SetTimeWait(timeWait);
            if (ads.IsInterstitialOpenShowed)
                adShare = 0;
            for (
                int step = 1;
                step <= AdWaitSteps && !ads.IsInterstitialOpenShowed && !ads.IsInterstitialOpenAvaiable;
                step++
            )
            {
                ShowProgress(AdShare * AdStepSeconds * step);
                yield return Wait.Seconds(AdStepSeconds);
            }
        }

        var load = Stage.LoadInBackground(target);
        while (load is { IsDone: false })
        {
            ShowProgress(adShare + load.Progress / FullProgress * (1 - adShare));
            yield return Wait.NextFrame;
        }
        ShowProgress(1);
    }

    private void ShowProgress(float share)
    {
        share = Maths.Clamp01(share);
        loadingBar?.Value = share;
        // The nudge keeps a share such as 0.64, which a float holds as a hair less, from showing as 63%.
        txt?.Text = $"Loading... {(int)(share * 100 + 0.001f)}%";
    }
}
