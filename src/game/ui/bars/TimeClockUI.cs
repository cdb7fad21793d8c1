/*
 * Reads the current save each frame and turns its fractional hour of day into clock text and a
 * dial, rewriting a text when its value has changed.
 */
namespace Harthcore;

/// <summary>Shows the day, the time, and a dial that fills until noon and then empties.</summary>
public sealed class TimeClockUI : Component
{
    private const float Noon = 12f;
    private const float MinutesPerHour = 60f;

    public UiText day_txt = null!;
    public UiText time_txt = null!;
    public UiImage clock_fill = null!;

    private LastShown<int> shownDay;
    private LastShown<(int Hours, int Minutes)> shownTime;

    protected override void OnFrame()
    {
        var save = PlayerData.Current;
        if (shownDay.Update(save.day))
            day_txt.Text = $"DAY {save.day}";

        int hours = (int)save.day_time;
        // The fraction of the hour in minutes: 13.5 gives 810, and 810 % 60 is 30.
        int minutes = (int)(save.day_time * MinutesPerHour % MinutesPerHour);
        if (shownTime.Update((hours, minutes)))
            time_txt.Text = $"{hours}:{minutes:00}";

        clock_fill.FillStyle = save.day_time <= Noon ? FillStyle.Clockwise : FillStyle.CounterClockwise;
        // Distance from noon sets the fill, so 6 and 18 both give 0.5 and FillStyle tells them
        // apart.
        clock_fill.Fill = 1f - Math.Abs(save.day_time - Noon) / Noon;
    }
}
