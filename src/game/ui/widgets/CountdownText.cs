namespace Harthcore;

/// <summary>Writes a remaining time as "mm:ss", once for each second.</summary>
public struct CountdownText
{
    private const int SecondsPerMinute = 60;

    private LastShown<int> shownSeconds;

    public void Write(UiText label, float time)
    {
        int seconds = (int)Math.Max(time, 0f);
        if (shownSeconds.Update(seconds))
            label.Text = $"{seconds / SecondsPerMinute:00}:{seconds % SecondsPerMinute:00}";
    }
}
