using Velm.Popup;

namespace Harthcore;

/// <summary>Announces a new feature; on closing, its icon flies to where the feature's button then appears.</summary>
public sealed class UnlockContentPopup : UIPopup
{
    private const float SoundVolume = 0.8f;

    private static UnlockContentPopup? _instance;

    public Dictionary<ContentUnlockType, ContentUnlockData> contentUnlockDatas = [];
    public UiImage icon = null!;

    /// <summary>The feature's name.</summary>
    public UiText contentUnlock = null!;
    public UiText description = null!;

    /// <summary>Seconds of the icon's flight.</summary>
    public float iconTweenTime = 0.5f;
    public Sound? unlockSound;

    public static UnlockContentPopup? Get() => _instance.IfLive;

    protected override void OnCreated()
    {
        base.OnCreated();
        _instance = this;
    }

    /// <summary>A request made while this or a tutorial pointer shows is dropped.</summary>
    public void ShowPopup(ContentUnlockType type, bool needShowTutor)
    {
        if (popupHolder is { Active: true } || InstructionUI.HaveInstructionShowing())
            return;
        if (!contentUnlockDatas.TryGetValue(type, out var feature))
            return;

        // A member of the chain closes the others as it shows; doing so twice would forget the one it displaced.
        if (!CanControl)
            HideAllPopup();
        icon.Picture = feature.Icon;
        contentUnlock.Text = feature.ContentName;
        description.Text = feature.Description;
        Show(() => HidePopup(type, needShowTutor));
        TheAudio.Get()?.PlaySFX("unlock_content", unlockSound, SoundVolume, false);
    }

    public void HidePopup(ContentUnlockType type, bool needShowTutor)
    {
        var feature = contentUnlockDatas[type];
        var flying = icon.Owner.Copy(Owner.Parent).Require<UiRect>();
        var from = icon.Rect.ScreenPoint;
        var target = feature.Target.Require<UiRect>();
        flying.ScreenPoint = from;
        flying.Transform.TweenScale(Vector3.One, iconTweenTime);
        Tween.Value(flying.Owner, 0f, 1f, iconTweenTime, Fly).Then(Land);
        Hide();

        void Fly(float progress) => flying.ScreenPoint = Vector2.Lerp(from, target.ScreenPoint, progress);

        void Land()
        {
            feature.Target.Active = true;
            bool pointerStarted = needShowTutor && StartPointer(feature.tutorialType);
            if (type == ContentUnlockType.ShipManagement && !pointerStarted)
                TutorialsCtrl.ShowSoftTutorByType(SoftTutorialType.ShipManager);
            flying.Owner.Destroy();
        }
    }

    private static bool StartPointer(TutorialType tutorial)
    {
        bool started = false;
        PlayerData.Current.UnlockInstructionPopup(tutorial);
        InstructionUI.ShowInstruction(tutorial, onDone: () => started = true);
        return started;
    }
}
