/*
 * Draws an integer as a fill between min_value and max_value, with an optional number. SetValue
 * places the bar at once, while SetValueRoll sets a target and restarts the timer, leaving OnFrame
 * to interpolate towards it from start_value. The fill follows the unrounded value and the text
 * the rounded one.
 */
namespace Harthcore;

/// <summary>A fill with an optional number, set at once or rolled towards a new value.</summary>
[RunOrder(UiOrder.AfterGameplay)]
public sealed class ProgressBar : Component
{
    private const float RollSeconds = 2f;

    public UiImage bar_fill = null!;
    public UiText? bar_text;
    public int max_value = 100;
    public int min_value;

    /// <summary>Whether a bar whose minimum is its maximum is drawn full rather than empty.</summary>
    public bool fullWithoutRange;

    private int target_value;
    private int current_value;
    private int start_value;
    private float current_value_float;
    private float timer;
    private LastShown<int> shownValue;

    protected override void OnFrame()
    {
        if (current_value == target_value)
        {
            // At rest, the reached value becomes the start of the next roll. A roll from 20 to 60
            // then shows 40 after one second, half of RollSeconds.
            start_value = current_value;
        }
        else
        {
            timer += Clock.Delta;
            current_value_float = Maths.Lerp(start_value, target_value, timer / RollSeconds);
            current_value = Maths.RoundToInt(current_value_float);
        }

        int range = max_value - min_value;
        bar_fill.Fill = range == 0 && fullWithoutRange ? 1f : Fraction.Of(current_value_float - min_value, range);
        if (shownValue.Update(current_value))
            bar_text?.Text = current_value.ToString();
    }

    public void SetMax(int val) => max_value = val;

    public void SetMin(int val) => min_value = val;

    public void SetValue(int val)
    {
        SetValueRoll(val);
        // Matching the target set above leaves OnFrame nothing to roll.
        current_value = val;
        start_value = val;
        current_value_float = val;
    }

    public void SetValueRoll(int val)
    {
        timer = 0f;
        target_value = val;
    }
}
