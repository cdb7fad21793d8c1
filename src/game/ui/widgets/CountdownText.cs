/*
 * Drops fractions and treats negative times as zero; the last second written is remembered, so
 * that the label is not rewritten every frame.
 */
namespace Harthcore;

/// <summary>Writes a remaining time as "mm:ss", once for each second.</summary>
public struct CountdownText
{
    private const int SecondsPerMinute = 60;

    private LastShown<int> shownSeconds;

    public static string Format(float time)
    {
        int seconds = WholeSeconds(time);
        // 125.9 counts as 125 seconds and gives 02:05; minutes run past 59, so 3600 gives 60:00.
        return $"{seconds / SecondsPerMinute:00}:{seconds % SecondsPerMinute:00}";
    }

    public void Write(UiText label, float time)
    {
        if (shownSeconds.Update(WholeSeconds(time)))
            label.Text = Format(time);
    }

    private static int WholeSeconds(float time) => (int)Math.Max(time, 0f);
}
