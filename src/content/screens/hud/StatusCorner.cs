/*
 * Builds a fitted column at the HUD's top left and fills it from the top: the status box, the
 * needs if the scene is in the wilds, and an empty quest column. Gauge and Experience pair a
 * ProgressBar, which holds the bar's widgets, with a component that names the value to show. Since
 * the column stacks its children, the quests move down by themselves when the needs are present.
 */
namespace Tundrel.Content;

/// <summary>The HUD's top left: the captain's gauges, experience and gold, with the quests below them.</summary>
internal static class StatusCorner
{
    /// <summary>
    /// ScreenLayers.QuestColumn looks the column up by this name, so the object must keep it.
    /// </summary>
    public const string QuestColumn = "Quests";

    private const float Width = 440;

    public static void Build(PlayerUI hud, bool wild)
    {
        var column = hud.Column(Place.TopLeft(Hud.Margin, 18, Width, 0).Pinned, 14, UiAlign.TopLeft).Fitted();
        var status = column.Box(Place.Sized(Width, 124), "Status");
        // Gauge returns the track's image, so the heart becomes its child and is placed against
        // the bar's right end.
        Gauge(status, Place.TopLeft(108, 12, 332, 46), AttributeType.Health, UiColors.Red)
            .Icon(Place.Right(-6, 1, 58, 58), Glyphs.Heart);
        Experience(status);
        Purse(status);
        // Drawn after the bars so that it covers their left ends: the portrait reaches to 132,
        // while the bars start at 108.
        status.Image(Place.Left(-8, -2, 140, 140), Frames.Medallion(People.Captain.Portrait));
        if (wild)
            Needs(column);
        // Starts with no height and grows with the cards that are put in, so an empty list takes
        // up no room of its own.
        column.Column(Place.Sized(Width, 0), align: UiAlign.TopLeft).Named(QuestColumn).Fitted();
    }

    private static void Experience(UiRect status)
    {
        var bar = status.Bar(Place.TopLeft(108, 72, 172, 38), UiColors.Blue);
        bar.Track.Owner.With(
            new ProgressBar { bar_fill = bar.Fill },
            new XPBar { level_id = "lumber", level_txt = bar.Label }
        );
    }

    // The gold that a player earns and spends is an item; no rule changes the saved figure that the HUD could show.
    private static void Purse(UiRect status)
    {
        var pill = status.Pill(Place.TopRight(0, 66, 152, 50), Materials.Doubloon.icon);
        pill.Label.Owner.Add(new ItemCounter { item = Materials.Doubloon, label = pill.Label });
    }

    private static void Needs(UiColumn column)
    {
        // Two rows of two: the gauges span 44 to 210 and 274 to 440, and the two rows of 36 leave
        // 20 free in the height of 92.
        var needs = column.Box(Place.Sized(Width, 92), "Needs");
        Gauge(needs, Place.TopLeft(44, 0, 166, 36), AttributeType.Hunger, UiColors.Orange, Glyphs.Hunger);
        Gauge(needs, Place.TopRight(0, 0, 166, 36), AttributeType.Thirst, UiColors.Blue, Glyphs.Thirst);
        Gauge(needs, Place.BottomLeft(44, 0, 166, 36), AttributeType.Happiness, UiColors.Green, Glyphs.Smile);
        Gauge(needs, Place.BottomRight(0, 0, 166, 36), AttributeType.Heat, UiColors.Gold, Glyphs.Flame);
    }

    private static UiImage Gauge(UiRect parent, Place place, AttributeType attribute, Color color, Picture? icon = null)
    {
        var bar = parent.Bar(place, color, icon);
        bar.Track.Owner.With(
            new ProgressBar { bar_fill = bar.Fill, bar_text = bar.Label },
            new AttributeBar { attribute = attribute }
        );
        return bar.Track.Named(attribute.ToString());
    }
}
