namespace Harthcore;

// The finished model, and the build animation that precedes it.
public sealed partial class Buildable
{
    private const int DoneVibration = 100; // Milliseconds.

    public Template? build_fx; // Created when the build animation ends.
    public Transform? modelParent; // Holds the model of the current upgrade level.
    public SceneObject? model;
    public SceneObject? model_anim;

    /// <summary>The player is building this and waits for it; growing or restoring something frees nobody.</summary>
    internal bool HoldsPlayer { get; set; }

    protected override void OnFirstFrame()
    {
        if (model_anim.IsLive)
            ShowAnimation(Find<Construction>() is { was_spawned: false } && FindInChildren<Animator>() is not null);

        if (FindInChildren<TriggerEndBuildAnim>() is { } animation)
            animation.Listen(OnEndAnim);
        else if (HoldsPlayer)
            FreePlayer();
    }

    /// <summary>Adds a copy of a <see cref="ConstructionModel"/> template. The model before it is hidden, not removed.</summary>
    public void SpawnModel(Template? template, bool showUpgradeAnim)
    {
        if (template?.Spawn(modelParent?.Owner ?? Owner).Find<ConstructionModel>() is not { } looks)
            return;

        if (looks.Model is not null)
        {
            model.SetShown(false);
            model = looks.Model;
        }
        if (looks.ModelAnimBuild is null)
            return;
        model_anim = looks.ModelAnimBuild;
        model_anim.Find<TriggerEndBuildAnim>()?.Listen(OnEndAnim);
        ShowAnimation(showUpgradeAnim);
    }

    public void UpgradingModel(Template? template)
    {
        if (modelParent is not null)
        {
            foreach (var old in modelParent.Owner.Children)
                old.Destroy();
        }
        SpawnModel(template, showUpgradeAnim: true);
    }

    public void OnEndAnim()
    {
        var effect = build_fx.SpawnAt(Transform.Position);
        effect.SetShown(true);

        // On the shared host, the player is released even if this object goes meanwhile.
        Component host = GameCoroutine.Get() ?? (Component)this;
        host.Run(ReleaseAfter(effect?.FindInChildren<Particles>()?.Duration ?? 0f));
        Vibrator.Vibrate(DoneVibration);
        ShowAnimation(false);
    }

    private static IEnumerable<Wait> ReleaseAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        TheCamera.Get().IfLive?.ResetTarget();
        FreePlayer();
    }

    private static void FreePlayer() => PlayerCharacter.Get(0)?.SetBusy(false);

    private void ShowAnimation(bool playing)
    {
        model.SetShown(!playing);
        model_anim.SetShown(playing);
    }
}
