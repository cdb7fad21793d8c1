using Velm.UI;

namespace Harthcore;

/// <summary>Explains a situation on a card the first time that it arises, with the game paused.</summary>
public sealed class TutorialPopup : Component
{
    private static TutorialPopup? instance;

    public UiText textTitle = null!;
    public UiImage image = null!;
    public UiText textContent = null!;
    public UiImage? fullImg;

    /// <summary>The cards by id.</summary>
    public Dictionary<string, TutorialPopup_Data> datas = [];

    private string current_data_id = "";
    private TriggerAutoConstruct? _popupCraft;
    private BlackBackgroundCtrl? _blackBg;

    public static TutorialPopup? Get() => instance.IfLive;

    protected override void OnCreated()
    {
        instance = this;
        _blackBg = Find<BlackBackgroundCtrl>();
        Owner.Active = false;
    }

    public void ShowPopup(string id)
    {
        if (!datas.TryGetValue(id, out var card) || PlayerData.Current.IsTutorialPopupDone(id))
            return;

        // Auras ask for their card every frame.
        if (Owner.Active && id == current_data_id)
            return;

        current_data_id = id;
        textTitle.Text = card.title;
        textContent.Text = card.content;
        image.Picture = card.image;
        fullImg?.Picture = card.image;
        fullImg?.Owner.Active = card.IsShowFullImg;

        _blackBg?.CreateBlackBg(Velm.UI.EffectType.Default, Owner.Parent, Owner.SiblingIndex);
        Owner.Active = true;
        PlayerControlsMouse.Get()?.StopJoystick();
        TheGame.Get()?.Pause();
    }

    /// <summary>Has the station's panel open when the card is closed.</summary>
    public void SetPopupCraft(TriggerAutoConstruct trigger) => _popupCraft = trigger;

    public void HidePopup()
    {
        TheGame.Get()?.Unpause();
        Owner.Active = false;
        _blackBg?.DeleteBlackBg();
        PlayerData.Current.AddTutorialPopupDone(current_data_id);
        _popupCraft.IfLive?.OnAutoConstructPanel();
        _popupCraft = null;
    }
}
