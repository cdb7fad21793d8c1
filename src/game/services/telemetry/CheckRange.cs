namespace Harthcore;

/// <summary>Reports every visit of the player to a healing well.</summary>
public sealed class CheckRange : Component
{
    public UniqueID uniqueID = null!;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag == TagName.Player)
            GameSave.SendHealingWell(uniqueID.unique_id);
    }
}
