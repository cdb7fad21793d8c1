namespace Harthcore;

/// <summary>The offer beside a part-time worker.</summary>
public sealed class HiringPopup : AdRewardPopup
{
    public NPCWorking npc = null!;
    public UiText? contruct; // Names the station that he speeds up.

    protected override string OfferId => npc.data.id;

    protected override bool IsOwned => npc.is_hire;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        contruct?.Text = npc.data.ConstructSpeedup?.title ?? "";
    }

    public override void SendReward() => npc.IfLive?.SetupHiring();
}
