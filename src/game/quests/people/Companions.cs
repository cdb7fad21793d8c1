namespace Velm.Gameplay;

/// <summary>Finds the people of the story in the scene.</summary>
internal static class Companions
{
    /// <summary>The character of that definition who is nearest to the first player.</summary>
    public static Character? Nearest(string id) =>
        PlayerCharacter.GetFirst() is { } player ? Character.GetNearestByDataID(id, player.GetPosition()) : null;
}
