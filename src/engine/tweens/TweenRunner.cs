/*
 * Keeps the tweens in order of creation, each of which adds itself when constructed. Advance moves
 * those that run and then drops the ones that have stopped, lost their owner or joined a sequence.
 */
namespace Tundrel.Engine;

/// <summary>Advances all tweens once a frame, oldest first.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance(float seconds)
    {
        // Tweens that callbacks make start in the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            Tween tween = tweens[i];
            if (!Runs(tween))
                continue;
            try
            {
                tween.Advance(seconds);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                // A tween that throws ends alone; the others still get their frame.
                tween.Stop();
            }
        }
        tweens.RemoveAll(static tween => !Runs(tween));
    }

    public void HandOver(Tween newer)
    {
        // Loops by index, since giving way can write values through callbacks that add tweens.
        for (int i = 0; i < tweens.Count; i++)
            if (Runs(tweens[i]))
                tweens[i].GiveWayTo(newer);
    }

    public void StopAll(object target)
    {
        for (int i = 0; i < tweens.Count; i++)
            if (Runs(tweens[i]) && tweens[i].Touches(target))
                tweens[i].Stop();
    }

    /// <summary>
    /// A sequence samples its own steps, so advancing them here would play them twice.
    /// </summary>
    private static bool Runs(Tween tween) => tween.IsPlaying && tween.Sequence is null;
}
