namespace Tundrel.Engine.Tests;

public sealed class QueryTests : Playground
{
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
        Assert.Equal(1, collider.Bounds.Size.X, 0.001f);
        collider.Center = Vector3.Forward;
        collider.Transform.Position = new(8, 0, 0);
        collider.Transform.Rotation = Quaternion.FromEuler(0, 90, 0);
        collider.Transform.LocalScale = new(2);

        AssertNear(new(10, 0, 0), collider.Bounds.Center);
        AssertNear(new(9, 0, 0), collider.ClosestPoint(Vector3.Zero));
        Assert.True(Physics.Cast(new(new(-200, 0, 0), Vector3.Right), float.PositiveInfinity, Layers.All, out var hit));
        AssertNear(new(9, 0, 0), hit.Point);
        AssertNear(Vector3.Left, hit.Normal, 0.02f);
        Assert.Equal(209, hit.Distance, 0.002f);
        Assert.False(Physics.Cast(new(Vector3.Zero, Vector3.Right), 8.9f, Layers.All, out _));
        Assert.False(Physics.Cast(new(new(10, 0, 0), Vector3.Right), 5, Layers.All, out _));

        Assert.True(Physics.CastSphere(new(Vector3.Zero, Vector3.Right), 0.5f, 20, Layers.All, out hit));
        Assert.Equal(8.5f, hit.Distance, 0.002f);
        AssertNear(new(9, 0, 0), hit.Point, 0.02f);

        collider.Transform.LocalScale = Vector3.Zero;
        Assert.False(Physics.CastSphere(new(Vector3.Zero, Vector3.Right), 0.5f, 20, Layers.All, out _));
    }

    [Fact]
    public void Queries_sort_by_distance_and_heed_masks_and_triggers()
    {
        var far = Box(new(6, 0, 0), Vector3.One);
        var zone = Box(new(2, 0, 0), Vector3.One, trigger: true);
        var topLayer = Box(new(4, 0, 0), Vector3.One);
        topLayer.Owner.Layer = 31;
        Box(new(3, 0, 0), Vector3.One).Enabled = false;
        var ray = new Ray(Vector3.Zero, Vector3.Right);
        List<RayHit> hits = [];
        List<Collider> found = [];

        Physics.CastAll(ray, 20, Layers.All, hits);
        Assert.Equal([zone, topLayer, far], hits.Select(hit => hit.Collider));
        Physics.CastAll(ray, 20, 1, hits, triggers: false);
        Assert.Same(far, Assert.Single(hits).Collider);
        Physics.InSphere(new(4, 0, 0), 3, 1 << 31, found);
        Assert.Equal([topLayer], found);
        Physics.InBox(Vector3.Zero, new(1.6f), Layers.All, found);
        Assert.Equal([zone], found);
        Physics.InSphere(new(1, 1, 1), 0.8f, Layers.All, found);
        Assert.Empty(found);
    }

    [Fact]
    public void A_level_ray_on_flat_ground_misses_it()
    {
        Ground();
        Box(new(5, -1, 0), new(4, 2, 4));
        Assert.False(Physics.Cast(new(Vector3.Zero, Vector3.Right), 50, Layers.All, out _));
    }

    [Fact]
    public void Rays_from_afar_find_moved_terrain_also_on_its_seams()
    {
        var ground = Ground(height: (x, z) => x / 4 + z / 8);
        ground.Transform.Position = new(30, 2, 0);
        ground.Transform.Rotation = Quaternion.FromEuler(0, 35, 0);
        ground.Transform.LocalScale = new(2, 1, -2);
        for (var x = -19f; x < 20; x += 0.5f)
        {
            var target = ground.Transform.ToWorld(new(x, x / 4 + 3f / 8, 3));
            foreach (var way in (Vector3[])[Vector3.Down, new(1, -1, 1), new(-1, -0.4f, 0)])
            {
                Assert.True(Physics.Cast(new(target - way * 60, way), 500, Layers.All, out var hit));
                AssertNear(target, hit.Point);
                AssertNear(target, ground.ClosestPoint(target + hit.Normal * 3), 0.02f);
            }
        }
    }

    [Fact]
    public void A_collider_hears_of_a_release_only_when_the_press_began_on_it()
    {
        new SceneObject("Camera").Add<Camera>();
        var witness = Box(new(0, 0, 10), Vector3.One).Owner.Add<Witness>();
        void Drag(Vector2 from, Vector2 to)
        {
            App.Input.MovePointer(from);
            App.Input.SetButton(MouseButton.Left, true);
            Step();
            App.Input.MovePointer(to);
            App.Input.SetButton(MouseButton.Left, false);
            Step(2);
        }

        Drag(Vector2.Zero, Display.Size / 2);
        Assert.Equal(0, witness.Releases);
        Drag(Display.Size / 2, Vector2.Zero);
        Assert.Equal(1, witness.Releases);
    }
}
