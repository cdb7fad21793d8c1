/*
 * Drives capsules and boxes through small scenes and checks where collision response leaves them.
 * A hero's velocity is set again before every physics step, so it keeps pushing against whatever
 * blocks it. Most expected positions follow from speed, elapsed time and the capsule's radius. A
 * step lasts 0.02 s, so speed 4 covers 8 units in 100 steps.
 */
namespace Tundrel.Engine.Tests;

public sealed class BodyTests : Playground
{
    private const float Press = -0.5f; // Characters press themselves onto the ground like this.

    /// <summary>
    /// The last case presses down at 20, which must neither slow the walk nor sink the body.
    /// </summary>
    [Theory]
    [InlineData(4, 0, Press)]
    [InlineData(2.8f, 2.8f, Press)]
    [InlineData(-3.1f, 1.7f, -20)]
    public void A_walk_over_seams_keeps_its_pace_and_its_height(float x, float z, float y)
    {
        Ground().Transform.Position = new(100, 0, -100);
        var hero = Hero(new(100, 0, -100), new(x, y, z));
        for (var step = 0; step < 200; step++)
        {
            var before = hero.Feet;
            Step();
            // Flat drops the height, so the feet must also stay at y = 0. Comparing with the
            // previous step keeps small errors from adding up.
            AssertNear(before.Flat + new Vector3(x, 0, z) * Clock.PhysicsStep, hero.Feet, 0.001f);
        }
    }

    [Fact]
    public void A_slide_along_a_wall_of_boxes_does_not_catch_on_their_joints()
    {
        for (var i = -2; i < 12; i++)
        {
            Box(new(i, -0.5f, 0), new(1, 1, 4));
            // The wall's face lies at z = HeroRadius, so the hero touches it from the start and
            // loses the whole z part of its velocity.
            Box(new(i, 1, 0.5f + HeroRadius), new(1, 2, 1));
        }
        var hero = Hero(Vector3.Zero, new(4, Press, 3));
        Step(100);
        AssertNear(new(8, 0, 0), hero.Feet, 0.01f);
    }

    [Theory]
    [InlineData(0, -20)]
    [InlineData(0.4f, Press)]
    [InlineData(0.9f, -20)]
    public void A_body_lands_and_then_stands_perfectly_still(float slope, float fall)
    {
        Ground(height: (x, _) => x * slope);
        var hero = Hero(new(0.3f, 1, 0.3f), new(0, fall, 0));
        Step(100);
        var rest = hero.Transform.Position;
        Step(200);
        // Exact equality is intended: even a tiny creep down the slope would fail.
        Assert.Equal(rest, hero.Transform.Position);
        // A round bottom touches a slope beside its lowest point, which lifts the feet by R *
        // (sqrt(1 + s²) - 1). For slope 0.4 that is 0.031 on top of a ground height of 0.12.
        AssertNear(new(0.3f, 0.3f * slope + HeroRadius * (MathF.Sqrt(1 + slope * slope) - 1), 0.3f), rest);
    }

