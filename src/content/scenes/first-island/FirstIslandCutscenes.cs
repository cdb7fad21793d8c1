using static Tundrel.Content.FirstIslandPlaces;

namespace Tundrel.Content;

/// <summary>The cutscenes of the first island.</summary>
internal static class FirstIslandCutscenes
{
    private static Animator? Captain => PlayerCharacter.GetFirst()?.Animation.GetAnimator;

    public static void Build()
    {
        WashedAshore();
        PimArrives();
        FogLifts();
        TobbComesAboard();
        TobbTakesTheBench();
    }

    private static void Greet(string uid)
    {
        if (UniqueID.GetByID(uid)?.FindInChildren<TriggerAutoTalkNPC>() is not { } person)
            return;
        Givers.Attend(person);
        person.SetShowNotiNPC(true);
        DialogueNPCPanel.Get?.AfterClose(() => person.SetShowNotiNPC(person.IsHasQuest));
    }

    private static void WashedAshore()
    {
        var firstVisit = new SceneObject("First visit").Add(new CheckBeginIsland1 { dialogue = Shipwrecked.Ashore });
        new Screenplay(StoryId.BeginCutscene)
            .Cut(Start + new Vector3(7, 0, -3), size: 9)
            .Do(() => BlackPanel.Get()?.ShowText("One shipwreck later...", instant: true))
            .Hold(0.3f)
            .Do(() => Captain?.Play(HeroAnimations.FallState))
            .Hold(1.5f)
            .Do(Cutscene.ToggleBlackPanel)
            .Play(Sounds.Gull)
            .Glide(Start + Screenplay.AboveTheBox, size: 4, seconds: 3)
            .Do(() => Captain?.SetTrigger("Revive"))
            .Hold(2.9f)
            .Talk(firstVisit.OpenBeginDialogue)
            .End();
    }

    private static void PimArrives() =>
        new Screenplay(Shipwrecked.PimArrives)
            .Do(() => Greet(Shipwrecked.PimUid))
            .Play(Sounds.ShipBell)
            .Glide(Camp + Screenplay.AboveTheBox, size: 4.5f, seconds: 1.3f)
            .Spawn(Effects.Sparkle, Camp + Vector3.Up * 2)
            .Play(Sounds.Coins)
            .Hold(0.6f)
            .Talk(Shipwrecked.Hail)
            .End();

    private static void FogLifts() =>
        new Screenplay(PimsErrands.FogLifts)
            .Do(() => Greet(FirstIslandStory.TobbUid))
            .Glide(Ramp, size: 5.5f, seconds: 1.3f)
            .Grant(Unlock.Area(PimsErrands.Bluff))
            .Play(Sounds.Unlock)
            .Hold(2.2f)
            .Glide(Sawyer + Screenplay.AboveTheBox, size: 4.5f, seconds: 1.5f)
            .Talk(PimsErrands.Daylight)
            .End();

    private static void TobbComesAboard() =>
        FromTheDark(StoryId.SawyerOnBoard, SawyerAboard).Play(Sounds.ShipCreak).Talk(TobbJoins.OnBoard).End();

    private static void TobbTakesTheBench() =>
        FromTheDark(
                StoryId.SawyerOnWorkbench,
                Harbour.OnRaft(Dock, RaftModels.Deck.Workbench),
                ConstructCrafting.CallWorkers
            )
            .Talk(TobbJoins.AtTheBench)
            .End();

    /// <summary>Tobb's scenes begin behind the black panel, where he takes his place unseen.</summary>
    private static Screenplay FromTheDark(string id, Vector3 subject, Action? placeHim = null) =>
        new Screenplay(id)
            .Cut(subject, size: 7)
            .Do(() => BlackPanel.Get()?.Show(instant: true))
            .Grant(TobbJoins.SignOn())
            .Hold(0.2f)
            .Do(() => placeHim?.Invoke())
            .Hold(0.2f)
            .Do(Cutscene.ToggleBlackPanel)
            .Glide(subject + Screenplay.AboveTheBox, size: 4.2f, seconds: 2);
}
