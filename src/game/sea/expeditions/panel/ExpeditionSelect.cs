namespace Harthcore;

/// <summary>An expedition's card: its rewards and its state, in the list of expeditions or as the claim card.</summary>
public sealed partial class ExpeditionSelect : Component
{
    public ExpeditionData? data;
    public UiText title = null!;
    public UiText? time;
    public SceneObject basicMaterialContainer = null!;

    /// <summary>Its parent is the panel of quest rewards. The claim card has none.</summary>
    public SceneObject? questItemContainer;
    public UiImage? expeditionStatus;
    public SceneObject? textComplete;
    public Picture? doneImg;
    public Picture? playImg;
    public Template rewardItemPrefab = null!;

    /// <summary>The card's bottom during the voyage.</summary>
    public SceneObject? layoutTimer;
    public UiToggle? toggle;
    public SceneObject? lockedOverlay;

    /// <param name="shouldOneContainer">Puts the quest items among the basic rewards, and highlights them.</param>
    public void SetUp(ExpeditionData? expeditionData, bool shouldOneContainer, bool showTutor)
    {
        if (expeditionData is null)
            return;
        data = expeditionData;
        title.Text = data.title;
        ShowRewards(data, shouldOneContainer);
        PrepareVoyage(data);

        bool complete = PlayerData.Current.IsExpeditionComplete(data.id);
        textComplete?.Active = complete;
        expeditionStatus?.Picture = complete ? doneImg : playImg;

        bool unlocked = PlayerData.Current.IsExpeditionUnlock(data.id);
        lockedOverlay?.Active = !unlocked;
        toggle?.Interactable = unlocked;
        if (unlocked && showTutor)
            ShowClickMoveSoftTutor();
    }

    private void ShowRewards(ExpeditionData expedition, bool together)
    {
        basicMaterialContainer.DestroyChildren();
        questItemContainer?.DestroyChildren();
        questItemContainer?.Parent?.Active = expedition.questItemRewards.Count > 0 && !together;
        var questHolder = together ? basicMaterialContainer : questItemContainer ?? basicMaterialContainer;
        AddCells(expedition.questItemRewards, questHolder, highlighted: together);
        AddCells(expedition.rewards, basicMaterialContainer, highlighted: false);
    }

    private void AddCells(Dictionary<ItemData, int> rewards, SceneObject holder, bool highlighted)
    {
        foreach (var (item, count) in rewards)
        {
            var cell = rewardItemPrefab.Spawn(holder);
            cell.Active = true;
            cell.Require<ExpeditionRewardItem>().SetItem(item, count, highlighted);
        }
    }
}
