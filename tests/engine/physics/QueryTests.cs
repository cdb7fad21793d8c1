/*
 * Places colliders in a test world and compares what the physics queries report with distances,
 * points and normals worked out by hand. Playground supplies the helpers that fill the world and
 * the stepping, while Physics answers casts and overlaps at once, so only the pointer test has to
 * step. Overlap and cast-all queries write into lists passed by the caller, and layer masks pick
 * which colliders may answer. Prism builds the closed meshes behind the two hull tests, one of
 * which uses a box of the same pose as its reference.
 */
namespace Tundrel.Engine.Tests;

public sealed class QueryTests : Playground
{
    /// <summary>
    /// The eight corners of a unit cube around the origin. The index list is empty, so a hull made
    /// from it has only the points to go by.
    /// </summary>
    private static readonly Mesh Cube = new(
        [
            .. from x in (float[])[-0.5f, 0.5f]
            from y in (float[])[-0.5f, 0.5f]
            from z in (float[])[-0.5f, 0.5f]
            select new MeshVertex(new(x, y, z), Vector3.Up, 0),
        ],
        []
    );

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("hull")]
    public void Every_shape_follows_its_pose_and_scale_at_once(string shape)
    {
        // Any name that is not matched falls to the hull, so a new InlineData row needs its own
        // arm here or it silently tests the hull again.
        var collider = Place<Collider>(
            shape switch
            {
                "box" => new BoxVolume(),
                "sphere" => new SphereVolume(),
                "capsule" => new CapsuleVolume(),
                _ => new HullVolume { Mesh = Cube },
            },
            Vector3.Zero
        );
        // Each shape is one unit wide by default. The numbers below rest on this: doubled by the
        // scale, the half width becomes 1.
        Assert.Equal(1, collider.Bounds.Size.X, 0.001f);
        collider.Center = Vector3.Forward;
        collider.Transform.Position = new(8, 0, 0);
        collider.Transform.Rotation = Quaternion.FromEuler(0, 90, 0);
        collider.Transform.LocalScale = new(2);

        // The local centre lies one unit forward. Scale 2 makes that 2 and the quarter turn lays
        // it along +X, so the centre is at 8 + 2 = 10 and the near side at 10 - 1 = 9.
        AssertNear(new(10, 0, 0), collider.Bounds.Center);
        AssertNear(new(9, 0, 0), collider.ClosestPoint(Vector3.Zero));
        // An infinite range must work. From -200 to the near side at 9 the ray travels 209.
        Assert.True(Physics.Cast(new(new(-200, 0, 0), Vector3.Right), float.PositiveInfinity, Layers.All, out var hit));
        AssertNear(new(9, 0, 0), hit.Point);
        AssertNear(Vector3.Left, hit.Normal, 0.02f);
        Assert.Equal(209, hit.Distance, 0.002f);
        // The surface is 9 away, so a range of 8.9 ends just short of it.
        Assert.False(Physics.Cast(new(Vector3.Zero, Vector3.Right), 8.9f, Layers.All, out _));
        // This ray starts at the collider's own centre, and a cast from inside reports no hit.
        Assert.False(Physics.Cast(new(new(10, 0, 0), Vector3.Right), 5, Layers.All, out _));

        // The sphere touches when its centre is its radius short of the surface, 9 - 0.5 = 8.5.
        // Distance measures the centre's travel, while Point lies on the collider.
        Assert.True(Physics.CastSphere(new(Vector3.Zero, Vector3.Right), 0.5f, 20, Layers.All, out hit));
        Assert.Equal(8.5f, hit.Distance, 0.002f);
        AssertNear(new(9, 0, 0), hit.Point, 0.02f);

        // A collider scaled to nothing must drop out of queries and not answer as a point.
        collider.Transform.LocalScale = Vector3.Zero;
        Assert.False(Physics.CastSphere(new(Vector3.Zero, Vector3.Right), 0.5f, 20, Layers.All, out _));
    }

    [Fact]
    public void Queries_sort_by_distance_and_heed_masks_and_triggers()
    {
        // The farthest box is made first, so results in creation order would fail the distance
        // check below.
        var far = Box(new(6, 0, 0), Vector3.One);
        var zone = Box(new(2, 0, 0), Vector3.One, trigger: true);
        var topLayer = Box(new(4, 0, 0), Vector3.One);
        // Layer 31 uses the top bit of the mask, which makes 1 << 31 a negative int. Masks must be
        // tested by bit, not by sign.
        topLayer.Owner.Layer = 31;
        // A disabled box in the middle of the ray's path must be missing from every result.
        Box(new(3, 0, 0), Vector3.One).Enabled = false;
        var ray = new Ray(Vector3.Zero, Vector3.Right);
        List<RayHit> hits = [];
        List<Collider> found = [];

        Physics.CastAll(ray, 20, Layers.All, hits);
        Assert.Equal([zone, topLayer, far], hits.Select(hit => hit.Collider));
        // Mask 1 admits layer 0 alone, which drops topLayer, and triggers: false drops the zone.
        // The list still holds three hits from the call before, so a single hit also shows that
        // CastAll replaces its contents.
        Physics.CastAll(ray, 20, 1, hits, triggers: false);
        Assert.Same(far, Assert.Single(hits).Collider);
        // The sphere spans 1 to 7 along X and touches all three enabled boxes, so the mask alone
        // narrows the result to one.
        Physics.InSphere(new(4, 0, 0), 3, 1 << 31, found);
        Assert.Equal([topLayer], found);
        // The size is a half extent: the box reaches x = 1.6, just past the zone's near side at
        // 1.5 and well short of the next enabled box at 3.5.
        Physics.InBox(Vector3.Zero, new(1.6f), Layers.All, found);
        Assert.Equal([zone], found);
        // The nearest corner of the zone is (1.5, 0.5, 0.5), about 0.87 away and so beyond the
        // radius of 0.8. The sphere's bounding box does overlap the zone, so a test of bounds
        // alone would wrongly find it.
        Physics.InSphere(new(1, 1, 1), 0.8f, Layers.All, found);
        Assert.Empty(found);
    }

    [Fact]
    public void A_level_ray_on_flat_ground_misses_it()
    {
        Ground();
        // Two high and centred at -1, the box has its top at 0, level with the ray. Running along
        // a surface counts as a miss.
        Box(new(5, -1, 0), new(4, 2, 4));
        Assert.False(Physics.Cast(new(Vector3.Zero, Vector3.Right), 50, Layers.All, out _));
    }

    [Fact]
    public void Rays_from_afar_find_moved_terrain_also_on_its_seams()
    {
        // The slope is one plane, so the expected height at any x and z can be computed exactly.
        var ground = Ground(height: (x, z) => x / 4 + z / 8);
        ground.Transform.Position = new(30, 2, 0);
        ground.Transform.Rotation = Quaternion.FromEuler(0, 35, 0);
        // The negative Z scale mirrors the terrain, which reverses the winding of its triangles.
        // Hits must still land on it.
        ground.Transform.LocalScale = new(2, 1, -2);
        // Steps of 0.5 make the samples alternate between whole and half coordinates, with z held
        // at the whole number 3.
        for (var x = -19f; x < 20; x += 0.5f)
        {
            // At z = 3 the height is x / 4 + 3 / 8, so the local point lies on the surface before
            // it is taken to world space.
            var target = ground.Transform.ToWorld(new(x, x / 4 + 3f / 8, 3));
            foreach (var way in (Vector3[])[Vector3.Down, new(1, -1, 1), new(-1, -0.4f, 0)])
            {
                // The ray starts 60 times the way vector before the target. The vector is not of
                // unit length, so for (1, -1, 1) that is about 104 units.
                Assert.True(Physics.Cast(new(target - way * 60, way), 500, Layers.All, out var hit));
                AssertNear(target, hit.Point);
                // Going 3 units off the plane along its normal and asking for the closest point
                // must lead back to the target.
                AssertNear(target, ground.ClosestPoint(target + hit.Normal * 3), 0.02f);
            }
        }
    }

    [Fact]
    public void A_closed_convex_hull_is_hit_where_a_box_of_the_same_pose_is()
    {
        var square = Prism([new(-0.5f, -0.5f), new(-0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f)], -0.5f, 0.5f);
        var (hull, box) = (Place(new HullVolume { Mesh = square }, default), Box(default, Vector3.One));
        // The two colliders share one place, so each gets a layer of its own and a mask can cast
        // at one without the other.
        foreach (var (collider, layer) in new[] { ((Collider)hull, 1), (box, 2) })
        {
            collider.Owner.Layer = layer;
            collider.Transform.Position = new(3, 1, -2);
            collider.Transform.Rotation = Quaternion.FromEuler(20, 35, 10);
            collider.Transform.LocalScale = new(2, 1, 3);
        }
        // A fixed seed gives the same 400 rays in each run on the same runtime.
        var random = new Random(4);
        for (var i = 0; i < 400; i++)
        {
            var way = Vector3.Normalize(new(Draw(), Draw(), Draw()));
            // Half the rays aim inside, the others mostly pass by.
            var aim = new Vector3(3, 1, -2) + new Vector3(Draw(), Draw(), Draw()) * (i % 2 == 0 ? 0.4f : 4);
            // The aim is at most about 7 from the centre, so starting 20 back keeps the origin
            // outside both shapes, and a range of 50 carries the ray past them.
            var ray = new Ray(aim - way * 20, way);
            var hitsHull = Physics.Cast(ray, 50, 1 << 1, out var onHull);
            // Misses are compared as well as hits. Distance and normal are checked only when both
            // shapes were hit.
            Assert.Equal(Physics.Cast(ray, 50, 1 << 2, out var onBox), hitsHull);
            if (!hitsHull)
                continue;
            Assert.Equal(onBox.Distance, onHull.Distance, 0.001f);
            AssertNear(onBox.Normal, onHull.Normal, 0.001f);
        }
        Assert.False(Physics.Cast(new(new(3, 1, -2), Vector3.Up), 50, 1 << 1, out _), "From inside.");

        float Draw() => random.NextSingle() * 2 - 1;
    }

    [Fact]
    public void A_hull_over_a_hollow_is_hit_across_the_hollow()
    {
        // The last corner is pulled inward, so the outline is not convex. Its convex hull has a
        // straight edge from (0, 0) to (4, 4).
        Vector2[] notched = [new(0, 0), new(0, 4), new(4, 4), new(1.5f, 2.5f)];
        Place(new HullVolume { Mesh = Prism(notched, 0, 1) }, Vector3.Zero);

        // At x = 2 the notched edge runs at z = 2.8, so z = 2.2 lies in the notch yet within the
        // hull. The hit is expected at the top, y = 1.
        Assert.True(Physics.Cast(new(new(2, 5, 2.2f), Vector3.Down), 10, Layers.All, out var hit));
        Assert.Equal(1, hit.Point.Y, 0.01f);
    }

    /// <summary>A closed upright solid, its top and bottom fanned from the first corner.</summary>
    private static Mesh Prism(Vector2[] outline, float bottom, float top)
    {
        // Top corners take indices 0 to n - 1 and bottom corners n to 2n - 1, so n + i is directly
        // below i.
        var n = outline.Length;
        MeshVertex[] vertices =
        [
            .. outline.Select(corner => new MeshVertex(new(corner.X, top, corner.Y), Vector3.Up, 0)),
            .. outline.Select(corner => new MeshVertex(new(corner.X, bottom, corner.Y), Vector3.Down, 0)),
        ];
        List<int> indices = [];
        // Each cap gets n - 2 triangles. The bottom ones list their last two corners in reverse so
        // that they face the other way.
        for (var i = 1; i + 1 < n; i++)
            indices.AddRange(0, i, i + 1, n, n + i + 1, n + i);
        // Two triangles close each side, and the modulo joins the last corner back to the first.
        for (var i = 0; i < n; i++)
            indices.AddRange(i, n + i, n + (i + 1) % n, i, n + (i + 1) % n, (i + 1) % n);
        return new Mesh(vertices, [.. indices]);
    }

    [Fact]
    public void A_collider_hears_of_a_release_only_when_the_press_began_on_it()
    {
        new SceneObject("Camera").Add<Camera>();
        var witness = Box(new(0, 0, 10), Vector3.One).Owner.Add<Witness>();
        // The step between press and release lets the world see the button down at the first place
        // before the pointer moves on.
        void Drag(Vector2 from, Vector2 to)
        {
            App.Input.MovePointer(from);
            App.Input.SetButton(MouseButton.Left, true);
            Step();
            App.Input.MovePointer(to);
            App.Input.SetButton(MouseButton.Left, false);
            Step(2);
        }

        // Pressed in the corner and released over the box: the release alone must not count. The
        // second drag presses on the box and releases away from it, which does.
        Drag(Vector2.Zero, Display.Size / 2);
        Assert.Equal(0, witness.Releases);
        Drag(Display.Size / 2, Vector2.Zero);
        Assert.Equal(1, witness.Releases);
    }
}
