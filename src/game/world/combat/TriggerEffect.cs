namespace Harthcore;

/// <summary>Lets animation events raise authored effects and sounds by number.</summary>
public sealed class TriggerEffect : Component
{
    public List<Signal?> lstTriggerEffectAttack = [];
    public List<Signal?> lstTrggerSound = [];

    public void TriggerEffectAttack(int id) => lstTriggerEffectAttack.ElementAtOrDefault(id)?.Raise();

    public void TriggerSound(int id) => lstTrggerSound.ElementAtOrDefault(id)?.Raise();
}
