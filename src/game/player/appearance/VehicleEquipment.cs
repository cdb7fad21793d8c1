namespace Harthcore;

/// <summary>A worn vehicle: it appears under the player while it is steered out of combat.</summary>
public sealed class VehicleEquipment : ClotheEquipment
{
    private const float GrowSeconds = 0.3f;

    public Clip animationClip = null!; // Replaces the run while riding.
    public Clip fallClip = null!;

    private PlayerCharacter? rider;
    private bool isSwaped; // The vehicle is out.

    protected override void OnFirstFrame()
    {
        rider = PlayerCharacter.GetFirst();
        rider?.onSetAnimController += SwapAnim;
        Transform.TweenScale(0f, GrowSeconds);
    }

    protected override void OnPhysicsStep()
    {
        // Swapping the controller would stand a fallen rider up again.
        if (!rider.IsLive || rider.IsDead())
            return;

        if (!CanRide(rider))
            PutAway(rider);
        else if (!isSwaped)
            BringOut(rider);
    }

    protected override void OnDestroyed()
    {
        if (!rider.IsLive)
            return;

        rider.onSetAnimController -= SwapAnim;

        // Still worn means that the scene is being torn down, and the rental goes on in the next one.
        if (rider.Inventory.HasEquippedItem(EquipSlot.Vehicle))
            return;

        ResetAnim();
        PlayerData.Current.rent_vehicle = false;
        PlayerUI.Get(rider.player_id)?.ActiveVehicleTimer(false);
    }

    public ItemData? GetCurrentEquipped() => rider.IfLive?.Inventory.GetHeldItem();

    public void SwapAnim()
    {
        if (!rider.IsLive || !CanRide(rider) || rider.Animation.GetAnimator?.Controller is not { } current)
            return;

        var clips = new AnimationClipOverrides(GetCurrentEquipped()?.anim_controller ?? current)
        {
            ["Run"] = animationClip,
            ["Ngaxuong"] = fallClip,
        };
        rider.Animation.SetAnimController(clips.ApplyTo(current));
    }

    public void ResetAnim()
    {
        if (!rider.IsLive)
            return;

        if (GetCurrentEquipped()?.anim_controller is { } controller)
            rider.Animation.SetAnimController(controller);
        else
            rider.Animation.ResetAnimController();
    }

    private static bool CanRide(PlayerCharacter player) => player.IsMoving() && !player.Combat.is_in_combat;

    private void BringOut(PlayerCharacter player)
    {
        SwapAnim();
        Transform.TweenScale(1f, GrowSeconds);
        isSwaped = true;
        player.Inventory.TakeOff(EquipSlot.Hand);
    }

    private void PutAway(PlayerCharacter player)
    {
        if (isSwaped)
        {
            // A clicked walk does not bring the vehicle out, so it must not play the riding clip.
            ResetAnim();
            Transform.TweenScale(0f, GrowSeconds);
            isSwaped = false;
        }
        if (!player.Inventory.HasEquippedItem(EquipSlot.Hand))
            player.Inventory.ShowWeapon(true);

        if (player.Combat.is_in_combat)
        {
            ResetAnim();
            Transform.StopTweens();
            Transform.LocalScale = Vector3.Zero;
        }
    }
}
