/*
 * Draws the pinned sub-quest: its text, icon, bar, world indicator and tutorial pointer.
 * SetupPinnedQuest calls ResetView first and GenerateView after it, and OnFrame then repeats
 * GenerateView and EaseSlider at each refresh. GenerateView shows either plain text or rows with a
 * bar. The bar works in two steps: UpdateSlider stores the target in slider_current_count, and
 * EaseSlider moves the visible value toward it.
 */
using Velm.Utils;

namespace Velm.Gameplay;

public sealed partial class PinnedQuestPanel
{
    private const string PointerId = "PinnedQuest";

    public UiImage background = null!;
    public Picture? defaultBG;
    public Picture? completeBG;
    public SceneObject? objCompleteQuest;
    public UiImage iconQuest = null!;

    /// <summary>The icon of a sub-quest that has none of its own.</summary>
    public Picture? iconQuestCollect;

    /// <summary>The text of a sub-quest that has no bar; the others use the title.</summary>
    public UiText? txtContent;
    public UiText txtTitle = null!;
    public UiSlider? sliderProgress;
    public UiText? txtCount;
    public float slider_speed = 10;

    private int slider_current_count;
    private SceneObject? _clickPinnObj;

    /// <summary>
    /// Sets the bar's range and the count to aim for, and leaves the visible value to EaseSlider.
    /// The text changes at once.
    /// </summary>
    public void UpdateSlider(int count, int require)
    {
        sliderProgress?.Max = require;
        slider_current_count = count;
        txtCount?.Text = $"{count}/{require}";
    }

    /// <summary>
    /// Empties the bar without easing. The stored target stays until the next UpdateSlider.
    /// </summary>
    public void ResetSlider()
    {
        sliderProgress?.Max = 0;
        sliderProgress?.Value = 0;
    }

    public void SetIconQuest() => iconQuest.Picture = questData?.icon_pinned ?? iconQuestCollect;

    public static void ShowIndicatorQuest(QuestContentData quest)
    {
        // There are three outcomes: a sub-quest without an indicator hides it, a found target
        // shows it, and a target that is not found leaves it as it was.
        if (!quest.target_indicator)
            PlayerUI.GetFirst()?.OnShowIndicator(false);
        else if (NavigateQuestHelper.OnNavigateQuestTarget(quest) is { } target)
            PlayerUI.GetFirst()?.OnShowIndicator(true, target, quest.icon_pinned);
    }

    /// <summary>
    /// Switches the object only. The completion sequence is the overload without a parameter.
    /// </summary>
    public void ShowCompleteQuest(bool shown) => objCompleteQuest?.Active = shown;

    public void OnClickNavigate()
    {
        if (PlayerCharacter.GetFirst() is not { } player || player.IsBusy() || player.Crafting.IsCrafting())
            return;
        NavigateQuestHelper.OnNavigateQuest(questData, isPinQuestNav: true);
        CloseClickPinnTutor();
    }

    public void ShowClickPinnedTutor()
    {
        // A pointer that is still live is kept, so a repeated request does not open a second one.
        if (!_clickPinnObj.IsLive)
            _clickPinnObj = TutorialsCtrl.Get()?.ShowTutorial(PointerId, Owner, forceShow: true);
    }

    public void CloseClickPinnTutor() =>
        TutorialsCtrl.Get()?.CloseTutorial(PointerId, ref _clickPinnObj, needSaveShowTime: false);

    public void OnChangeScaleInput(string value)
    {
        // The invariant culture makes "0.5" mean a half on every device. Text that is not a number
        // leaves the scale alone.
        if (float.TryParse(value, System.Globalization.CultureInfo.InvariantCulture, out float scale))
            Transform.LocalScale = new(scale);
    }

    private void ResetView(QuestContentData quest)
    {
        txtContent?.Owner.Active = false;
        txtTitle.Text = quest.quest_content;
        background.Picture = defaultBG;
        // Tweens stop before the scale is set, or a fold still running would go on changing it.
        // Folded has zero width, and SetupPinnedQuest unfolds from there.
        Transform.StopTweens();
        Transform.LocalScale = Folded;
        ResetSlider();
    }

    /// <summary>
    /// Each call closes a share of the gap: at speed 10 and a frame of 0.02 s that is 0.2, so a bar
    /// at 0 aiming for 5 goes to 1, then to 1.8. The steps keep shrinking, which is why
    /// ShowCompleteQuest accepts a small gap and then writes the full value itself.
    /// </summary>
    private void EaseSlider() =>
        sliderProgress?.Value = Maths.Lerp(sliderProgress.Value, slider_current_count, slider_speed * Clock.Delta);

    private void GenerateView()
    {
        // While a completion is shown the bar is being driven to full and the craft amounts are
        // already reset, so a redraw would pull it back.
        if (isCompletingQuest || questData is not { } quest)
            return;

        bool textOnly =
            quest.quest_type is Quest_Type.Go_to or Quest_Type.Island or Quest_Type.Unlock or Quest_Type.Expedition;
        txtTitle.Owner.Active = !textOnly;
        rectContainRequireItem.Active = !textOnly;
        sliderProgress?.Owner.Active = !textOnly;
        requireItemGroup?.Active = HasCost(quest);

        var counters = Save.GetCurrentDoSubQuest(quest.id);
        if (textOnly)
        {
            txtContent?.Owner.Active = true;
            txtContent?.Text = quest.quest_content;
            // FillRow adds these zero entries for the other types, but no rows are filled here.
            foreach (string id in quest.lst_item)
                counters.TryAdd(id, 0);
            return;
        }

        FillRows(quest, counters);
        FillFinalBar(quest, counters);
    }

    /// <summary>The bar of the types whose rows do not set it.</summary>
    private void FillFinalBar(QuestContentData quest, Dictionary<string, int> counters)
    {
        // Craft and Collect have no case because their rows have set the bar already.
        switch (quest.quest_type)
        {
            case Quest_Type.Build:
                FillBuildBar(quest, counters);
                break;
            case Quest_Type.Destroy:
                int felled = Math.Max(counters.GetValueOrDefault(quest.id_item_quest), 0);
                // The floor of 1 keeps the range above zero: with no requirement listed the bar
                // reads 0/1.
                UpdateSlider(felled, Math.Max(quest.lst_require.FirstOrDefault(), 1));
                break;
            case Quest_Type.Upgrade_Ship:
                FillOneStepBar(QuestGoals.IsAtStage(quest));
                break;
            case Quest_Type.UpgradeConstruction or Quest_Type.Build_Ship or Quest_Type.Build_Ship_Part:
                // Asking IsMet at every refresh suits these types, since their checks only read.
                // For a craft it would reset the count.
                FillOneStepBar(QuestGoals.IsMet(quest));
                break;
        }
    }

    private void FillBuildBar(QuestContentData quest, Dictionary<string, int> counters)
    {
        // Counts only the plain constructions, which take the entries of lst_require in turn. With
        // one upgradeable and then two plain ones, the plain ones use entries 0 and 1. The last
        // known id decides what the bar shows.
        int counted = 0;
        foreach (string id in quest.lst_item)
        {
            var construction = CraftData.Get(id);
            if (construction is ConstructionUpgradeableData)
                FillOneStepBar(Save.IsLvUpgraded(id, ConstructionUpgradeLevel.one));
            else if (construction is not null)
                UpdateSlider(counters.GetValueOrDefault(id), quest.lst_require[counted++]);
        }
    }

    private void FillOneStepBar(bool done) => UpdateSlider(done ? 1 : 0, 1);
}
