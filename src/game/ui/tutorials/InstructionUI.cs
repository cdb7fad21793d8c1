/*
 * Keeps the overlays in a static registry by id and runs the life of the pointer that one of them
 * shows. An overlay registers and hides itself on creation. ShowInstruction picks it by tutorial
 * type and hands a pointer to Present, which starts the pulse, shows the overlay and pauses the
 * game. CloseInstruction removes the pointer, brings the source back, records the tutorial as done
 * unless told not to, and resumes the game.
 */
namespace Harthcore;

/// <summary>A tutorial overlay: dims the screen and pauses the game around one pulsing element to be tapped.</summary>
public sealed partial class InstructionUI : Component
{
    private const int ShakeVibrations = 5;

    private static readonly OrderedDictionary<string, InstructionUI> list_instructions = [];
    private static bool _isShowing;

    public string id = "";

    /// <summary>The tutorials that this overlay serves.</summary>
    public Dictionary<TutorialType, InstructionData> TutorialLst = [];

    /// <summary>How much the pointer grows.</summary>
    public float scaleMulti = 1.2f;

    /// <summary>Seconds of the growth.</summary>
    public float timeEffect = 0.25f;

    /// <summary>Seconds of the shake that follows.</summary>
    public float timeShake = 0.15f;

    /// <summary>Degrees of the shake.</summary>
    public float amplitude = 15f;

    /// <summary>The pointer on show: a copy, or the source itself.</summary>
    private SceneObject? _currentObj;

    /// <summary>A pointer's container that was hidden rather than destroyed, since its slot is still in use.</summary>
    private SceneObject? _preObj;

    [NotCopied]
    private Tween? pulse;

    internal SceneObject? Pointer => _currentObj.IfLive;

    public static bool HaveInstructionShowing() => _isShowing;

    /// <summary>
    /// If several overlays serve the type, the one registered first wins.
    /// </summary>
    public static InstructionUI? GetInstructionUI(TutorialType type) =>
        list_instructions.Values.FirstOrDefault(overlay => overlay.TutorialLst.ContainsKey(type));

    public static InstructionUI? GetInstructionUIById(string id, TutorialType type) =>
        list_instructions.TryGetValue(id, out var overlay) && overlay.TutorialLst.ContainsKey(type) ? overlay : null;

    /// <summary>
    /// Replaces an existing entry only; an overlay with an unregistered id is ignored.
    /// </summary>
    public static void UpdateInstruction(InstructionUI overlay)
    {
        if (list_instructions.ContainsKey(overlay.id))
            list_instructions[overlay.id] = overlay;
    }

    public static void DeleteInstructionPreObj(InstructionUI? overlay)
    {
        overlay?._preObj.IfLive?.Destroy();
        overlay?._preObj = null;
    }

    /// <summary>Closes the type's pointer, if it shows, and marks its tutorial done unless isForceHide is set.</summary>
    public static void CloseInstruction(
        TutorialType type,
        bool needDestroy = true,
        bool needDestroyParent = false,
        Action? onDone = null,
        bool isForceHide = false,
        bool needHideParent = false
    )
    {
        if (GetInstructionUI(type) is not { Owner.Active: true } overlay)
            return;

        // A pointer that is the source itself must be closed with needDestroy false, or the source
        // is destroyed here and cannot be shown again below.
        overlay.RemovePointer(needDestroy, needDestroyParent, needHideParent);
        overlay.TutorialLst[type].SourceObj.IfLive?.Active = true;
        if (!isForceHide)
            PlayerData.Current.SetInstructionDone(type);
        overlay.Show(false, type);
        TheGame.Get()?.Unpause();
        TheGame.Get()?.UnPauseTimeCount();
        onDone?.Invoke();
    }

    protected override void OnCreated()
    {
        list_instructions.TryAdd(id, this);
        Owner.Active = false;
    }

    protected override void OnDestroyed()
    {
        list_instructions.Remove(id);
        // The flag is static and would outlive an overlay destroyed while showing, which would
        // keep TutorialsCtrl from placing hands.
        if (Owner.Active)
            _isShowing = false;
    }

    public void Show(bool value, TutorialType type)
    {
        if (TutorialLst.TryGetValue(type, out var data))
            Find<UiImage>()?.Alpha = data.alpha;
        Owner.Active = value;
        if (value)
            PlayerControlsMouse.Get()?.StopJoystick();
        _isShowing = value;
    }

    public void ForceHide() => Owner.Active = false;

    private void Present(SceneObject pointer, TutorialType type)
    {
        _currentObj = pointer;
        pointer.Active = true;
        StartPulse(pointer.Transform);
        Show(true, type);
        TheGame.Get()?.Pause();
    }

    private void StartPulse(Transform pointer)
    {
        // One pass takes timeEffect plus timeShake, 0.4 seconds by default, and is then played
        // backwards. A pointer of scale 1 grows to 1.2 and shrinks back.
        var shake = pointer.TweenShake(new Vector3(0f, 0f, amplitude), timeShake, ShakeVibrations, fadeOut: false);
        pulse = new TweenSequence(pointer.Owner)
            .Append(pointer.TweenScale(pointer.LocalScale * scaleMulti, timeEffect))
            .Append(shake)
            .Loops(Tween.Forever, yoyo: true);
    }

    private void RemovePointer(bool needDestroy, bool needDestroyParent, bool needHideParent)
    {
        var pointer = _currentObj;
        _currentObj = null;
        if (!pointer.IsLive)
            return;

        // Rewinding before stopping undoes the growth and the shake, which matters when the
        // pointer lives on, as the source or in a hidden container.
        pulse?.Rewind();
        pulse?.Stop();
        // The parent flags take precedence over needDestroy, which CloseInstruction sets by
        // default. They suit a list's slot, whose parent is the copied container. With no flag set
        // the pointer stays where it is.
        if (needDestroyParent)
        {
            pointer.Parent?.Destroy();
        }
        else if (needHideParent)
        {
            _preObj = pointer.Parent;
            _preObj?.Active = false;
        }
        else if (needDestroy)
        {
            pointer.Destroy();
        }
    }
}
