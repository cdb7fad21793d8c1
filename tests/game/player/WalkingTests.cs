namespace Tundrel.Game.Tests;

public sealed class WalkingTests
{
    [Fact]
    public void A_click_behind_a_rock_makes_the_hero_turn_run_round_it_and_stop_on_the_spot()
    {
        using var pilot = Pilot.StartOnClearing(() => new SceneObject("Rock").At(3.5f, 0, 0).Solid(1.2f));
        var (hero, spot) = (pilot.Player, new Vector3(7, 0, 0));

        pilot.Click(spot).Wait(0.5f);
        Assert.Equal("Run", pilot.HeroState);
        Assert.Equal(4, hero.GetMove().Flat.Length(), 0.2f);
        Assert.InRange(hero.Transform.Forward.AngleTo(hero.GetMove().Flat), 0, 15);

        pilot.WaitUntil(() => !hero.IsAutoMove(), 2).Wait(0.5f);
        Assert.InRange(pilot.DistanceTo(spot), 0, 0.35f);
        Assert.Equal("Idle", pilot.HeroState);
    }

    [Theory]
    [InlineData(Key.W, 0, 1)]
    [InlineData(Key.A, -1, 0)]
    [InlineData(Key.S, 0, -1)]
    [InlineData(null, -1, 0)]
    public void A_key_or_a_drag_takes_over_a_clicked_walk_at_once(Key? key, float x, float z)
    {
        using var pilot = Pilot.StartOnClearing();
        var hero = pilot.Player;
        pilot.Click(new Vector3(8, 0, 0)).Wait(0.4f);

        if (key is { } held)
            pilot.App.Input.SetKey(held, down: true);
        else
            pilot.PressAt(new(700, 300)).PointAt(new(670, 300));
        pilot.Wait(0.4f);

        Assert.False(hero.IsAutoMove());
        Assert.Equal("Run", pilot.HeroState);
        Assert.InRange(hero.GetMove().Flat.DistanceTo(new Vector3(x, 0, z) * 4), 0, 0.3f);
        Assert.InRange(hero.Transform.Forward.AngleTo(new(x, 0, z)), 0, 10);
    }

    [Fact]
    public void The_hero_crosses_the_first_island_by_clicks_without_sticking()
    {
        using var pilot = Pilot.StartOn(FirstIsland.Scene);
        foreach (var place in new Vector3[] { new(22, 0, -6), new(0, 0, -4), new(-3, 0, 4), new(0, 0, -16) })
            Assert.InRange(pilot.WalkTo(place).DistanceTo(place), 0, 0.7f);
    }
}
