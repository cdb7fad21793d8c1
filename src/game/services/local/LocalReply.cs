namespace Velm.Services;

/// <summary>Makes the stand-ins answer as a real service would: on the main thread, and never inside the call.</summary>
public static class LocalReply
{
    public static void NextFrame(Action answer)
    {
        if (MainThreadDispatcher.IsExist())
            MainThreadDispatcher.Enqueue(After(Clock.FrameCount, answer));
    }

    private static IEnumerable<Wait> After(int frame, Action answer)
    {
        yield return Wait.Until(() => Clock.FrameCount > frame);
        answer();
    }
}
