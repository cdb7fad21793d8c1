/*
 * Assembles the parts that islands share and returns the hero. The setup's Wild flag picks the
 * game data, the templates, the lighting and the screens. The hero is built before the cameras,
 * because AddCamera reads his position and hangs the follow shot and the sound listener on him.
 */
namespace Tundrel.Content;

/// <summary>What every island has: the managers, the sun, the hero, the camera and the screens.</summary>
public static class Island
{
    private const float CameraPitch = 50;
    private const float CameraDistance = 30;
    private const int CameraPriority = 10;

    /// <summary>
    /// Must stay above ViewOffset, which is computed from it when the class is first used. A pitch
    /// of 50 and a distance of 30 put the camera about 24 above the hero's feet and 19.3 behind
    /// him.
    /// </summary>
    public static Quaternion ViewRotation { get; } = Quaternion.FromEuler(CameraPitch, 0, 0);

    /// <summary>From the hero's feet to the camera, which aims at the chest.</summary>
    public static Vector3 ViewOffset { get; } = Vector3.Up - ViewRotation * Vector3.Forward * CameraDistance;

    /// <summary>Gives the hero.</summary>
    public static SceneObject Build(IslandSetup setup)
    {
        new SceneObject("Managers").With(
            new TheData
            {
                data = setup.Wild ? IslandSettings.Wild : IslandSettings.Story,
                assets = setup.Wild ? IslandSettings.WildAssets : IslandSettings.Assets,
            },
            new TheGame(),
            new TheRender { allDayLight = !setup.Wild },
            new GameCoroutine(),
            new PostProcessController()
        );
        // The mask starts from all layers and clears two bits, so clicks pass through zones and
        // the hero to what lies behind.
        new SceneObject("Controls").With(
            new PlayerControls(),
            new PlayerControlsMouse { is_using_click = true, selectable_layer = ~(1 << Layer.Zone | 1 << Layer.Player) }
        );
        ServiceObjects.AddForIsland();
        new SceneObject("Sun").Turned(52, 55).Add<Sun>();

        var hero = Hero.Build(setup.Start, setup.Wild).Owner;
        AddCamera(hero);
        Screens.ForIsland(setup.Wild);
        return hero;
    }

    private static void AddCamera(SceneObject hero)
    {
        // The camera and the follow shot start at the same seat with the same pitch, so the damped
        // follow has no distance to make up at the start.
        var seat = hero.Transform.Position + ViewOffset;
        new SceneObject("Camera")
            .At(seat)
            .Turned(CameraPitch)
            .With(
                new Camera(),
                new CameraDirector(),
                new SeeThrough(),
                new TheCamera { follow_target = hero, follow_offset = ViewOffset },
                new SoundListener { Ear = hero.Transform }
            );
        new SceneObject("Follow shot")
            .At(seat)
            .Turned(CameraPitch)
            .Add(
                new VirtualCamera
                {
                    Follow = hero.Transform,
                    Offset = ViewOffset,
                    Damping = 0.12f,
                    Priority = CameraPriority,
                }
            );
    }
}