    /// <summary>
    /// The highest edge a body can step onto lies somewhere between 0.28 and 0.4.
    /// </summary>
    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.28f, true)]
    [InlineData(0.4f, false)]
    public void Low_edges_are_stepped_onto_and_higher_ones_block(float height, bool climbs)
    {
        Ground();
        Box(new(7, height / 2, 0), new(10, height, 10));
        var hero = Hero(Vector3.Zero, new(4, Press, 0));
        Step(100);
        Assert.Equal(climbs ? height : 0, hero.Feet.Y, 0.002f);
        Assert.Equal(climbs, hero.Feet.X > 4);
    }

    [Fact]
    public void A_cliff_is_a_wall()
    {
        // Ground vertices are one unit apart, so the cliff is a face that rises by 2 between x = 2
        // and x = 3.
        Ground(height: (x, _) => x >= 3 ? 2 : 0);
        var hero = Hero(Vector3.Zero, new(4, Press, 1));
        for (var step = 0; step < 150; step++)
        {
            Step();
            Assert.Equal(0, hero.Feet.Y, 0.002f);
        }
        // The slide along the cliff keeps its full pace: 150 steps at speed 1 make 3.
        Assert.Equal(3, hero.Feet.Z, 0.02f);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(45)]
    public void A_body_driven_into_a_corner_neither_trembles_nor_squeezes_through(float halfAngle)
    {
        Ground();
        foreach (var side in (int[])[-1, 1])
            Box(new(0, 1, 5), new(0.1f, 2, 12)).Transform.Rotation = Quaternion.FromEuler(0, side * halfAngle, 0);
        var hero = Hero(new(0.05f, 0, 1), new(0.3f, Press, 6));
        Step(100);
        for (var step = 0; step < 50; step++)
        {
            Step();
            // The capsule touches both walls when its axis is R plus half a wall's thickness from
            // their centre planes. At 15 degrees that is 0.45 / sin 15° = 1.74 short of the
            // crossing.
            AssertNear(
                new(0, 0, 5 - (HeroRadius + 0.05f) / MathF.Sin(float.DegreesToRadians(halfAngle))),
                hero.Feet,
                0.004f
            );
        }
    }

    [Fact]
    public void A_body_that_falls_into_a_crevice_comes_to_rest_in_it()
    {
        Ground(height: (x, _) => MathF.Abs(x) * 2);
        var hero = Hero(new(1, 4, 0.3f), new(0, -20, 0));
        Step(100);
        // Both slopes of 2 carry the round bottom, so the feet hang 0.4 * (sqrt(5) - 1) = 0.49
        // above the crease.
        AssertNear(new(0, HeroRadius * (MathF.Sqrt(5) - 1), 0.3f), hero.Feet, 0.01f);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1.5f, 20)]
    public void Wandering_among_props_on_hills_never_sinks_or_leaps(float roughness, float fall)
    {
        var random = new RandomSource(7);
        // The height function draws from the same random source as the props and the walk, so
        // changing the size of the ground changes everything after it.
        Ground(60, (x, z) => MathF.Sin(x / 2) * MathF.Cos(z / 3) + random.Range(-roughness, roughness));
        for (var i = 0; i < 300; i++)
        {
            var size = random.Range(0.2f, 1.5f);
            Collider prop = (i % 3) switch
            {
                0 => new BoxVolume { Size = new(size, 2 * size, 1) },
                1 => new SphereVolume { Radius = size / 2 },
                _ => new CapsuleVolume { Radius = size / 3, Height = 4 },
            };
            Place(prop, new(random.Range(-15f, 15), 0, random.Range(-15f, 15))).Transform.Rotation =
                Quaternion.FromEuler(random.Range(0f, 20), random.Range(0f, 360), 0);
        }
        var hero = Hero(new(0, 5, 0));
        List<Collider> inside = [];
        for (var step = 0; step < 10_000; step++)
        {
            if (step % 40 == 0)
                hero.Velocity =
                    (new Vector3(random.Range(-12f, 12), 0, random.Range(-12f, 12)) - hero.Feet.Flat).Normalized * 5
                    + Vector3.Down * fall;
            var before = hero.Feet;
            Step();
            // A step may correct the position, but never by more than twice the distance the
            // velocity covers.
            Assert.InRange(before.DistanceTo(hero.Feet), 0, 2 * hero.Velocity.Length() * Clock.PhysicsStep);
            // The sphere is the capsule's lower end, shrunk by 0.02 so that mere contact does not
            // count. The hero's own collider is found too, and the check on Body lets it pass.
            Physics.InSphere(hero.Feet + Vector3.Up * HeroRadius, HeroRadius - 0.02f, Layers.All, inside);
            Assert.True(inside.All(collider => collider.Body is not null), $"Sunk in at {hero.Feet} in step {step}.");
        }
    }

    [Fact]
    public void Bodies_block_each_other_without_shoving_and_report_the_touch_once()
    {
        var (walker, bystander) = (Hero(Vector3.Zero, new(4, 0, 0)), Hero(new(2, 0, 0)));
        var witness = bystander.Owner.Add<Witness>();
        Step(50);
        // They stop with their axes two radii apart, at 1.2, although the walker could have
        // covered 4.
        AssertNear(new(2 - 2 * HeroRadius, 0, 0), walker.Feet);
        AssertNear(new(2, 0, 0), bystander.Feet);
        var contact = Assert.Single(witness.Contacts);
        Assert.Same(walker.Owner, contact.Collider.Owner);
        // The normal points from the other collider towards the one that hears of the contact.
        AssertNear(Vector3.Right, contact.Normal);
    }

    [Fact]
    public void A_kinematic_body_moves_others_aside_and_hears_of_it()
    {
        var hero = Hero(new(1.5f, 0, 0));
        var ram = Box(new(0, 1, 0), Vector3.One).Owner;
        // The upward velocity must not carry the ram away: it is expected at height 1, where its
        // transform puts it.
        ram.Add(new Body { Kinematic = true, Velocity = Vector3.Up });
        var witness = ram.Add<Witness>();
        for (var step = 1; step <= 20; step++)
        {
            ram.Transform.Position = new(step * 0.1f, 1, 0);
            Step();
        }
        AssertNear(new(2, 1, 0), ram.Transform.Position);
        // The ram's front face ends at 2.5, with the hero one radius ahead of it.
        AssertNear(new(2.5f + HeroRadius, 0, 0), hero.Feet);
        Assert.Single(witness.Contacts);
    }

    [Fact]
    public void Bodies_that_start_inside_things_come_free()
    {
        Ground();
        Box(new(5, 1, 0), new(2, 2, 2));
        var (sunk, walledIn) = (Hero(new(-5, -0.7f, 0)), Hero(new(5.8f, 0, 0)));
        // Two bodies on the same spot offer no direction in which to part, yet they have to end up
        // about two radii from each other.
        var twins = (Hero(Vector3.Zero), Hero(Vector3.Zero));
        Step(3);
        AssertNear(new(-5, 0, 0), sunk.Feet);
        AssertNear(new(6 + HeroRadius, 0, 0), walledIn.Feet, 0.02f);
        Assert.InRange(twins.Item1.Feet.Flat.DistanceTo(twins.Item2.Feet.Flat), 0.79f, 1);
    }

    [Fact]
    public void A_boat_with_its_height_locked_stops_at_a_beach()
    {
        Ground(height: (x, _) => (x - 6) / 2);
        var boat = Box(Vector3.Zero, new(2, 1, 2)).Owner;
        var body = boat.Add(new Body { Locked = Axes.Y, Mass = 2 });
        body.Push(new(12, 5, 2));
        // The push is divided by the mass of 2, and the locked axis still receives its share of
        // velocity.
        AssertNear(new(6, 2.5f, 1), body.Velocity);
        Step(100);
        // The hull's lower front edge is at x + 1 and y = -0.5, and the beach reaches that height
        // at x = 5, so the boat stops at 4. Its drift along z goes on.
        AssertNear(new(4, 0, 2), boat.Transform.Position, 0.05f);
        AssertNear(new(0, 0, 1), body.Velocity, 0.02f);
    }

    [Fact]
    public void Solids_are_passed_when_switched_off_or_on_an_ignored_layer()
    {
        Box(new(2, 1, 0), Vector3.One).Owner.Layer = 14;
        Box(new(6, 1, 0), Vector3.One);
        Physics.IgnoreLayers(14, 0);
        var hero = Hero(Vector3.Zero, new(4, 0, 0));
        Step(100);
        AssertNear(new(5.5f - HeroRadius, 0, 0), hero.Feet);
        hero.Require<Collider>().Enabled = false;
        Step(50);
        // Without its collider the hero covers another 4 units, straight through the second box.
        AssertNear(new(9.5f - HeroRadius, 0, 0), hero.Feet);
    }

    [Fact]
    public void Frames_between_steps_show_even_motion_and_a_teleport_leaves_no_smear()
    {
        var hero = Hero(Vector3.Zero, new(6, 0, 0));
        Step();
        for (var frame = 0; frame < 30; frame++)
        {
            var before = hero.Transform.Position;
            hero.Transform.Rotation = Quaternion.FromEuler(0, frame, 0);
            // A frame of 1/60 s is shorter than a step, so some frames contain no step. Movement
            // must still come out as 0.1 each time, even though the rotation is being set.
            App.Frame(1f / 60);
            AssertNear(before + new Vector3(0.1f, 0, 0), hero.Transform.Position);
        }
        hero.Transform.Position = new(0, 0, 50);
        App.Frame(1f / 60);
        // The tolerance leaves room for one stride of 0.12 after the teleport, but not for
        // blending from the old place.
        AssertNear(new(0, 0, 50), hero.Transform.Position, 0.13f);
    }

    [Fact]
    public void Steady_steps_and_queries_allocate_nothing()
    {
        Ground();
        Box(new(2, 1, 0), Vector3.One);
        Box(new(0, 1, 1), Vector3.One, trigger: true);
        var hero = Hero(Vector3.Zero);
        List<RayHit> hits = [];
        List<Collider> found = [];
        void Circle()
        {
            for (var step = 0; step < 400; step++)
            {
                hero.Velocity = new(4 * MathF.Cos(step / 20f), Press, 4 * MathF.Sin(step / 20f));
                Step();
                Physics.CastAll(new(hero.Feet + Vector3.Up * 9, Vector3.Down), 99, Layers.All, hits);
                Physics.CastSphere(new(Vector3.Up, Vector3.Right), 0.3f, 9, Layers.All, out _);
                Physics.InBox(hero.Feet, Vector3.One, Layers.All, found);
            }
            // Returning to the start makes the second round repeat the first, so buffers that grew
            // during the warm-up are large enough when allocations are measured.
            hero.Transform.Position = Vector3.Zero;
        }
        Circle();
        Assert.Equal(0, BytesAllocatedBy(Circle));
    }
}
