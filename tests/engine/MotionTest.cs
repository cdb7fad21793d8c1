/*
 * Gives motion tests one bare object, frames of chosen length and an allocation check.
 */
namespace Tundrel.Engine.Tests;

/// <summary>One object to move, in frames of any length.</summary>
public abstract class MotionTest : EmptySceneTest
{
    protected MotionTest()
    {
        // Keeps long frames whole, such as the 30 seconds one test runs.
        Clock.MaxDelta = 100;
        Thing = new SceneObject("Thing");
    }

    protected SceneObject Thing { get; }

    /// <summary>Runs one frame of each length.</summary>
    protected void Frames(params ReadOnlySpan<float> seconds)
    {
        foreach (var length in seconds)
            App.Frame(length);
    }

    protected void AssertSteadyFramesAllocateNothing(Action? eachFrame = null)
    {
        // An unmeasured round first, so one-time setup is not counted.
        Play();
        Assert.Equal(0, BytesAllocatedBy(Play));

        void Play()
        {
            for (var i = 0; i < 300; i++)
            {
                eachFrame?.Invoke();
                App.Frame(1 / 60f);
            }
        }
    }
}
