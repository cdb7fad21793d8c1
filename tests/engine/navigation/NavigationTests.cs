/*
 * Builds small scenes from colliders and checks the paths found across them. Find refills the
 * shared corner list, which the assertions then read, so each search discards the previous path.
 * AssertWalks goes further and drives a physical body along the corners, which shows that a path
 * can really be walked.
 */
namespace Tundrel.Engine.Tests;

public sealed class NavigationTests : Playground
{
    private static readonly Vector3 West = new(-6, 0, 0);
    private static readonly Vector3 East = new(6, 0, 0);

    private readonly List<Vector3> corners = [];

    [Fact]
    public void Open_ground_gives_a_straight_path_with_both_ends_on_the_ground()
    {
        Ground();
        // Neither a trigger nor a character standing in the way may bend the path.
        Box(Vector3.Zero, new(2), trigger: true);
        Hero(Vector3.Right);
        Assert.Equal(PathResult.Complete, Find(West + Vector3.Up, East - Vector3.Up));
        Assert.Equal([West, East], corners);
        // The ground reaches only 20 from the origin, so a start at 90 has nothing to stand on and
        // the corner list is emptied.
        Assert.Equal(PathResult.None, Find(new(90, 0, 0), East));
        Assert.Empty(corners);
    }

    [Fact]
    public void Paths_follow_walls_as_they_are_built_moved_opened_and_destroyed()
    {
        Ground();
        // Searching before the wall exists means that the changes below must update navigation
        // that has already been used.
        Find(West, East);
        // The wall ends at z = 4. Passing it with about 0.75 to spare gives 2 * sqrt(36 + 4.75²) =
        // 15.3, against 12 straight through. Each change builds on the state left by the one
        // before, so their order matters.
        var wall = Box(Vector3.Up, new(0.1f, 2, 8));
        (Action Change, float Length)[] changes =
        [
            (() => { }, 15.3f),
            (() => wall.IsTrigger = true, 12),
            (() => wall.Owner.Add<NavigationBlocker>(), 15.3f),
            (() => wall.Transform.Position = new(0, 1, 9), 12),
            (() => wall.Transform.Position = Vector3.Up, 15.3f),
            (wall.Owner.DestroyNow, 12),
        ];
        foreach (var (change, length) in changes)
        {
            change();
            Assert.Equal(PathResult.Complete, Find(West, East));
            Assert.Equal(length, corners.Zip(corners.Skip(1), Vector3.Distance).Sum(), 0.5f);
            Assert.InRange(corners.Count, 2, 4);
        }
    }

    [Theory]
    [InlineData(0.75f, PathResult.Partial)]
    [InlineData(1.3f, PathResult.Complete)]
    public void A_gap_is_used_only_when_a_person_fits(float gap, PathResult expected)
    {
        Ground();
        // The inner faces lie at z = 3 ± gap / 2 and the walls run past the edge of the ground, so
        // the gap is the only way through. A person is 0.8 wide, which rules out 0.75.
        foreach (var side in (int[])[-1, 1])
            Box(new(0, 1, 3 + side * (15 + gap / 2)), new(0.2f, 2, 30));
        for (var asked = 0; asked < 2; asked++)
        {
            Assert.Equal(expected, Find(West, East));
            Assert.Equal(expected == PathResult.Complete ? East.X : -0.7f, corners[^1].X, 0.3f);
        }
    }

    [Fact]
    public void A_goal_that_was_shut_off_is_reached_once_the_wall_falls()
    {
        Ground();
        // The wall is 50 long on ground 40 wide, so there is no way round it.
        var wall = Box(Vector3.Up, new(1, 2, 50));
        Assert.Equal(PathResult.Partial, Find(West, East));
        wall.Enabled = false;
        Assert.Equal(PathResult.Complete, Find(West, East));
    }

    [Theory]
    [InlineData(0.5f, 3)]
    [InlineData(3, 0.6f)]
    [InlineData(3, 6)]
    public void A_goal_inside_a_solid_is_reached_at_its_side(float width, float height)
    {
        Ground();
        Box(East + Vector3.Up * height / 2, new(width, height, width));
        Assert.Equal(PathResult.Complete, Find(West, East));
        // The distance is measured from the foot of the solid, so a path ending on top of the low
        // box would fail. For width 3 the end must lie 1.9 to 2.3 from East.
        Assert.InRange(corners[^1].DistanceTo(East) - width / 2, HeroRadius, 0.8f);
    }

