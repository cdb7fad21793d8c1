namespace Tundrel.Playtest;

/// <summary>Plays at random, with restarts, and fails on any logged error or broken promise of the game's.</summary>
public static class Soak
{
    private const float SecondsBetweenRestarts = 150;

    /// <summary>The seed chooses the island to start on, too. Gives a line on how much happened.</summary>
    public static string Run(int seed, float minutes)
    {
        SceneRecipe[] islands = [WildIsland.Scene, FirstIsland.Scene, SecondIsland.Scene];
        using var pilot = Pilot.StartOn(islands[(uint)seed % islands.Length], new PilotOptions { Seed = seed });
        var random = new RandomSource(seed);
        var (hands, hero, ledger) = (new RandomHands(pilot, random), new HeroWatch(), new ItemLedger());
        var pause = new PauseWatch();
        float played = 0;
        pilot.FrameEnded += () =>
        {
            played += Pilot.FrameSeconds;
            hero.Check();
            ledger.Check();
            pause.Check();
        };

        try
        {
            for (float restartAt = SecondsBetweenRestarts; played < minutes * 60; hands.Move())
            {
                if (played < restartAt || PlayerCharacter.GetFirst() is null)
                    continue;
                Restart(pilot, ledger, killed: random.Value < 0.3f);
                restartAt = played + SecondsBetweenRestarts * random.Range(0.3f, 1f);
            }
        }
        catch (PilotException failure)
        {
            throw new PilotException(
                $"Seed {seed}, in \"{Stage.ActiveName}\" after {played:0.0} s and {hands.LastMove}: {failure.Message}"
            );
        }
        return $"Seed {seed} passed: {hero.UnitsWalked:0} units walked, {ledger.Changes} changes of items.";
    }

    private static void Restart(Pilot pilot, ItemLedger ledger, bool killed)
    {
        // The island is asked for by name, since the launch after a new game would replay the prologue.
        string island = Stage.ActiveName;
        if (killed)
            ledger.Forget(); // What happened since the last autosave is rightly lost.
        else
            pilot.App.Quit();
        pilot.Launch(island).WaitUntil(() => Stage.ActiveName == island, what: island);
    }
}
