namespace Harthcore;

/// <summary>Keeps the outline on the player's target, or else on the nearest destructible ahead of it.</summary>
public sealed class PlayerCharacterDetectSelectable : Component
{
    private const float DefaultAngle = 60f;

    public float range;
    public float angleThreshold = DefaultAngle; // Degrees to either side of the player's facing.

    private Selectable? current_hover;

    protected override void OnFirstFrame()
    {
        if (angleThreshold <= 0f)
            angleThreshold = DefaultAngle;
    }

    protected override void OnFrame()
    {
        if (PlayerCharacter.Get() is not { } player)
            return;

        if (player.GetAutoAttackTarget() is { } target)
        {
            MoveHoverTo(target.select);
            return;
        }

        var nearest = Destructible.GetNearestInFront(player.Transform.Position, player.facing, range, angleThreshold);
        if (nearest?.Find<ConstructCrafting>() is null && MoveHoverTo(nearest?.select))
            current_hover.IfLive?.SetHover(true);
    }

    private bool MoveHoverTo(Selectable? selectable)
    {
        if (selectable == current_hover)
            return false;

        current_hover.IfLive?.SetHover(false);
        current_hover = selectable;
        return true;
    }
}
