/*
 * Builds the gauge lists for the story and the wilds through one helper, so that each gauge gets
 * its fields filled the same way. The story has health alone; the wilds add needs, some of which
 * drain and cost health once empty.
 */
namespace Tundrel.Content;

/// <summary>The hero's gauges. Rates are per game hour: a second in the story, ten seconds in the wilds.</summary>
public static class Attributes
{
    public static readonly IReadOnlyList<AttributeData> Story = [Gauge(AttributeType.Health, perHour: 0.5f)];

    public static readonly IReadOnlyList<AttributeData> Wild =
    [
        Gauge(AttributeType.Health, perHour: 2),
        Gauge(AttributeType.Hunger, perHour: -3, hurtWhenEmpty: 5),
        Gauge(AttributeType.Thirst, perHour: -3.5f, hurtWhenEmpty: 5),
        Gauge(AttributeType.Happiness, perHour: -2, hurtWhenEmpty: 5),
        Gauge(AttributeType.Energy, perHour: 0),
        Gauge(AttributeType.Heat, perHour: 0, hurtWhenEmpty: 5),
    ];

    /// <summary>
    /// The loss is given as a positive number and stored negated: 5 becomes -5, while the default 0
    /// means no loss.
    /// </summary>
    private static AttributeData Gauge(AttributeType type, float perHour, float hurtWhenEmpty = 0) =>
        new()
        {
            type = type,
            title = type.ToString(),
            value_per_hour = perHour,
            deplete_hp_loss = -hurtWhenEmpty,
        };
}
