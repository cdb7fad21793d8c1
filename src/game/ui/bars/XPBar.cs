namespace Harthcore;

/// <summary>Shows the player's level on one track, and the way to the next.</summary>
public sealed class XPBar : PlayerBar
{
    public string level_id = "";
    public UiText? level_txt;

    private LastShown<int> shownLevel;

    protected override void Feed(ProgressBar bar, PlayerCharacterAttribute attributes)
    {
        int level = attributes.GetLevel(level_id);
        int xp = attributes.GetXP(level_id);
        bar.fullWithoutRange = true; // The top level has no further range.
        bar.SetMin(Math.Min(xp, LevelData.GetLevel(level_id, level)?.xp_required ?? 0));
        bar.SetMax(Math.Max(xp, LevelData.GetLevel(level_id, level + 1)?.xp_required ?? xp));
        bar.SetValue(xp);
        if (shownLevel.Update(level))
            level_txt?.Text = $"Level {level}";
    }
}
