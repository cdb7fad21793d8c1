/*
 * Lays out the first island's cutscenes as chains of steps, each under the story id that names it.
 * Code inside Do runs when its step is reached, not during Build, so it looks up the captain, the
 * panels and the people at that moment. Tobb's two scenes share FromTheDark, which hides the
 * stage, sets the figures and opens the view.
 */
using static Tundrel.Content.FirstIslandPlaces;

namespace Tundrel.Content;

/// <summary>The cutscenes of the first island.</summary>
internal static class FirstIslandCutscenes
{
    /// <summary>
    /// Looked up afresh at each use; while there is no hero it is null and the animation steps do
    /// nothing.
    /// </summary>
    private static Animator? Captain => PlayerCharacter.GetFirst()?.Animation.GetAnimator;

    public static void Build()
    {
        WashedAshore();
        PimArrives();
        FogLifts();
        TobbComesAboard();
        TobbTakesTheBench();
    }

    /// <summary>
    /// Does nothing if nobody answers to the uid. Otherwise the mark over the person is forced on
    /// for the talk, and when the panel closes it is set by whether there is a quest then, so one
    /// taken or finished in the talk counts.
    /// </summary>
    private static void Greet(string uid)
    {
        if (Givers.Attend(uid) is not { } person)
            return;
        person.SetShowNotiNPC(true);
        DialogueNPCPanel.Get?.AfterClose(() => person.SetShowNotiNPC(person.IsHasQuest));
    }

    private static void WashedAshore()
    {
        var firstVisit = new SceneObject("First visit").Add(new CheckBeginIsland1 { dialogue = Shipwrecked.Ashore });
        // The captain drops into his fallen pose while the screen is black, and the 1.5 seconds
        // after it hide the change. The panel must be up before ToggleBlackPanel, which only flips
        // it. The last hold lets him get up before the talk opens.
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

    /// <summary>
    /// The bluff is unlocked only once the camera has reached the ramp, so the player sees the way
    /// open before the view moves on to Tobb.
    /// </summary>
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
        FromTheDark(StoryId.SawyerOnBoard, SawyerAboard, heroMark: Harbour.AboardAt(Dock), size: 4.2f)
            .Play(Sounds.ShipCreak)
            .Talk(TobbJoins.OnBoard)
            .End();

    /// <summary>
    /// Both places are measured from the bench, so they follow it if the raft's layout changes. The
    /// captain's mark lies 1.4 nearer the camera than Tobb's.
    /// </summary>
    private static void TobbTakesTheBench()
    {
        var bench = Harbour.OnRaft(Dock, RaftModels.Deck.Workbench);
        FromTheDark(
                StoryId.SawyerOnWorkbench,
                bench + new Vector3(-1, 0, -0.4f),
                heroMark: bench + new Vector3(-0.9f, 0, -1.8f),
                size: 4.6f,
                ConstructCrafting.CallWorkers
            )
            .Talk(TobbJoins.AtTheBench)
            .End();
    }

    /// <summary>
    /// Tobb's scenes begin behind the black panel, where he takes his place unseen, and a captain aboard steps to a
    /// mark that faces him, in view above the dialogue box.
    /// </summary>
    private static Screenplay FromTheDark(
        string id,
        Vector3 subject,
        Vector3 heroMark,
        float size,
        Action? placeHim = null
    ) =>
        new Screenplay(id)
            .Cut(subject, size: 7)
            .Do(() => BlackPanel.Get()?.Show(instant: true))
            .Grant(TobbJoins.SignOn())
            .Hold(0.2f)
            .Do(() =>
            {
                // Tobb is placed first, because the captain is then turned towards wherever he
                // stands.
                placeHim?.Invoke();
                FaceTobbFrom(heroMark);
            })
            .Hold(0.2f)
            .Do(Cutscene.ToggleBlackPanel)
            .Glide(subject + Screenplay.AboveTheBox, size, seconds: 2);

    private static void FaceTobbFrom(Vector3 mark)
    {
        // A captain ashore, or none at all, is left alone, so the scene can also play without him
        // on deck.
        if (ShipController.Get is not { isPlayerOnShip: true } || PlayerCharacter.GetFirst() is not { } captain)
            return;
        // Moved before he is turned, since the direction to Tobb depends on where he stands.
        captain.SetPositionTo(mark);
        Cutscene.PlayerFaceToward(UniqueID.GetByID(StoryId.Sawyer));
    }
}
