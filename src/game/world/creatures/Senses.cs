namespace Harthcore;

/// <summary>What creatures notice. Obstacles hide nothing.</summary>
internal static class Senses
{
    /// <summary>Whether the position is in the view cone, which is <paramref name="angle"/> degrees wide, or very near.</summary>
    public static bool Sees(this Component creature, Vector3 pos, float angle, float allRoundRange)
    {
        var offset = pos - creature.Transform.Position;
        return offset.Length() < allRoundRange || creature.Transform.Forward.AngleTo(offset.Normalized) < angle / 2f;
    }

    /// <summary>Whether the other is a creature of another group that can attack.</summary>
    public static bool Fears(this Destructible creature, Selectable other) =>
        other is { character.attack_enabled: true, destruct: { } stranger }
        && stranger.target_group != creature.target_group;
}
