namespace Harthcore;

/// <summary>Puts pointing hands on buttons, which block nothing, and lets quests start and end them by name.</summary>
public sealed class TutorialsCtrl : Component
{
    private static readonly Dictionary<SoftTutorialType, Action> soft_tutor_lst = [];
    private static readonly Dictionary<string, Action> close_tutor_action_lst = [];
    private static TutorialsCtrl? _instance;

    public Template handTemplate = null!;

    /// <summary>How often a counted pointer is shown and closed before it stays away.</summary>
    public int maxShowAmount = 1;

    public static TutorialsCtrl? Get() => _instance.IfLive;

    public static void AddSoftTutor(SoftTutorialType type, Action action) => soft_tutor_lst[type] = action;

    public static void ShowSoftTutorByType(SoftTutorialType type) => soft_tutor_lst.GetValueOrDefault(type)?.Invoke();

    public static void AddCloseTutorAction(SoftTutorialType type, Action action) =>
        AddCloseTutorAction(type.ToString(), action);

    public static void AddCloseTutorAction(string id, Action action) => close_tutor_action_lst[id] = action;

    public static void CloseTutorByType(SoftTutorialType type) => CloseTutorById(type.ToString());

    public static void CloseTutorById(string id) => close_tutor_action_lst.GetValueOrDefault(id)?.Invoke();

    protected override void OnCreated() => _instance = this;

    /// <summary>A hand under the target; none during a blocking pointer or, unless forced, once shown enough.</summary>
    public SceneObject? ShowTutorial(string tutorId, SceneObject target, bool forceShow = false)
    {
        // The registered actions outlive their scene, and with it their targets.
        if (!target.IsLive || InstructionUI.HaveInstructionShowing())
            return null;
        return forceShow || PlayerData.Current.GetCustomInt(tutorId) < maxShowAmount
            ? handTemplate.Spawn(target)
            : null;
    }

    public SceneObject? ShowTutorial(string tutorId, SceneObject target, Vector3 rotation, bool forceShow = false)
    {
        var hand = ShowTutorial(tutorId, target, forceShow);
        hand?.Transform.LocalRotation = Quaternion.FromEuler(rotation.X, rotation.Y, rotation.Z);
        return hand;
    }

    public SceneObject? ShowTutorial(
        string tutorId,
        SceneObject target,
        Vector3 position,
        Vector3 rotation,
        bool forceShow = false
    )
    {
        var hand = ShowTutorial(tutorId, target, rotation, forceShow);
        hand?.Require<UiRect>().Offset = new Vector2(position.X, position.Y);
        return hand;
    }

    public void CloseTutorial(
        string tutorId,
        ref SceneObject? pointer,
        Action? onDone = null,
        bool needSaveShowTime = true
    )
    {
        if (!pointer.IsLive)
            return;

        pointer.Destroy();
        pointer = null;
        if (needSaveShowTime)
            PlayerData.Current.SetCustomInt(tutorId, PlayerData.Current.GetCustomInt(tutorId) + 1);
        onDone?.Invoke();
    }
}
