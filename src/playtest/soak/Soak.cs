namespace Tundrel.Playtest;

/// <summary>
/// Plays the story up to some moment, then at random, and then takes the story up again. Fails on any logged error
/// or broken promise of the game's.
/// </summary>
public static class Soak
{
    private const int SubQuestsAfterwards = 2;

    /// <summary>Prints a line for each seed, and fails at the end if any of them did.</summary>
    public static void Run(IEnumerable<int> seeds, float minutes)
    {
        List<int> failed = [];
        foreach (int seed in seeds)
        {
            try
            {
                Console.WriteLine(Play(seed, minutes));
            }
            catch (PilotException failure)
            {
                Console.WriteLine(failure.Message);
                failed.Add(seed);
            }
        }
        if (failed.Count > 0)
            throw new PilotException($"These seeds failed: {string.Join(", ", failed)}.");
    }

    /// <summary>The seed chooses the moment and every move. Gives a line on how much happened.</summary>
    private static string Play(int seed, float minutes)
    {
        using var pilot = Pilot.Start(new() { Seed = seed, FirstLaunch = true });
        var random = new RandomSource(seed);
        var (hands, machine) = (new RandomHands(pilot, random), new FickleMachine(pilot, random));
        var (hero, ledger, pause) = (new HeroWatch(), new ItemLedger(), new PauseWatch());
        machine.Killed += ledger.Forget; // What happened since the last autosave is rightly lost.
        OrderedDictionary<string, float> secondsIn = [];
        string doing = "on the way to the start";
        try
        {
            StartingPoint.PlayUpTo(pilot, seed);
            string start = Whereabouts;
            int dialoguesDone = DialoguesDone;
            pilot.Lookout = Watch;
            while (secondsIn.Values.Sum() < minutes * 60)
            {
                doing = $"after {secondsIn.Values.Sum():0.0} s, {machine.LastUpset} and {hands.LastMove}";
                hands.Move();
                machine.PerhapsUpset();
            }

            (pilot.Lookout, doing) = (null, "taking the story up again");
            var finished = Comeback.Play(pilot, SubQuestsAfterwards);
            // A kill may cost the dialogue that had only just been finished.
            if (DialoguesDone < dialoguesDone - 1)
                throw new PilotException($"The story has fallen back from {start}.");
            return $"Seed {seed} passed, from {start}: "
                + string.Join(", ", secondsIn.Select(scene => $"{scene.Value:0} s in {scene.Key}"))
                + $"; {hero.UnitsWalked:0} units walked, {ledger.Changes} changes of items, {machine.Restarts} restarts"
                + $"; then finished [{string.Join(", ", finished)}].";
        }
        catch (PilotException failure)
        {
            throw new PilotException(
                $"Seed {seed}, {doing}, in {Whereabouts}: {failure.Message}\n  On screen: {Texts}"
            );
        }

        void Watch()
        {
            if (pilot.App.IsPaused)
                return;
            secondsIn[Place] = secondsIn.GetValueOrDefault(Place) + Pilot.FrameSeconds;
            hero.Check();
            ledger.Check();
            pause.Check();
        }
    }

    private static int DialoguesDone =>
        PlayerData.Get() is null ? 0 : QuestDialogueData.GetAll().Count(QuestJournal.IsDone);

    private static string Texts =>
        string.Join(
            " | ",
            Stage
                .FindAll<UiText>()
                .Where(label => label.Running && label.Text != "")
                .Select(label => label.Text)
                .Distinct()
        );

    private static string Place => WorldMapTileManager.Get is null ? Stage.ActiveName : "the chart";

    private static string Whereabouts => Pilot.Pinned is { } quest ? $"{Place} at {quest.id}" : Place;
}
