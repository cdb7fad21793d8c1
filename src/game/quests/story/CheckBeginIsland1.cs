namespace Velm.Gameplay;

/// <summary>Plays the first island's opening cutscene at every visit until it has once been seen to its end.</summary>
public sealed class CheckBeginIsland1 : Component
{
    public QuestDialogueData? dialogue;

    protected override void OnFirstFrame()
    {
        if (Preferences.GetInt(PlayerPrefsKey.ISLAND1_FIRST) != 0)
        {
            Owner.Active = false;
            return;
        }

        PlayerData.Current.SetUnlockIsland(SceneNav.GetCurrentScene());
        Cutscene.PlayCutScene(StoryId.BeginCutscene);
        Cutscene.GetDirector(StoryId.BeginCutscene)?.Stopped += OnSeen;
    }

    public void OpenBeginDialogue() => DialogueNPCPanel.Get?.ShowPanel(dialogue);

    private void OnSeen()
    {
        Preferences.SetInt(PlayerPrefsKey.ISLAND1_FIRST, 1);
        Owner.Active = false;
    }
}
