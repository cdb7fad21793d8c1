namespace Tundrel.Playtest;

/// <summary>Bad luck for a playthrough: the game is closed at every sub-quest, and the hero dies once on each island.</summary>
public sealed class Mishaps(Pilot pilot)
{
    private readonly HashSet<string> diedOn = [];

    public void Befall(QuestContentData quest)
    {
        pilot.QuitAndStartAgain();
        if (quest.quest_type != Quest_Type.Destroy || !diedOn.Add(Stage.ActiveName))
            return;

        // A short cut, since a hero who stands by an enemy fights back and wins.
        pilot.WaitUntilFree().Player.Kill();
        pilot.WaitUntil(() => PlayerCharacter.GetFirst()?.IsDead() == false, what: "the hero to come round").Wait(2);
    }
}
