namespace Tundrel.Content;

/// <summary>How each crew member is announced at each level.</summary>
internal static class CrewPortraits
{
    public static Dictionary<CraftData, List<AnimData>> ByMember => [];
}
