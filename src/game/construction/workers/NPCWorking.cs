/*
 * Moves a worker between rest and his station and keeps the hire in PlayerData under his unique
 * id. SetupHiring starts a hire, places him and tells the station's ConstructCrafting; FreeNPC
 * reverses this. For a part-time worker OnFrame counts time_remain down and frees him at zero, and
 * CheckAfterOffTime does the same for time spent away. Calls to Working and StandIdle switch his
 * animation and tool. The station must set working and workingPos before he can be placed there.
 */
namespace Harthcore;

/// <summary>A worker who speeds up a station while he is hired: always if full-time, else for a while after an ad.</summary>
[RunOrder(StartOrder.Workers)]
public sealed class NPCWorking : Component
{
    private const string WorkTrigger = "work";
    private const string IdleTrigger = "idle";
    private const string ChillTrigger = "chill";
    private const float SettleDelay = 0.1f;

    public CharacterData data = null!;
    public bool is_fulltime;
    public bool backToStart; // On release he goes back to his rest point.
    public Animator? anim;
    public SceneObject? character_main; // His model.
    public SceneObject? restPos;
    public SceneObject? hideObject; // A prop that is shown while he is free.
    public SceneObject? workObject; // A tool that is shown while he works.
    public HiringPopup? popup;
    public UiImage? loadImg; // Shows the share of the hire time that is left.
    public SceneObject? loadImgCarrier;
    public Template? disappearFx; // The puff in which he changes place.

    public SceneObject? working; // His station, which sets these two.
    public SceneObject? workingPos;

    public bool is_hire;
    public bool is_working;
    public bool is_idle;
    public float time_remain;

    /// <summary>
    /// SpeedupValue is a percentage: 0 gives a factor of 1, and 100 gives 2.
    /// </summary>
    public float SpeedFactor => 1 + data.SpeedupValue / 100;

    public ConstructCrafting? GetCraft => working.IfLive?.Find<ConstructCrafting>();

    public SceneObject? GetWorkObject => workObject;

    public CharacterData GetData => data;

    private string Uid => Require<UniqueID>().unique_id;

    /// <summary>
    /// The plain id keys the remaining time and this key the quit time, so the two entries stay
    /// apart.
    /// </summary>
    private string StampKey => Uid + "time";

    protected override void OnEnabled() => anim?.ResetTrigger(IdleTrigger);

    protected override void OnFirstFrame()
    {
        // Comes before the reads below, so that CheckHire already finds the hire stored here.
        if (is_fulltime && !is_hire)
            SetupHiring();
        is_hire = PlayerData.Current.CheckHire(Uid);
        time_remain = PlayerData.Current.GetCustomFloat(Uid);
        if (!is_fulltime)
        {
            ShowHireState();
            CheckAfterOffTime();
        }
        CallLater(SettleDelay, Settle);
    }

    protected override void OnFrame()
    {
        if (is_hire && !is_fulltime)
        {
            // SetTimeLeft never goes below 0, so an overshoot lands on exactly 0 and the equality
            // test below is reliable.
            SetTimeLeft(time_remain - GameTime.DeltaHours);
            if (time_remain == 0)
                FreeNPC();
        }
        if (!is_hire && CheatCode.Get()?.GetCheatNPC() == true)
            SetupHiring();
    }

    protected override void OnDisabled() => anim?.ResetTrigger(IdleTrigger);

    /// <summary>
    /// CheckAfterOffTime reads this stamp on the next start to work out the time away.
    /// </summary>
    protected override void OnAppQuit() => TimeManager.SaveTimeWithId(StampKey);

    public bool GetHiring() => is_hire;

    public void SetHiring(bool value) => is_hire = value;

    public bool GetIdle() => is_idle;

    public void SetIdle(bool value) => is_idle = value;

