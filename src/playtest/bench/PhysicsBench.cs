/*
 * Reports how many times as long a frame of the app takes as a step of a bare Jitter2 world with
 * the same content. OverheadRatio makes the ground and all places once; Author turns them into
 * scene objects and Populate into rigid bodies. Each round then puts both sets of walkers back and
 * times the same steps in each world, with the same velocities from Stroll.
 */
using System.Diagnostics;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tundrel.Playtest;

/// <summary>Times our physics step and a bare Jitter2 world on the same walkers, ground and props.</summary>
public sealed class PhysicsBench : IBench
{
    private const int Walkers = 50;
    private const int Props = 1500;
    private const int GroundSize = 100;
    private const float Radius = 0.4f;
    private const float Height = 1.8f;
    private const int StepsPerRound = 100;
    private const int Rounds = 15;

    private static readonly Vector3 PropSize = new(0.8f, 3, 0.8f);

    public IEnumerable<(string Name, double Value)> Measure() => [("engine.physics_overhead_ratio", OverheadRatio())];

    /// <summary>Our time over Jitter2's. The two take turns, and each is judged by its quickest round.</summary>
    private static double OverheadRatio()
    {
        // The fixed seed gives the same places on every run. Props are drawn before walkers, so a
        // change to the number of props moves the walkers too.
        var random = new RandomSource(1);
        var ground = Ground();
        var props = Scatter(random, Props, lift: 1);
        var walkers = Scatter(random, Walkers, lift: Height / 2);

        using var app = new App(
            new AppContent { Launch = () => "Bench", Scenes = [new("Bench", () => Author(ground, props, walkers))] },
            new AppHost { Data = new MemoryFolder(), LogSink = entry => Console.Error.WriteLine(entry) }
        );
        app.Start();
        // Author gives a Body to the walkers alone, so there is one for each index used below.
        var ourBodies = Stage.FindAll<Body>();
        void OurStep(int step)
        {
            // Collisions change a body's velocity, so it is set again before each step.
            for (var i = 0; i < Walkers; i++)
                ourBodies[i].Velocity = Stroll(i, step);
            // The frame lasts one physics step, the same time by which the bare world moves on.
            app.Frame(Clock.PhysicsStep);
        }

        using var world = new World();
        var bareBodies = Populate(world, ground, props, walkers);
        void BareStep(int step)
        {
            for (var i = 0; i < Walkers; i++)
                bareBodies[i].Velocity = Stroll(i, step);
            world.Step(Clock.PhysicsStep, multiThread: false);
        }

        var (ours, bare) = (double.MaxValue, double.MaxValue);
        for (var round = 0; round < Rounds; round++)
        {
            // Every round starts from the same places, so that rounds can be compared. Velocities
            // need no reset, as the first step sets them.
            for (var i = 0; i < Walkers; i++)
                (ourBodies[i].Transform.Position, bareBodies[i].Position) = (walkers[i], walkers[i]);
            ours = Math.Min(ours, Time(OurStep));
            bare = Math.Min(bare, Time(BareStep));
        }
        return ours / bare;
    }

    private static double Time(Action<int> step)
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < StepsPerRound; i++)
            step(i);
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    /// <summary>A walk in circles, pressed onto the ground.</summary>
    private static Vector3 Stroll(int walker, int step)
    {
        // The walker's number shifts the angle, so neighbours head different ways. The speed along
        // the ground is 4 at any angle, and at one radian a second that makes circles of radius 4.
        // The steady -2 stands in for gravity, which is off for the walkers in both worlds.
        var (sin, cos) = MathF.SinCos(walker + step * Clock.PhysicsStep);
        return new(4 * cos, -2, 4 * sin);
    }

    /// <summary>
    /// Ground, props and walkers all take their height from here, so they fit together. It stays
    /// between -1 and 1.
    /// </summary>
    private static Vector3 OnHills(float x, float z) => new(x, MathF.Sin(x / 7) * MathF.Cos(z / 9), z);

    private static Vector3[] Scatter(RandomSource random, int count, float lift)
    {
        // Gives 12 to 88 on ground that runs from 0 to 100. A walker's circle is 8 across, so it
        // stays clear of the edge.
        float Anywhere() => GroundSize * random.Range(0.12f, 0.88f);
        return [.. Enumerable.Range(0, count).Select(_ => OnHills(Anywhere(), Anywhere()) + Vector3.Up * lift)];
    }

    /// <summary>Three corners for each triangle.</summary>
    private static Vector3[] Ground()
    {
        (int X, int Z)[] square = [(0, 0), (0, 1), (1, 0), (1, 0), (0, 1), (1, 1)];
        // Two triangles for each square, so 100 × 100 × 6 = 60,000 corners. Both worlds read them
        // three at a time, so the order must stay.
        return
        [
            .. from x in Enumerable.Range(0, GroundSize)
            from z in Enumerable.Range(0, GroundSize)
            from corner in square
            select OnHills(x + corner.X, z + corner.Z),
        ];
    }

    private static void Author(Vector3[] ground, Vector3[] props, Vector3[] walkers)
    {
        static SceneObject At(Vector3 position) => new("Thing") { Transform = { Position = position } };

        MeshVertex[] vertices = [.. ground.Select(corner => new MeshVertex(corner, Vector3.Up, 0))];
        // Corners aren't shared between triangles, so the indices simply count up.
        At(Vector3.Zero).Add(new TerrainVolume { Mesh = new(vertices, [.. Enumerable.Range(0, ground.Length)]) });
        foreach (var position in props)
            At(position).Add(new BoxVolume { Size = PropSize });
        foreach (var position in walkers)
            At(position)
                .Add(new CapsuleVolume { Radius = Radius, Height = Height })
                .Owner.Add(new Body { UsesGravity = false });
    }

    private static RigidBody[] Populate(World world, Vector3[] ground, Vector3[] props, Vector3[] walkers)
    {
        RigidBody At(Vector3 position, MotionType motion, params IEnumerable<RigidBodyShape> shapes)
        {
            var body = world.CreateRigidBody();
            body.Position = position;
            (body.MotionType, body.AllowedMotion) = (motion, MotionAxes.Linear);
            (body.Friction, body.AffectedByGravity) = (0, false);
            // Preserve leaves the body's mass and inertia as they were, instead of working them
            // out from the shapes.
            body.AddShapes(shapes, MassInertiaUpdateMode.Preserve);
            return body;
        }

        var triangles = ground.Chunk(3).Select(corners => new JTriangle(corners[0], corners[1], corners[2]));
        At(Vector3.Zero, MotionType.Static, TriangleShape.CreateAllShapes(new TriangleMesh(triangles)));
        foreach (var position in props)
            At(position, MotionType.Static, new BoxShape(PropSize));
        // Jitter2's capsule length leaves out the round ends: 1.8 - 2 × 0.4 = 1. The bodies keep
        // the order of the walkers' places, as the caller pairs them by index.
        return
        [
            .. walkers.Select(position =>
                At(position, MotionType.Dynamic, new CapsuleShape(Radius, Height - 2 * Radius))
            ),
        ];
    }
}
