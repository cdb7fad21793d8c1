/*
 * Runs the prologue from its opening talk to the lost battle and the arrival on the first island.
 * One test plays it through for several random seeds, while the others start the same scene and
 * force a single moment, such as a wave, the last hit point or a death, by calling the director or
 * damaging ships directly. A further test starts no game at all and only compares the colours of
 * wreck models with those of the lost ship.
 */
using Velm.ShipBattle;

namespace Tundrel.Game.Tests;

public sealed class PrologueTests
{
    private static PrologueManager Director => PrologueManager.Get()!;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_prologue_is_lost_by_the_third_wave_and_leads_to_the_first_island(int seed)
    {
        using var pilot = Pilot.StartOn(PrologueScene.Scene, new() { Seed = seed });
        // Held in locals because the scene is left before the last checks, when a fresh lookup
        // would no longer find them.
        var (director, coins, start) = (Director, CoinCounter.Get()!, Clock.Elapsed);

        pilot.SailUntil(() => DialogueNPCPanel.Get!.IsTalking);
        Assert.False(director.tutorial_UI.Active);
        // The shooting hint must come up before the boss warning and be gone once the warning
        // shows.
        pilot.SailUntil(() => director.tutorial_shoot_UI.Active).SailUntil(() => director.Boss_warning_UI.Active);
        Assert.False(director.tutorial_shoot_UI.Active);
        Assert.Equal(18, coins.current_coins);
        pilot.PlayPrologue();

        // Waves number 2, 4 and 8, so this range means that the battle ended in one of the first
        // three.
        Assert.InRange(director.numOfBoss, 2, 8);
        Assert.InRange(Clock.Elapsed - start, 70, 170);
        pilot.WaitFor(FirstIsland.Scene);
        // The list is static and outlives a scene, so ships left in it would carry over to the
        // island.
        Assert.Empty(Ship.list_ship);
        Assert.All(
            ["Prologue_start", "Prologue_boss", "Prologue_die", "Prologue_done"],
            name => Assert.Single(pilot.Events(name))
        );
    }

    [Fact]
    public void The_wreck_ashore_wears_the_paint_and_the_trim_of_the_ship_lost_in_the_storm()
    {
        var lost = ShipModels.FineLines;
        var hull = Worn(WreckModels.Bow);
        var sail = Worn(WreckModels.Mast);

        Assert.Contains(hull, colour => IsNear(colour, lost.Paint));
        Assert.Contains(hull, colour => IsNear(colour, lost.Trim));
        Assert.DoesNotContain(hull, colour => IsNear(colour, Hues.Red));
        Assert.Contains(sail, colour => IsNear(colour, lost.Cloth));
        Assert.Contains(sail, colour => IsNear(colour, lost.Trim)); // Its emblem.

        // The models carry their paint in packed vertex colours, so these are what is compared.
        static List<Color> Worn(Model model) => [.. model.Mesh.Vertices.Select(vertex => Color.Unpack(vertex.Color))];

        // The planks are mottled, a few hundredths either way.
        static bool IsNear(Color one, Color other) =>
            MathF.Max(MathF.Max(MathF.Abs(one.R - other.R), MathF.Abs(one.G - other.G)), MathF.Abs(one.B - other.B))
            < 0.06f;
    }

    [Fact]
    public void Each_wave_waits_for_the_last_to_be_sunk_and_is_twice_as_large()
    {
        using var pilot = Pilot.StartOn(PrologueScene.Scene);
        Director.SpawnBoss();
        List<int> afloat = [];

        // Each round counts the wave, sinks one ship and gives the game a frame to remove it or
        // send the next wave. Two rounds use up the wave of 2 and four the wave of 4, so the
        // seventh finds 8.
        for (int sunk = 0; sunk < 7; sunk++)
        {
            afloat.Add(Director.list_boss.Count);
            Director.list_boss[0].TakeDamage(1000);
            pilot.Frame();
        }

        Assert.Equal([2, 1, 4, 3, 2, 1, 8], afloat);
    }

    [Fact]
    public void At_the_last_hit_point_the_helm_goes_dead_and_the_story_goes_on_without_the_sunk_raider()
    {
        using var pilot = Pilot.StartOn(PrologueScene.Scene);
        // The raider is gone before the defeat begins, so the story has to reach its end without
        // it.
        Director.enemy_ship.Owner.Destroy();

        // The helm is in use when the hit falls, so the checks below show that control is taken
        // away in mid-course.
        pilot.Steer(Vector3.Forward);
        Pilot.Ship.TakeDamage(Pilot.Ship.health - 1);
        pilot.Hold(Key.W, 1);

        Assert.False(Pilot.Ship.Movement!.is_move);
        Assert.False(Stage.Find<JoystickMobile>()!.IsVisible());
        pilot.WaitUntil(() => DialogueNPCPanel.Get!.dataQuest == PrologueScript.Defeat).PlayPrologue();
    }

    [Fact]
    public void The_coins_of_a_sunk_ship_fly_to_the_counter()
    {
        using var pilot = Pilot.StartOn(PrologueScene.Scene);
        var coins = SeaEffects.Coins.Spawn(Pilot.Ship.Transform.Position, Quaternion.Identity);

        pilot.Steer(Vector3.Forward).WaitUntil(() => !coins.IsLive, 1.8f);

        // The coins' last world position is projected to the screen, because the counter they fly
        // to is part of the interface.
        Assert.InRange(Pilot.OnScreen(coins.Transform.Position).DistanceTo(Director.coin_counter.ScreenPoint), 0, 20);
    }

    [Fact]
    public void A_death_fades_out_to_the_first_island()
    {
        using var pilot = Pilot.StartOn(PrologueScene.Scene);

        // Calls the death handler directly, so no battle has to be fought first.
        Director.onPlayerDead!();
        pilot.Wait(1.4f);
        Assert.True(BlackPanel.Get()!.IsFullyVisible());

        Assert.Single(pilot.WaitFor(FirstIsland.Scene).Events("Prologue_done"));
    }

    [Fact]
    public void Closing_the_game_in_the_prologue_saves_nothing_and_the_story_starts_over()
    {
        using var pilot = Pilot.StartOn(PrologueScene.Scene, new() { Intro = true });

        pilot.Steer(Vector3.Forward, 1).LetGoOfTheHelm().Wait(6).App.Quit();
        // Launching again after quitting must lead to the opening scene, as for a new player, and
        // not back into the prologue.
        pilot.Launch().WaitFor(OpeningScene.Scene);

        Assert.False(PlayerData.HasLastSave());
    }
}
