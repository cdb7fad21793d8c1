/*
 * Measures the app's frames in a small scene of pacing walkers, endless tweens and a HUD. For each
 * measurement With starts an app of its own, lets Build fill it, runs it until it has settled and
 * hands a single frame to one of the Measures.
 */
namespace Tundrel.Playtest;

/// <summary>What the engine itself costs: garbage in a busy frame, and time for objects that do nothing.</summary>
public sealed class EngineBench : IBench
{
    private const int Walkers = 50;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        yield return ("engine.alloc_bytes_per_frame", With(idleObjects: 0, frame => Measures.Bytes(frame)));
        // The median frame with 20,000 idle objects over the one with 200, so a result of 1 means
        // that a hundred times as many cost nothing more. The first app is disposed before the
        // second starts.
        yield return (
            "engine.idle_objects_ratio",
            With(20_000, frame => Measures.Milliseconds(frame, 2000))
                / With(200, frame => Measures.Milliseconds(frame, 2000))
        );
    }

    private static double With(int idleObjects, Func<Action, double> measure)
    {
        using var app = BareApp.Start(() => Build(idleObjects));
        var world = new DrawList();
        Action draw = () =>
        {
            world.Fill(Camera.Main!, shadowMapSize: 1024);
            Ui.Draw();
        };
        Action frame = () => app.Frame(Pilot.FrameSeconds, draw);
        // These frames aren't measured. Measures.Bytes has no warm-up of its own, so whatever is
        // allocated only in the first frames must be over by now.
        for (var i = 0; i < 1200; i++)
            frame();
        return measure(frame);
    }

    private static void Build(int idleObjects)
    {
        new SceneObject("Floor").At(0, -1, 0).Solid(60, 1, 60);
        new SceneObject("Sun").Turned(50, 50).Add<Sun>();
        new SceneObject("Camera").At(0, 23, -19).Turned(50).Add(new Camera { Size = 14 });
        var hud = Widgets.ScreenCanvas("Hud");
        hud.Pill(Place.TopRight(20, 20, 170, 60), NatureModels.Shrub.Icon, "24");
        var bar = hud.Bar(Place.Top(0, 20, 400, 40), Hues.Red, text: "Health").Fill;
        Tween.Value(bar, 0f, 1f, 1, fill => bar.Fill = fill).Loops(Tween.Forever, yoyo: true);

        var bounce = new AnimationGraph(new Clip("Bounce", 0.5f, loops: true).Bob("Model", Vector3.Up * 0.1f));
        for (var i = 0; i < Walkers; i++)
        {
            // Ten to a row: walker 23 is in column 3 of row 2, at x = -3.8 and z = 0.
            var home = new Vector3(i % 10 * 2.4f - 11, 0, i / 10 * 3 - 6);
            var walker = new SceneObject("Walker").At(home + Vector3.Up * 0.4f).Solid(0.4f, 1);
            walker.Child("Model", NatureModels.Shrub);
            walker.With(new Body(), new Animator { Controller = bounce }, new Pacer());
            var zone = new SceneObject("Zone")
                .At(home + Vector3.Forward)
                .With(new SphereVolume { Radius = 0.5f, IsTrigger = true });
            zone.Child("Mark", NatureModels.Tuft)
                .Transform.TweenScale(new Vector3(2), 1)
                .Loops(Tween.Forever, yoyo: true);
        }
        // Rows of 150 that begin at x = 100, far from the walkers, which start below x = 11.
        // Object 151 is at x = 102 and z = 2.
        for (var i = 0; i < idleObjects; i++)
            new SceneObject("Idle").At(100 + i % 150 * 2, 0, i / 150 * 2).Showing(NatureModels.Shrub).Solid(0.5f);
    }

    private sealed class Pacer : Component
    {
        private Body body = null!;
        private float heading = 1;

        protected override void OnFirstFrame()
        {
            body = Require<Body>();
            Run(TurnAbout());
        }

        /// <summary>
        /// At speed 2, turning every 0.7 seconds, a walker covers about 1.4 units each way. The
        /// small downward speed presses it onto the floor.
        /// </summary>
        protected override void OnPhysicsStep() => body.Velocity = new Vector3(0, -0.5f, 2 * heading);

        protected override void OnTriggerEntered(Collider other) =>
            body.TurnTo(Quaternion.FromEuler(0, 90 * heading, 0));

        private IEnumerable<Wait> TurnAbout()
        {
            while (true)
            {
                yield return Wait.Seconds(0.7f);
                heading = -heading;
            }
        }
    }
}
