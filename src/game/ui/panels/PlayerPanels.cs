namespace Harthcore;

/// <summary>How panels and their players find each other.</summary>
public static class PlayerPanels
{
    /// <summary>How far a player may stray from an object whose panel is open, in use ranges.</summary>
    private const float ReachInUseRanges = 1.2f;

    /// <summary>The first of the panels whose player has that id.</summary>
    public static T? OfPlayer<T>(this List<T> panels, int player_id)
        where T : class, IPlayerPanel
    {
        foreach (var panel in panels)
        {
            var player = panel.GetPlayer();
            if (player.IsLive && player.player_id == player_id)
                return panel;
        }
        return null;
    }

    /// <summary>The player of a widget under that HUD; a widget outside any HUD serves the first player.</summary>
    public static PlayerCharacter? PlayerUnder(PlayerUI? hud) =>
        hud.IsLive ? hud.GetPlayer() : PlayerCharacter.GetFirst();

    /// <summary>Whether the player has walked too far from a point of an object for its panel to stay open.</summary>
    public static bool IsOutOfReach(PlayerCharacter player, Selectable select, Vector3 point) =>
        point.DistanceTo(player.Transform.Position) > select.GetUseRange(player) * ReachInUseRanges;
}