    [Fact]
    public void A_deck_is_reached_by_its_ramp_and_can_be_walked_under()
    {
        Ground();
        Box(new(0, 2.9f, 0), new(4, 0.2f, 4));
        // The tilt turns a length of 8.55 into a rise of 3 over a run of 8, joining the ground at
        // z = 10 to the deck's edge at z = 2.
        Box(new(0, 1.4f, 6), new(2, 0.2f, 8.55f)).Transform.Rotation = Quaternion.FromEuler(20.56f, 0, 0);
        Assert.Equal(PathResult.Complete, Find(West, East));
        // Two corners mean a straight line below the deck, whose underside is at 2.8.
        Assert.Equal(2, corners.Count);
        AssertWalks(West, new(0, 3, 0));
    }

    [Fact]
    public void A_plateau_is_reached_by_its_slope_and_not_up_its_cliff()
    {
        // Below z = 8 the ground jumps by 2 within one unit of x, while from z = 8 on it climbs
        // the same height over four units.
        Ground(
            height: (x, z) =>
                z >= 8 ? Math.Clamp(x / 2, 0, 2)
                : x >= 1 ? 2
                : 0
        );
        AssertWalks(West, East + Vector3.Up * 2);
        Assert.Contains(corners, corner => corner.Z > 7);
    }

    [Fact]
    public void Water_is_crossed_only_with_its_area_in_the_mask()
    {
        Box(West + Vector3.Down, new(6, 2, 6));
        Box(East + Vector3.Down, new(6, 2, 6));
        // The middle tile is a trigger that becomes walkable as area 3. The default mask of 1
        // covers area 0 only, so bit 3 has to be added to cross.
        Box(Vector3.Down, new(6, 2, 6), trigger: true).Owner.Add(new NavigationArea { Area = 3 });
        Assert.Equal(PathResult.Partial, Find(West, East));
        Assert.Equal(PathResult.Complete, Find(West, East, areaMask: 1 | 1 << 3));
    }

    [Fact]
    public void A_ship_keeps_its_own_distance_from_a_reef()
    {
        new SceneObject("Ships").Add(new NavigationWalker { Radius = 3, Height = 6 });
        Box(Vector3.Down, new(2000, 2, 2000), trigger: true).Owner.Add<NavigationArea>();
        Place(new CapsuleVolume { Radius = 10, Height = 40 }, Vector3.Zero);
        Navigation.Rebuild();
        Assert.Equal(PathResult.Complete, Find(West * 20, East * 20));
        // The reef's radius of 10 plus the ship's 3 gives the lower limit of 13.
        Assert.InRange(corners.Max(corner => MathF.Abs(corner.Z)), 13, 17);
    }

    [Fact]
    public void Paths_through_a_hilly_forest_are_walked_without_touching_a_tree()
    {
        static float Hills(float x, float z) => MathF.Sin(x / 4) * MathF.Cos(z / 5) * 1.5f;
        var random = new RandomSource(3);
        // The pattern always matches and only serves to name the two draws, so the default is
        // never returned.
        Vector3 Somewhere() =>
            (random.Range(-25f, 25), random.Range(-25f, 25)) is var (x, z) ? new(x, Hills(x, z), z) : default;
        Ground(60, Hills);
        for (var i = 0; i < 200; i++)
            Place<Collider>(
                i % 2 == 0 ? new CapsuleVolume { Height = 6 } : new BoxVolume { Size = new(1.5f, 6, 1) },
                Somewhere()
            );

        for (var trip = 0; trip < 30; trip++)
        {
            // Random ends may lie inside a tree or be cut off, so the result is ignored. The walk
            // uses the ends of the path actually found, which must be connected.
            Find(Somewhere(), Somewhere());
            Assert.DoesNotContain(
                AssertWalks(corners[0], corners[^1]),
                contact => contact.Collider is not TerrainVolume
            );
        }
        Assert.Equal(0, BytesAllocatedBy(() => Find(corners[0], corners[^1])));
    }

    private PathResult Find(Vector3 from, Vector3 to, int areaMask = 1) =>
        Navigation.FindPath(from, to, areaMask, corners);

    /// <summary>Sends a body along the path between two points, and returns what it touched.</summary>
    private List<Contact> AssertWalks(Vector3 from, Vector3 to)
    {
        Assert.True(Find(from, to) == PathResult.Complete, $"The path ends at {corners[^1]}, short of {to}.");
        var hero = Hero(from);
        var witness = hero.Owner.Add<Witness>();
        foreach (var corner in corners)
        {
            // A step covers 0.08 at speed 4, so a tolerance of 0.05 stops the body from hopping
            // back and forth over a corner. The downward part of the velocity keeps it on falling
            // ground.
            for (var step = 0; (corner - hero.Feet).Flat.Length() > 0.05f; step++)
            {
                Assert.True(step < 2000, $"Stuck at {hero.Feet} on the way to {corner}.");
                hero.Velocity = (corner - hero.Feet).Flat.Normalized * 4 + Vector3.Down * 4;
                Step();
            }
        }
        AssertNear(to, hero.Feet, 0.15f);
        hero.Owner.DestroyNow();
        return witness.Contacts;
    }
}
