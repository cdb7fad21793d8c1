namespace Harthcore;

/// <summary>One reward on an expedition's card.</summary>
public sealed class ExpeditionRewardItem : Component
{
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.5f;

    public UiImage icon = null!;

    /// <summary>Shows the count.</summary>
    public UiText percent = null!;

    /// <summary>The highlight of a quest item.</summary>
    public SceneObject bg = null!;

    public void SetItem(ItemData? item, int count, bool isQuestItem)
    {
        if (item is null)
            return;
        icon.Picture = item.icon;
        percent.Text = $"{count}";
        bg.Active = isQuestItem;
        if (isQuestItem)
            icon.Transform.TweenScale(PulseScale, PulseSeconds).Ease(Ease.Linear).Loops(Tween.Forever, yoyo: true);
    }
}
