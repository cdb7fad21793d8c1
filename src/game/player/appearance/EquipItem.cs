namespace Harthcore;

/// <summary>The model of a held tool or weapon. It follows its attach point and carries its attack's data.</summary>
public sealed class EquipItem : Component
{
    public string attack_melee_anim = "Attack";
    public string attack_ranged_anim = "Shoot";
    public bool override_timing; // Attacks take the two times below instead of the player's own.
    public float attack_windup = 0.7f;
    public float attack_windout = 0.4f;
    public SceneObject? child_left; // The parts of a pair, such as gloves.
    public SceneObject? child_right;
    public List<Sound> sound_fx = [];
    public List<Template> lst_effect = []; // Played in turn, one for each swing.
    public List<SceneObject> lst_collider = [];
    public SceneObject? upgrade;
    public SceneObject? sound;
    public bool multiTarget; // A swing also hits what it was not aimed at.

    // Set by whoever spawns the model.
    public ItemData data { get; set; } = null!;
    public EquipAttach? target;
    public EquipAttach? target_left;
    public EquipAttach? target_right;

    private Vector3 start_scale;

    protected override void OnCreated() => start_scale = Transform.LocalScale;

    protected override void OnFirstFrame()
    {
        if (target.IsLive && data.equipment_type == EquipmentType.Weapon)
            GetCharacter()?.Animation.GetAnimator?.Rebind();
    }

    protected override void OnLateFrame()
    {
        if (!target.IsLive)
        {
            Owner.Destroy();
            return;
        }

        Follow(Owner, target, scaled: !child_left.IsLive && !child_right.IsLive);
        Follow(child_right, target_right);
        Follow(child_left, target_left);

        if (data.equipment_type == EquipmentType.Tool && GetCharacter()?.Inventory is { } inventory)
        {
            if (inventory.GetEquippedItemMesh(data.equip_slot) == this)
                inventory.ShowWeapon(false);
        }
    }

    public PlayerCharacter? GetCharacter() => target.IfLive?.GetCharacter();

    private void Follow(SceneObject? part, EquipAttach? point, bool scaled = true)
    {
        if (!part.IsLive || !point.IsLive)
            return;

        part.Transform.Position = point.Transform.Position;
        part.Transform.Rotation = point.Transform.Rotation;
        if (scaled)
            part.Transform.LocalScale = start_scale * point.scale;
    }
}
