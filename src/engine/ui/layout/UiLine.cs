/*
 * Divides a length among members in two passes, with the axis index (0 for X, 1 for Y) letting one
 * algorithm serve both directions. The first pass lays out and sums the members that don't grow.
 * The second shares what is left among the growing ones by weight, then places each member after
 * the last.
 */
namespace Tundrel.Engine;

/// <summary>Lays children out one after another along an axis.</summary>
public abstract class UiLine : UiLayout
{
    private readonly int along;

    private protected UiLine(int axis) => along = axis;

    /// <summary>Makes every child as wide as a column, or as tall as a row.</summary>
    public bool Stretches
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    private int Across => 1 - along;

    private protected override Vector2 Arrange(Vector2 room)
    {
        var needed = Vector2.Zero;
        needed[along] = Spacing * Math.Max(Members.Count - 1, 0);
        var shares = 0f;
        foreach (var member in Members)
        {
            // Precedes LayOut, so that the member is laid out at its stretched size.
            if (Stretches)
                Resize(member, Across, room[Across]);
            shares += member.Grow;
            if (member.Grow > 0)
                continue;
            member.LayOut();
            needed[along] += member.Size[along];
        }

        var spare = room[along] - needed[along];
        var place = Vector2.Zero;
        // Growing members use up the spare length, so alignment along the axis matters only
        // without them.
        place[along] = shares > 0 ? 0 : spare * AlignFromTopLeft[along];
        foreach (var member in Members)
        {
            if (member.Grow > 0)
            {
                // With 90 to spare, weights 1 and 2 get 30 and 60; an overfull line gives them 0.
                Resize(member, along, MathF.Max(spare, 0) * member.Grow / shares);
                member.LayOut();
            }
            needed[Across] = MathF.Max(needed[Across], member.Size[Across]);
            place[Across] = (room[Across] - member.Size[Across]) * AlignFromTopLeft[Across];
            Put(member, place);
            place[along] += member.Size[along] + Spacing;
        }
        return needed;
    }

    private static void Resize(UiRect member, int axis, float length) =>
        member.Size = member.Size.WithElement(axis, length);
}
