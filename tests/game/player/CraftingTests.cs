/*
 * Covers making items, placing buildings and what a fire or a well does for the hero. Stocked
 * gives 10 wood and 10 stone, and the wood left over tells whether something was paid for: a fire
 * takes 3, a shovel 2. Building goes from a preview that can be moved, through a timed build, to
 * the finished thing, and the tests step in at different points of that path.
 */
namespace Tundrel.Game.Tests;

public sealed class CraftingTests
{
    private static readonly Vector3 Spot = new(-1, 0, -4);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_craft_fills_a_circle_and_is_paid_at_its_end_unless_the_hero_walks_off(bool walks)
    {
        using var pilot = Stocked().Press(Key.C).Wait(0.4f);

        // Stops halfway through the craft, where the circle shows but all 10 wood are still there.
        // The later wait lasts a full duration, so it runs past the end in both rows.
        pilot.OpenRecipe(Tools.Shovel).Click("Make").Wait(Tools.Shovel.craft_duration / 2);
        Assert.Equal("Craft", pilot.HeroState);
        Assert.NotNull(pilot.Player.FindInChildren<ActionProgress>());
        Assert.Equal(10, pilot.Count(Materials.Wood));
        if (walks)
            pilot.Hold(Key.D, 0.2f);
        pilot.Wait(Tools.Shovel.craft_duration);

        Assert.Equal(walks ? (10, 0) : (8, 1), (pilot.Count(Materials.Wood), pilot.Count(Tools.Shovel)));
        Assert.Null(pilot.Player.FindInChildren<ActionProgress>());
    }

    [Fact]
    public void The_preview_follows_a_held_pointer_is_red_where_invalid_and_is_built_where_released()
    {
        var rock = new Vector3(2, 0, -3);
        using var pilot = Stocked(() => new SceneObject("Rock").At(rock).Solid(1, 0.3f, 1));
        pilot.Player.Crafting.StartCraftingOrBuilding(Buildings.Fire);
        var preview = pilot.Player.Crafting.GetCurrentBuildable()!;

        pilot.PressAt(Pilot.OnScreen(rock)).Wait(0.5f);
        var tint = preview.RequireInChildren<MeshView>().Material.Color;
        // The tint tells a valid place from an invalid one: over the rock, red is more than twice
        // green.
        Assert.True(tint.R > 2 * tint.G);
        // The pointer stays down on its way from the rock to Spot, so the release is what settles
        // the place.
        pilot.Glide(Pilot.OnScreen(Spot)).Wait(0.1f).Release().WaitUntil(() => !preview.IsBuilding(), 4);

        Assert.InRange(preview.Transform.Position.DistanceTo(Spot), 0, 0.3f);
        // The hero has come within reach of the fire but does not stand in it.
        Assert.InRange(pilot.DistanceTo(Spot), 0.5f, 2.2f);
        Assert.Equal(7, pilot.Count(Materials.Wood));
    }

    [Fact]
    public void A_release_during_a_timed_build_does_not_move_it()
    {
        using var pilot = Stocked();
        Buildable? built = null;
        pilot.Player.Crafting.StartBuildingToPos(Buildings.Fire, Spot, Quaternion.Identity, done => built = done);

        // Reports a release elsewhere 0.2 seconds into the build, straight to the player; the fire
        // must still end up at Spot.
        pilot.Wait(0.2f).Player.OnMouseRelease(new Vector3(1.5f, 0, 0));
        pilot.Wait(1.5f);

        Assert.InRange(built!.Transform.Position.DistanceTo(Spot), 0, 0.1f);
    }

    [Theory]
    [InlineData(Key.Backspace)]
    [InlineData(Key.Escape)]
    [InlineData(null)]
    public void Leaving_build_mode_during_a_timed_build_costs_and_builds_nothing(Key? key)
    {
        using var pilot = Stocked();
        pilot.Player.Crafting.StartCraftingOrBuilding(Buildings.Fire);
        pilot.Click(Spot).WaitUntil(pilot.Player.Crafting.IsCrafting, 3);

        // The null row stands for a right click, which has no key.
        _ = key is { } pressed ? pilot.Press(pressed) : pilot.ClickAt(Pilot.OnScreen(Spot), MouseButton.Right);
        // Should the key have paused the game as well, the wait would pass without any time for
        // the build to finish, and the test would prove nothing.
        TheGame.Get()!.Unpause();
        pilot.Wait(2);

        Assert.Empty(Stage.FindAll<Construction>());
        Assert.Equal(10, pilot.Count(Materials.Wood));
    }

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.Return)]
    public void A_key_builds_where_the_preview_stands_but_not_in_the_first_half_second(Key key)
    {
        using var pilot = Stocked();
        var crafting = pilot.Player.Crafting;
        crafting.StartCraftingOrBuilding(Buildings.Fire);
        crafting.GetCurrentBuildable()!.SetBuildPosition(new(0, 0, -1.8f));

        // The first press comes right after build mode opens and must be ignored; the same key
        // works half a second later.
        Assert.False(pilot.Press(key).Player.Crafting.IsCrafting());
        pilot.Wait(0.5f).Press(key).WaitUntil(() => !crafting.IsBuildMode(), 3);

        Assert.Equal(7, pilot.Count(Materials.Wood));
    }

    [Fact]
    public void An_item_crafted_in_build_mode_does_not_pay_for_the_preview()
    {
        using var pilot = Stocked();
        var crafting = pilot.Player.Crafting;
        crafting.StartCraftingOrBuilding(Buildings.Fire);
        crafting.GetCurrentBuildable()!.SetBuildPosition(Spot);

        crafting.StartCraftingOrBuilding(Tools.Shovel);

        // The shovel is finished while the fire's preview stays open, so the end of one craft must
        // not be taken for the end of the other.
        Assert.Equal(1, pilot.Wait(Tools.Shovel.craft_duration + 0.1f).Count(Tools.Shovel));
        Assert.True(crafting.IsBuildMode());
    }

    [Fact]
    public void The_cold_spot_frosts_the_screen_and_hurts_until_a_fire_burns_there()
    {
        using var pilot = Stocked(() => Landmarks.ColdSpot.Place("cold", new(0, 0, 2)));
        var frost = PlayerUI.GetFirst()!.cold_fx!;

        pilot.WaitUntil(() => pilot.Health < 95, 90);
        Assert.True(frost.visible);

        // The fire goes 2.5 units from the cold spot, so its warmth has to reach that far.
        pilot.Craft(Buildings.Fire).Click(new Vector3(1.5f, 0, 0));
        float health = pilot.WaitUntil(() => !frost.visible, 30).Health;
        Assert.True(pilot.Wait(5).Health > health);
    }

    [Fact]
    public void A_charged_well_heals_the_hero_and_shows_it()
    {
        using var pilot = Pilot.StartOnClearing(() => Auras.Well.Place("healwell_test", new(0, 0, 7)));
        pilot.Nearest<BonusAura>().OnAdsRestore();
        // Health starts at 20, so the range at the end means a gain of 20 to 60 and excludes both
        // no healing and a full refill.
        pilot.Player.Attributes.SetAttribute(AttributeType.Health, 20);

        pilot.WalkTo(new(0, 0, 4.8f)).CloseCards().Wait(2);

        Assert.True(pilot.Player.Character_FX!.HasEffectHP());
        Assert.InRange(pilot.Health, 40, 80);
    }

    private static Pilot Stocked(Action? furnish = null) =>
        Pilot.StartOnClearing(furnish, wild: true).Give(Materials.Wood, 10).Give(Materials.Stone, 10);
}
