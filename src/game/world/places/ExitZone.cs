namespace Harthcore;

/// <summary>Sends a player who walks into it to another scene, and receives those who come from one.</summary>
public sealed class ExitZone : Component
{
    private const float ArrivalTime = 0.1f; // A player who arrives inside the zone is not sent straight back.

    private static readonly List<ExitZone> exit_list = [];

    public string scene = "";
    public int go_to_index; // The entry_index of the zone to arrive at.
    public int entry_index = 1;
    public Vector3 entry_offset; // Where arrivals stand, and which way they face.

    private float timer;

    protected override void OnCreated() => exit_list.Add(this);

    protected override void OnFrame() => timer += Clock.Delta;

    protected override void OnTriggerEntered(Collider other)
    {
        if (timer > ArrivalTime && other.Find<PlayerCharacter>() is not null)
            EnterZone();
    }

    protected override void OnDestroyed() => exit_list.Remove(this);

    public void EnterZone() => TheGame.Get().IfLive?.TransitionToScene(scene, go_to_index);

    public static ExitZone? GetIndex(int index) => exit_list.Find(zone => zone.entry_index == index);
}
