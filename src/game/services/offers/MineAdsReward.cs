/*
 * Cycles a spot between full and empty. A player who enters the trigger of a full spot gets the
 * popup, whose button offers an ad; once that is granted, SpawnRewards scatters the items and
 * empties the spot, and OnFrame counts timeReset seconds before Fill sets out the next entry of
 * mineList. SetFull keeps the state, the two looks and the collider in step, so the state should
 * change only through it.
 */
namespace Velm.AdsReward;

/// <summary>A spot that pays out a pile of one resource for an ad, and later fills with the next of its rewards.</summary>
public sealed class MineAdsReward : Component
{
    private const float PayOutDelay = 0.5f;
    private const float NearestDrop = 1;
    private const float FarthestDrop = 3;

    public UiText rewardAmountTxt = null!;
    public UiImage rewardIcon = null!;
    public SceneObject popup = null!;
    public UiButton btnWatchAds = null!;
    public SceneObject? groupAvaiable;
    public SceneObject? groupUnavaiable;

    /// <summary>Items in each stack that is paid out; the remainder comes singly.</summary>
    public int compressAmount = 10;

    /// <summary>Seconds until an emptied mine refills.</summary>
    public float timeReset = 60;
    public SceneObject? haveRewardObj;
    public SceneObject? notHaveRewardObj;

    /// <summary>Inactive objects, each with an <see cref="Item"/> that stands for one reward.</summary>
    public List<SceneObject> mineList = [];

    private Item? mine;
    private Collider _collider = null!;
    private UniqueID _uniqueID = null!;
    private MineState mineState = MineState.Full; // Not saved: every visit starts with the first reward.
    private float _timeCount;
    /// <summary>
    /// The entry that the next Fill will take, not the one on display: with three rewards, the
    /// first Fill shows entry 0 and leaves 1 here, and the third wraps it to 0.
    /// </summary>
    private int index;

    private enum MineState
    {
        Empty,
        Full,
    }

    public int RewardIndex() => index;

    public int RewardAmount() => mineList.Count;

    protected override void OnFirstFrame()
    {
        // Fetched before Fill, which reaches the collider through SetFull.
        _collider = Require<Collider>();
        _uniqueID = Require<UniqueID>();
        Fill();
        popup.Active = false;
    }

    protected override void OnFrame()
    {
        // Time counts only while the spot is empty, and starts from 0 because it is cleared at
        // each refill.
        if (mineState == MineState.Full)
            return;
        _timeCount += Clock.Delta;
        if (_timeCount < timeReset)
            return;
        _timeCount = 0;
        Fill();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag != TagName.Player)
            return;
        RewardedOffer.ShowReadiness(btnWatchAds, groupAvaiable, groupUnavaiable);
        RewardedOffer.Prepare();
        if (mineState == MineState.Full && mine is not null)
            popup.Active = true;
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (other.Owner.Tag == TagName.Player)
            popup.Active = false;
    }

    public void OnClickWatchAds() =>
        RewardedOffer.Offer(_uniqueID.unique_id, () => CallLater(PayOutDelay, SpawnRewards));

    public void SpawnRewards()
    {
        if (mine is null)
            return;

        var origin = Transform.Position;
        foreach (int quantity in Scatter.Piles(mine.quantity, compressAmount))
            Item.Create(mine.data, Scatter.Around(origin, NearestDrop, FarthestDrop), origin, quantity);
        SetFull(false);
        popup.Active = false;
    }

    private void Fill()
    {
        // With no rewards or no haveRewardObj, mine stays null, so the spot counts as full but its
        // popup does not open.
        if (haveRewardObj is not null && mineList.Count > 0)
        {
            mine = mineList[index].Require<Item>();
            rewardAmountTxt.Text = $"{mine.quantity}";
            rewardIcon.Picture = mine.data.icon;
            index = (index + 1) % mineList.Count;
        }
        SetFull(true);
    }

    private void SetFull(bool full)
    {
        mineState = full ? MineState.Full : MineState.Empty;
        haveRewardObj?.Active = full;
        notHaveRewardObj?.Active = !full;
        // The trigger is off while the spot is empty, so walking in does nothing until it refills.
        _collider.Enabled = full;
    }
}
