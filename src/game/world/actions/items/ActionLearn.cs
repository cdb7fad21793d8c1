/*
 * Teaches every recipe in learn_list at once, uses up the item if destroy_on_learn is set, then
 * refreshes the player's craft panel.
 */
namespace Harthcore;

/// <summary>Teaches the player a list of recipes.</summary>
public sealed class ActionLearn : SAction
{
    public List<CraftData> learn_list = [];
    public Sound? learn_audio;
    public bool destroy_on_learn = true;

    /// <summary>
    /// One unlearnt recipe is enough to offer the action. An empty list, or a character without
    /// character_craft, gives false.
    /// </summary>
    public override bool CanDoAction(PlayerCharacter character, ItemSlot slot)
    {
        foreach (var recipe in learn_list)
        {
            if (character.character_craft?.HasLearnt(recipe.id) == false)
                return true;
        }
        return false;
    }

    public override void DoAction(PlayerCharacter character, ItemSlot slot)
    {
        foreach (var recipe in learn_list)
            character.character_craft?.LearnCraft(recipe.id);
        learn_audio.PlayOn("learn");
        if (destroy_on_learn)
            RemoveOne(slot);
        CraftSubPanel.Get(character.player_id)?.RefreshCraftPanel();
    }
}
