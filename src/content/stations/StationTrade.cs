namespace Tundrel.Content;

/// <summary>What sets one station's work apart from another's.</summary>
/// <param name="Recipes">The group whose recipes it offers.</param>
/// <param name="Noise">Loops while it works.</param>
public sealed record StationTrade(GroupData Recipes, ConstructActionType Panel, Sound Noise)
{
    /// <summary>The name of its worker's object; empty for a station without one.</summary>
    public string Worker { get; init; } = "";

    /// <summary>Where the worker stands, in the station's space.</summary>
    public Vector3 WorkSpot { get; init; } = new(1.6f, 0, -0.2f);

    /// <summary>How high its progress circles float.</summary>
    public float Height { get; init; } = 4.4f;

    /// <summary>Whether it fades while it stands between the camera and the player, as a cottage does.</summary>
    public bool FadesInFront { get; init; }

    /// <summary>The tutorial card that is shown before its panel first opens.</summary>
    public string Card { get; init; } = "";
}
