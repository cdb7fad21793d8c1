/*
 * Keeps a swimming flag and a target position for the model. StartSwim and StopSwimming change
 * both through SetSwimming, and each frame eases the model toward the target. Only the child mesh
 * sinks; the player's own transform stays where it is.
 */
namespace Harthcore;

/// <summary>Sinks and slows the player in water. A water zone's trigger starts and stops it.</summary>
public sealed class PlayerCharacterSwim : PlayerPart
{
    private const float TransitionSeconds = 0.25f;
    private const float SinkRate = 20f; // Per second.

    public float swim_speed = 1f;
    public int water_obstacle_layer = 1 << 14; // Layers that a player who can swim passes through.
    public Transform? swim_mesh_offset; // The child that carries the model.
    public float swim_offset_y = -1f;
    public Template? swim_start_fx;
    public Template? swim_ongoing_fx;
    public Sound? swim_start_audio;

    private bool is_swimming;
    private Vector3 swim_mesh_tpos;
    private SceneObject? swimming_fx;

    protected override void OnCreated()
    {
        base.OnCreated();
        swim_mesh_tpos = swim_mesh_offset?.LocalPosition ?? Vector3.Zero;
        swimming_fx = swim_ongoing_fx?.Spawn(Owner);
        swimming_fx?.Active = false;
        // The default mask, 1 << 14, names layer 14. The layers are ignored from creation on, not
        // just during a swim.
        foreach (int layer in PhysicsTool.LayerMaskToLayers(water_obstacle_layer))
            Physics.IgnoreLayers(Owner.Layer, layer);
    }

    protected override void OnFrame()
    {
        // A frame of 0.02 seconds covers 0.4 of the remaining distance.
        if (!IsPausedOrDead && swim_mesh_offset is { } mesh)
            mesh.LocalPosition = mesh.LocalPosition.LerpTo(swim_mesh_tpos, SinkRate * Clock.Delta);
    }

    public void StartSwim()
    {
        if (is_swimming)
            return;

        SetSwimming(true);
        swim_start_fx?.Spawn(Transform.Position, swim_start_fx.Root.Transform.Rotation);
        TheAudio.SFX("character", swim_start_audio);
    }

    public void StopSwimming()
    {
        if (is_swimming)
            SetSwimming(false);
    }

    public bool IsSwimming() => is_swimming;

    private void SetSwimming(bool value)
    {
        is_swimming = value;
        // The offset is added and later taken back: a rest height of 0 goes to -1 and returns to
        // 0. This needs strictly alternating calls, which the callers' is_swimming checks ensure.
        swim_mesh_tpos.Y += value ? swim_offset_y : -swim_offset_y;
        swimming_fx?.Active = value;
        character.BreakStride(TransitionSeconds);
    }
}
