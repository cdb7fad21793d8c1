namespace Tundrel.Content;

/// <summary>Shows a mark over a giver who has something to say.</summary>
public sealed class OfferMark : Component
{
    public TriggerAutoTalkNPC giver = null!;
    public SceneObject mark = null!;

    protected override void OnFrame() => mark.Active = giver.IsHasQuest;
}
