/*
 * Unlocks one tool in the world once a rewarded ad has been earned. PremiumTool opens the panel
 * when the player reaches the tool and closes it when the player leaves.
 */
namespace Velm.Popup;

/// <summary>Offers to make the premium tool at the player's feet collectable for an ad.</summary>
public sealed class PremiumToolPopup : UIPanel
{
    private static PremiumToolPopup? _instance;

    public UiText titleTxt = null!;
    public UiImage icon = null!;

    private Item? _recentTool;

    public static PremiumToolPopup? Get() => _instance.IfLive;

    protected override void OnCreated()
    {
        base.OnCreated();
        _instance = this;
    }

    public void ShowPopup(string title, Picture? iconSprite, Item tool)
    {
        _recentTool = tool;
        titleTxt.Text = title;
        icon.Picture = iconSprite;
        Show(instant: true);
    }

    public void HidePopup()
    {
        _recentTool = null;
        Hide();
    }

    public void OnClickGetBtn()
    {
        if (GameAds.Get() is not { } ads)
            return;
        // Taken before the ad, so that the request and the reward are saved under the same id.
        string? id = _recentTool.IfLive?.data.id;
        GameSave.SendRewardAds(id);
        ads.ShowRewardAd(earned =>
        {
            // HidePopup or the tool's destruction during the ad leaves nothing to unlock.
            if (earned && _recentTool.IsLive)
            {
                GameSave.SendRewardDone(id);
                PickupTool();
            }
            HidePopup();
        });
    }

    public void PickupTool() => _recentTool.IfLive?.SetAbleToTake(true);
}
