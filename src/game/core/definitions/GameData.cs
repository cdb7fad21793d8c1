namespace Harthcore;

/// <summary>The clock, light and culling settings of a scene.</summary>
public sealed class GameData : Definition
{
    private static readonly GameData Defaults = new();

    /// <summary>Game hours per real hour.</summary>
    public float game_time_mult = 24;
    public float day_light_dir_intensity = 1;
    public float day_light_ambient_intensity = 1;
    public float night_light_dir_intensity = 0.2f;
    public float night_light_ambient_intensity = 0.5f;

    /// <summary>The sun turns with the time of day.</summary>
    public bool rotate_shadows = true;

    /// <summary>Seconds between two passes of the distance culling.</summary>
    public float optim_refresh_rate = 0.5f;

    /// <summary>An object stays active within this multiple of its own active range.</summary>
    public float optim_distance_multiplier = 1;

    /// <summary>How far ahead of the player the culling centre lies.</summary>
    public float optim_facing_offset = 10;

    /// <summary>Culling deactivates whole objects, not only their behaviours and animations.</summary>
    public bool optim_turn_off_gameobjects;

    /// <summary>The scene's settings; the defaults in a scene without a data root.</summary>
    public static GameData Get() => TheData.Get()?.data ?? Defaults;
}
