namespace Velm.Ads;

/// <summary>Counts moments of play, and says of each whether it makes an interstitial due. No flow uses it.</summary>
public sealed class InterstitialSO : Definition
{
    /// <summary>How far from firing the step counter is left when another counter fires.</summary>
    private const int StepsAfterOtherTrigger = 10;

    // What lies between two interstitials: steps, full-inventory moments, cave visits and seconds.
    public long configFootStepInter;
    public long configBlockAddInventory;
    public long configGoToCave;
    public long configPlayInGame;
    public long[] arrAdsRate = [];

    public long countFootStep;
    public long coundBlockAddInventory;
    public long countGoToCave;

    /// <summary>The multiple of the play time at which that counter fires next.</summary>
    public float countPlayInGame;

    /// <summary>The real time at which the play-time count last started.</summary>
    public float realTimeInGame;

    /// <summary>Multiplies every threshold.</summary>
    public float adsRate = 1;

    public void Init() => ResetData();

    public void ResetData()
    {
        countFootStep = coundBlockAddInventory = countGoToCave = 0;
        countPlayInGame = 1;
        realTimeInGame = Clock.RealTime;
    }

    public void UpdateAdsRate(float rate) => adsRate = rate;

    /// <summary>None of these settings is a remote one, so this changes nothing.</summary>
    public void SetRemoteConfigAds() { }

    public bool OnUpdateFootStep()
    {
        if (++countFootStep < adsRate * configFootStepInter)
            return false;
        ResetData();
        return true;
    }

    public bool OnUpdateBlockAddInventory() => Count(ref coundBlockAddInventory, configBlockAddInventory);

    public bool OnUpdateGoToCave() => Count(ref countGoToCave, configGoToCave);

    public bool OnUpdatePlayInGame()
    {
        if (Clock.RealTime - realTimeInGame < countPlayInGame * configPlayInGame * adsRate)
            return false;
        countPlayInGame++;
        countFootStep = configFootStepInter - StepsAfterOtherTrigger;
        return true;
    }

    private bool Count(ref long count, long threshold)
    {
        if (++count < adsRate * threshold)
            return false;
        count = 0;
        countFootStep = configFootStepInter - StepsAfterOtherTrigger;
        return true;
    }
}
