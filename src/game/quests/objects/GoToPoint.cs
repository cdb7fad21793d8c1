namespace Velm.Gameplay;

/// <summary>A trigger, named by the <see cref="NavigateID"/> beside it, that a sub-quest sends the player to.</summary>
public sealed class GoToPoint : Component
{
    private static readonly Dictionary<string, GoToPoint> listPoints = [];

    public bool isPlayerIn;

    public static GoToPoint? GetGoToPoint(string id) => listPoints.GetValueOrDefault(id).IfLive;

    protected override void OnCreated() => listPoints.SetIfKeyed(Require<NavigateID>().navigate_id, this);

    protected override void OnTriggerEntered(Collider other) => isPlayerIn |= other.Owner.Tag == TagName.Player;

    protected override void OnTriggerExited(Collider other) => isPlayerIn &= other.Owner.Tag != TagName.Player;
}
