using Velm.ShipBattle;

namespace Tundrel.Content;

/// <summary>What every scene at sea has: the water, the managers, the controls, the cameras and the screens.</summary>
public sealed class SeaScene
{
    private const float FieldOfView = 38;

    /// <summary>The HUD stands out among the ships, so that a coin's flight to it crosses the window.</summary>
    private const float HudDistance = 45;

    /// <param name="zoom">Above 1, the cameras stand further off.</param>
    public SeaScene(SeaMood mood, Waters waters, PlayerShip player, float zoom = 1)
    {
        new SceneObject("Managers").With(new GameCoroutine(), new TheAudio(), new FadeFromBlack());
        Controls = new SceneObject("Controls").With(new PlayerControls(), new PlayerControlsMouse());
        ServiceObjects.AddForPlay();
        Squall = mood.Build(waters.Shore);
        waters.Build(mood);
        AddCameras(player, zoom);

        Layers = Screens.ForVoyage();
        Layers.Root.Require<UiCanvas>().DistanceFromCamera = HudDistance;
        Hud = Layers.Hud.Box(Place.Fill(), "At sea");
        OffscreenArrow.Build(Hud);
        Guide = new SceneObject("Guide").Add<SeaGuide>();
    }

    public SceneObject Controls { get; }
    public ScreenLayers Layers { get; }
    public UiRect Hud { get; }
    public SeaGuide Guide { get; }
    public Squall? Squall { get; }

    /// <summary>A view that keeps its heading, from a distance and at a pitch.</summary>
    public static VirtualCamera Watching(
        Transform subject,
        float distance,
        float pitch,
        float heading = 0,
        float aimHeight = 2
    )
    {
        var offset = Vector3.Up * aimHeight - Quaternion.FromEuler(pitch, heading, 0) * Vector3.Forward * distance;
        return new SceneObject("Shot")
            .At(subject.Position + offset)
            .Turned(pitch, heading)
            .Add(
                new VirtualCamera
                {
                    Follow = subject,
                    Offset = offset,
                    Damping = 0.25f,
                    FieldOfView = FieldOfView,
                }
            );
    }

    private static void AddCameras(PlayerShip player, float zoom)
    {
        var combat = Watching(player.Transform, 60 * zoom, 48, aimHeight: -1);
        var sailing = Watching(player.Transform, 48 * zoom, 38, aimHeight: 4);
        new SceneObject("Camera")
            .At(sailing.Transform.Position)
            .With(
                new Camera
                {
                    Orthographic = false,
                    FieldOfView = FieldOfView,
                    Near = 1,
                    Far = 500,
                },
                new CameraDirector { BlendSeconds = 1.3f },
                new TheCamera { follow_target = player.Owner, follow_offset = sailing.Offset },
                new SoundListener { Ear = player.Transform },
                new CameraSwitcher { playerVcam = sailing, combatVcam = combat }
            );
    }
}
