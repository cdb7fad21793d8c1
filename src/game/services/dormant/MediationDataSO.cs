namespace Velm.Ads;

/// <summary>The settings of an ad-mediation service, as placeholders of the right lengths. No flow uses them.</summary>
public sealed class MediationDataSO : Definition
{
    private const int KeyLength = 86;

    public string MediationSdkKey = "placeholder-key".PadRight(KeyLength, '_');
    public string InterstitialAdUnitId = "0000000000000001";
    public string RewardedAdUnitId = "0000000000000002";
    public string BannerAdUnitId = "0000000000000003";
    public string AppOpenUnitId = "0000000000000004";
}
