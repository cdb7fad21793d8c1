/*
 * Decides a fallen player's fate while the game is paused. ShowPanel lists the items at stake and
 * starts the countdown, which OnFrame advances. An earned ad revives the player; a refusal, an ad
 * not earned or the end of the countdown goes through OnClickCancel, which lets the player die.
 * Both ways unpause the game and end in HidePopup, which stops the countdown and clears the list.
 */
using Velm.Popup.Helper;

namespace Velm.Popup;

/// <summary>Shows a fallen player what is at stake, and offers for a few seconds to revive it for an ad.</summary>
public sealed class RevivePopup : UIPanel
{
    private static readonly List<RevivePopup> revive_lst = [];
    private static RevivePopup? _instance;

    /// <summary>One <see cref="ItemViewRevive"/>.</summary>
    public Template itemPrefab = null!;
    public SceneObject lst_item_parent = null!;

    /// <summary>Said in place of the list when nothing is at stake.</summary>
    public UiText? nothingText;
    public UiText timeCountTxt = null!;
    public float timeMax = 7;

    /// <summary>The ring is red from this many seconds left on.</summary>
    public float changeColorTime = 3;
    public Picture greenCircle = null!;
    public Picture redCircle = null!;
    public UiImage timeCountImg = null!;
    public UiButton btnRevive = null!;
    public SceneObject? groupAvaiable;
    public SceneObject? groupUnavaiable;

    private bool _isShow;
    private SecondSteps count;

    public static RevivePopup? Instance => _instance.IfLive;

    public static RevivePopup? GetPanel(int player_id = 0) => revive_lst.FirstOrDefault();

    protected override void OnCreated()
    {
        base.OnCreated();
        _instance = this;
        revive_lst.Add(this);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // GetPanel does not check that a panel is live, so a destroyed one must leave the list.
        revive_lst.Remove(this);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!_isShow)
            return;

        switch (count.Advance())
        {
            // Between whole seconds only the ring moves; the early return leaves the text and the
            // button to the frames in which the number drops. With 3.5 of 7 seconds left the ring
            // is half full.
            case SecondStep.Between:
                timeCountImg.Fill = Maths.Clamp01(count.Exact / timeMax);
                return;
            case SecondStep.Lowered:
                timeCountTxt.Text = $"{count.Left}";
                // At the default of 3, the ring is still green at 4 and turns red when the count
                // reaches 3.
                if (count.Left <= changeColorTime)
                    timeCountImg.Picture = redCircle;
                break;
            case SecondStep.RanOut:
                OnClickCancel();
                break;
        }
        RefreshButton();
    }

    /// <param name="dropLst">What the player would drop.</param>
    public void ShowPanel(Dictionary<ItemData, int> dropLst)
    {
        TheGame.Get()?.Pause();
        count = new SecondSteps(timeMax);
        timeCountImg.Picture = greenCircle;
        timeCountImg.Fill = 1;
        timeCountTxt.Text = $"{timeMax}";
        _isShow = true;
        foreach (var (item, quantity) in dropLst)
            itemPrefab.Spawn(lst_item_parent).Require<ItemViewRevive>().SetData(item.icon, $"{quantity}");
        nothingText?.Owner.Active = dropLst.Count == 0;
        RefreshButton();
        RewardedOffer.Prepare();
        Show(instant: true, OnClickCancel);
    }

    public void OnClickReward() => RewardedOffer.Watch("revive", OnAdAnswered);

    public void OnClickCancel()
    {
        TheGame.Get()?.Unpause();
        PlayerCharacter.GetFirst()?.Combat.Death();
        HidePopup();
    }

    public void HidePopup()
    {
        _isShow = false;
        // ShowPanel only adds rows, so the old ones must go before it is called again.
        lst_item_parent.DestroyChildren();
        Hide(instant: true);
    }

    private void OnAdAnswered(bool earned)
    {
        if (!earned)
        {
            OnClickCancel();
            return;
        }
        // The player is revived before the game resumes.
        PlayerCharacter.GetFirst()?.Combat.Revive();
        TheGame.Get()?.Unpause();
        HidePopup();
    }

    private void RefreshButton() => RewardedOffer.ShowReadiness(btnRevive, groupAvaiable, groupUnavaiable);
}
