/*
 * Overrides the component hooks so that each passes through Note, which adds the object's name and
 * the hook to a static list and then runs the test's own action. The list is shared by all probes,
 * which is what shows the order between objects.
 */
namespace Tundrel.Engine.Tests;

/// <summary>Writes each of its hooks into a shared diary, and can act in any of them.</summary>
public class Probe : Component
{
    public static readonly List<string> Diary = [];

    /// <summary>
    /// Runs inside the hook, after the entry is written, so entries caused by the action follow it.
    /// An exception thrown here leaves through the hook.
    /// </summary>
    public Action<string>? During;

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    protected override void OnAppFocused(bool focused) => Note($"focused={focused}");

    protected override void OnAppPaused(bool paused) => Note($"paused={paused}");

    protected override void OnAppQuit() => Note("quit");

    /// <summary>What was written since the last call.</summary>
    public static string Read()
    {
        // The text is built before the list is cleared, so each entry is returned once.
        var text = string.Join(" ", Diary);
        Diary.Clear();
        return text;
    }

    private void Note(string hook)
    {
        Diary.Add($"{Owner.Name}.{hook}");
        During?.Invoke(hook);
    }
}

/// <summary>
/// Differs from its base only in run order, which puts its hooks ahead of a plain probe's.
/// </summary>
[RunOrder(-1)]
public sealed class EarlyProbe : Probe;
