/*
 * Turns an arrow toward a goal and hides it when the player has come close enough. ShowArrow
 * stores the goal and sets isStartLookup; from then on OnFrame turns the arrow, measures the
 * player's distance and clears the flag when the showing is over. Without the flag or a player,
 * OnFrame keeps the arrow hidden.
 */
namespace Harthcore;

/// <summary>An arrow on the player that points at a goal until the player is near it.</summary>
public sealed class PlayerCharacterArrowHint : Component
{
    private const float TurnRate = 10f; // Per second.
    private const float ShortestShowing = 1f;

    public Transform transArrow = null!;
    public float distanceHideArrow = 8f;

    private Transform? ObjLookUp;
    private bool isStartLookup;
    private float timeCount;

    /// <summary>What the arrow points at, while it shows.</summary>
    public Transform? Goal => isStartLookup ? ObjLookUp.IfLive : null;

    protected override void OnFrame()
    {
        if (!isStartLookup || PlayerCharacter.GetFirst() is not { } player)
        {
            transArrow.Owner.Active = false;
            return;
        }

        // Stays zero if the goal has been destroyed, which passes the distance test below and so
        // ends the showing.
        float distance = 0f;
        if (ObjLookUp.IfLive is { } goal)
        {
            var heading = Quaternion.Facing((goal.Position - transArrow.Position).Flat);
            transArrow.Rotation = transArrow.Rotation.SlerpTo(heading, TurnRate * Clock.Delta);
            distance = player.Transform.Position.DistanceTo(goal.Position);
        }

        timeCount += Clock.Delta;
        // A goal 5 units away is already within the default 8, yet its arrow still shows for a
        // second.
        if (timeCount >= ShortestShowing && distance <= distanceHideArrow)
        {
            isStartLookup = false;
            timeCount = 0f;
            transArrow.Owner.Active = false;
        }
    }

    public void ShowArrow(Transform? objLook)
    {
        if (!objLook.IsLive)
            return;

        ObjLookUp = objLook;
        isStartLookup = true;
        transArrow.Owner.Active = true;
    }
}
