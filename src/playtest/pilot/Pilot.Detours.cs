namespace Tundrel.Playtest;

// Getting round the creatures that stand in the way, which the map of paths knows nothing of.
public sealed partial class Pilot
{
    private const float CreatureSearch = 2.5f; // Metres of the way ahead in which a creature may hold the hero up.
    private const float PassingRoom = 0.6f; // Metres kept between the hero and what it walks round.
    private const float DetourSeconds = 4;
    private const float LongestDetour = 1.5f; // Times the straight distance.

    /// <summary>
    /// Walks to one side of a creature that is seen standing on the way just ahead, since the map of paths knows nothing
    /// of creatures. False if none stands there, or there is no room on either side of it.
    /// </summary>
    private bool GoRoundCreature(List<Vector3> way, int side)
    {
        if (CreatureOn(way) is not { } body)
            return false;
        var hero = Player.Transform.Position;
        var across = Vector3.Cross(Vector3.Up, (body.Center - hero).Flat.Normalized);
        float clearance = MathF.Max(body.HalfSize.X, body.HalfSize.Z) + Player.GetColliderRadius() + PassingRoom;
        foreach (int towards in new[] { side, -side })
        {
            var spot = (body.Center + across * towards * clearance) with { Y = hero.Y };
            if (IsOpenGround(spot) && IsNearOnFoot(spot))
            {
                Click(spot).TryWaitUntil(() => !Player.IsAutoMove(), DetourSeconds);
                return true;
            }
        }
        return false;
    }

    /// <summary>The body of a creature that the pointer finds on the way just ahead, where the hero would touch it.</summary>
    private Bounds? CreatureOn(List<Vector3> way)
    {
        float radius = Player.GetColliderRadius();
        foreach (var point in way)
        {
            if (point.DistanceTo(Player.Transform.Position) > CreatureSearch)
                return null;
            var pixel = OnScreen(point);
            var body = IsOnWorld(pixel)
                ? PickedAt(pixel)?.Find<Character>()?.FindAllInChildren<Collider>().Find(part => !part.IsTrigger)
                : null;
            if (body?.Bounds is { } bounds && bounds.Grown(radius).Contains(point with { Y = bounds.Center.Y }))
                return bounds;
        }
        return null;
    }

    /// <summary>Whether the map of paths leads there by a way not much longer than a straight line.</summary>
    private bool IsNearOnFoot(Vector3 spot)
    {
        List<Vector3> corners = [];
        if (Navigation.FindPath(Player.Transform.Position, spot, areaMask: 1, corners) != PathResult.Complete)
            return false;
        float length = 0;
        for (int corner = 1; corner < corners.Count; corner++)
            length += corners[corner - 1].DistanceTo(corners[corner]);
        return length < LongestDetour * Player.Transform.Position.DistanceTo(spot);
    }
}
