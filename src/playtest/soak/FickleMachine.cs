/*
 * PerhapsUpset is called between moves and now and then runs one of five upsets, picked at even
 * odds, through the pilot. LastUpset and Restarts are kept for the reports. Each draw comes from
 * the RandomSource passed in, so adding or reordering draws changes what a given seed does.
 */
namespace Tundrel.Playtest;

/// <summary>What happens to a game from outside: to its window, to the wall clock and to its process.</summary>
internal sealed class FickleMachine(Pilot pilot, RandomSource random)
{
    private const float ChancePerMove = 0.08f;

    private static readonly Vector2[] Sizes = [new(960, 540), new(1024, 768), new(1280, 720), new(2560, 1080)];
    private static readonly double[] Jumps = [5, 90, 3600, 86_400, 400 * 86_400]; // Seconds.

    public event Action? Killed;

    public string LastUpset { get; private set; } = "no upset";
    public int Restarts { get; private set; }

    public void PerhapsUpset()
    {
        if (random.Value >= ChancePerMove)
            return;
        var upset = random.Pick<Action>([Resize, LoseFocus, Minimise, MoveTheClock, Restart]);
        // Set before the upset runs, so that a failure inside it is reported under its name. The
        // name is the method's own, which a lambda would not have.
        LastUpset = upset.Method.Name;
        upset();
    }

    private void Resize()
    {
        pilot.App.DisplaySize = random.Pick(Sizes);
        pilot.Frame();
    }

    /// <summary>In the middle of a press, whose release the game never hears of.</summary>
    private void LoseFocus()
    {
        pilot.PressAt((Display.Size - Vector2.One) * new Vector2(random.Value, random.Value)).App.SetFocused(false);
        pilot.Wait(random.Range(0f, 3f)).App.SetFocused(true);
    }

    private void Minimise()
    {
        pilot.App.SetMinimised(true);
        PerhapsMoveTheClock();
        pilot.LookAway(random.Range(0f, 40f));
    }

    /// <summary>
    /// Goes back as often as forward, by up to 400 days.
    /// </summary>
    private void MoveTheClock() => pilot.WallClock.Advance(random.Pick(Jumps) * (random.Value < 0.5f ? -1 : 1));

    private void PerhapsMoveTheClock()
    {
        if (random.Value < 0.5f)
            MoveTheClock();
    }

    private void Restart()
    {
        // A kill skips Quit and tells the listeners instead, before the relaunch, so that they can
        // drop what they remember of the lost play.
        if (random.Value < 0.4f)
            Killed?.Invoke();
        else
            pilot.App.Quit();
        Restarts++;
        PerhapsMoveTheClock();
        pilot.Launch().Frame();
    }
}