    public void SetupHiring()
    {
        PlayerData.Current.HireNPC(Uid, true);
        // Drops an old quit stamp, which would otherwise be charged against the new hire.
        PlayerData.Current.RemoveCustomString(StampKey);
        is_hire = true;
        // Cleared so that the next Working(true) counts as a change and sets the work trigger.
        is_working = false;
        SetTimeLeft(data.hireTimer);
        ShowHireState();
        TeleToworkPos();
        GetCraft?.SetCurrentWorking();
    }

    public void FreeNPC()
    {
        PlayerData.Current.HireNPC(Uid, false);
        GetCraft?.BackToOldDuration();
        is_hire = false;
        is_working = false;
        workObject.SetShown(false);
        // Without backToStart or a rest point he stays where he is, and no rest animation is
        // triggered here.
        if (backToStart && restPos is not null)
        {
            Teleport(restPos.Transform.Position, restPos.Transform.LocalRotation);
            Rest();
        }
        ShowHireState();
    }

    public void TeleToworkPos()
    {
        // Does nothing until the station has set both objects, or once either is gone.
        if (!working.IsLive || !workingPos.IsLive)
            return;

        is_idle = false;
        var spot = workingPos.Transform.Position;
        Teleport(spot, Quaternion.Facing((working.Transform.Position - spot).Flat));
        Present();
    }

    public void TeleToPos(Vector3 pos)
    {
        // The facing is worked out from the old position before Teleport changes it, so he looks
        // the way he travelled.
        Teleport(pos, Quaternion.Facing((pos - Transform.Position).Flat));
        Present();
    }

    public void TeleFx() => disappearFx.SpawnAt(Transform.Position).SetShown(true);

    public void Working(bool value)
    {
        // The trigger is set only on the change into work, so repeated calls do not restart the
        // animation. Clearing is_idle lets StandIdle act again later.
        if (value && !is_working)
        {
            anim?.SetTrigger(WorkTrigger);
            workObject.SetShown(true);
            is_idle = false;
        }
        is_working = value;
    }

    /// <summary>His station has nothing to make.</summary>
    public void StandIdle()
    {
        if (is_idle)
            return;
        is_idle = true;
        anim?.SetTrigger(IdleTrigger);
        Working(false);
        // Working(false) only clears the flag, so the tool has to be hidden here.
        workObject.SetShown(false);
    }

    /// <summary>Takes the time for which the app was closed off the hire.</summary>
    public void CheckAfterOffTime()
    {
        // Spend stands first, so it runs even when he is not hired. With 2 left and 5 away, the
        // time becomes 0 and he is freed.
        if (AwayClock.Spend(StampKey) is not { } away || !is_hire)
            return;
        SetTimeLeft(time_remain - away);
        if (time_remain == 0)
            FreeNPC();
    }

    private void SetTimeLeft(float time)
    {
        time_remain = Math.Max(0, time);
        loadImg?.Fill = Fraction.Of(time_remain, data.hireTimer);
        // Saved at each change, so a part-time hire resumes from this value; a full-time worker's
        // time is not stored.
        if (!is_fulltime)
            PlayerData.Current.SetCustomFloat(Uid, time_remain);
    }

    private void Settle()
    {
        // Hidden for a hired worker; for a free one Rest shows it again.
        hideObject.SetShown(false);
        if (is_hire)
            return;
        time_remain = 0;
        Rest();
    }

    private void Rest()
    {
        anim?.SetTrigger(ChillTrigger);
        hideObject.SetShown(true);
    }

    private void Present()
    {
        character_main?.Transform.LocalRotation = Quaternion.Identity;
        hideObject.SetShown(false);
    }

    private void Teleport(Vector3 position, Quaternion rotation)
    {
        // TeleFx spawns at the current position, so the two calls leave one puff where he was and
        // one where he arrives.
        if (!is_fulltime)
            TeleFx();
        Transform.Position = position;
        Transform.Rotation = rotation;
        if (!is_fulltime)
            TeleFx();
    }

    private void ShowHireState()
    {
        popup?.ChangeAdsSprite(is_hire);
        loadImgCarrier.SetShown(is_hire && !is_fulltime);
    }
}
