/*
 * Drives ambient light, sun intensity and shadow strength towards day or night values, the first
 * two scaled by the weather. OnFirstFrame records the sun and its starting rotation and jumps
 * straight to the targets, after which OnFrame calls FadeLight with a small step. On a slower
 * timer OnFrame also runs CullDistantObjects, which measures selectable objects against a point
 * ahead of the player.
 */
namespace Harthcore;

/// <summary>Turns the game clock and the weather into light, and switches off the objects far from the player.</summary>
public sealed class TheRender : Component
{
    private const float FadePerSecond = 0.2f;
    private const float DegreesPerHour = 15;
    private const float DegreesAtMidnight = 180;

    /// <summary>Night never falls in this scene.</summary>
    public bool allDayLight;

    private Sun? dir_light;
    private Quaternion start_rot;
    private float update_timer;

    protected override void OnFirstFrame()
    {
        dir_light = Stage.Find<Sun>();
        start_rot = dir_light?.Transform.Rotation ?? Quaternion.Identity;
        // An unlimited step lets MoveTowards land on the target at once, so the scene does not
        // open with a fade.
        FadeLight(weather: 1, step: float.MaxValue);
    }

    protected override void OnFrame()
    {
        // Scaling by the frame time keeps the fade's speed independent of the frame rate: at 0.2
        // per second, going from 1 to 0 takes five seconds.
        FadeLight(WeatherSystem.Get()?.GetLightMult() ?? 1, FadePerSecond * Clock.Delta);

        update_timer += Clock.Delta;
        if (update_timer > GameData.Get().optim_refresh_rate)
        {
            update_timer = 0;
            CullDistantObjects();
        }
    }

    private static void CullDistantObjects()
    {
        if (PlayerCharacter.GetFirst() is null || TheCamera.Get() is not { } camera)
            return;
        var settings = GameData.Get();
        var centre = camera.GetTargetPosOffsetFace(settings.optim_facing_offset);
        var all = Selectable.GetAll();
        // By index, because waking an object may register further ones.
        for (int i = 0; i < all.Count; i++)
        {
            // With a multiplier of 1.5 and an active_range of 20, an object is near below 30 units
            // and far at exactly 30.
            bool near =
                all[i].GetPosition().DistanceTo(centre) < settings.optim_distance_multiplier * all[i].active_range;
            all[i].SetActive(near, settings.optim_turn_off_gameobjects);
        }
    }

    private void FadeLight(float weather, float step)
    {
        var settings = GameData.Get();
        bool night = !allDayLight && TheGame.Get()?.IsNight() == true;
        float ambient = night ? settings.night_light_ambient_intensity : settings.day_light_ambient_intensity;
        Lighting.AmbientIntensity = Maths.MoveTowards(Lighting.AmbientIntensity, weather * ambient, step);
        // Ambient light is already set by now, so a scene without a sun still darkens at night.
        if (dir_light.IfLive is not { } sun)
            return;

        float direct = night ? settings.night_light_dir_intensity : settings.day_light_dir_intensity;
        sun.Intensity = Maths.MoveTowards(sun.Intensity, weather * direct, step);
        sun.ShadowStrength = Maths.MoveTowards(sun.ShadowStrength, night ? 0 : 1, step);
        // Hour 12 gives 12 * 15 + 180 = 360 degrees, which is start_rot itself; hour 18 gives 450,
        // a quarter turn further. Turning start_rot, not the current rotation, keeps the angles
        // from adding up over frames.
        if (settings.rotate_shadows && PlayerData.Get() is { } state)
            sun.Transform.Rotation =
                Quaternion.About(Vector3.Up, state.day_time * DegreesPerHour + DegreesAtMidnight) * start_rot;
    }
}
