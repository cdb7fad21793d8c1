namespace Harthcore;

/// <summary>Sounds and shows a footstep when the run clip says so.</summary>
public sealed class PlayerCharacterTriggerAnim : Component
{
    public Sound? sound_step;
    public Template? foot_step_fx;

    public void OnFootStep()
    {
        TheAudio.SFX("foot_step", sound_step);
        foot_step_fx?.Spawn(Transform.Position, Quaternion.Identity);
    }
}
