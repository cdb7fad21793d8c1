/*
 * Covers how the hero takes out a tool, swings it and lets go of it near posts that only one tool
 * group can harm. Coming within a post's zone is enough to start the work, so the tests choose
 * distances on either side of its radius of 2. They then watch the held item, the animation state
 * and the post's hit points while time passes.
 */
namespace Tundrel.Game.Tests;

public sealed class ToolTests
{
    private static readonly Vector3 Beside = new(0, 0, 1.5f);

    [Theory]
    [InlineData(false, 1.16f)] // The axe cools down before its swing has ended.
    [InlineData(true, 1.76f)]
    public void Standing_at_a_tree_swings_the_axe_in_rhythm_until_the_loot_flies_in(bool defaultTiming, float beat)
    {
        Destructible tree = null!;
        using var pilot = Pilot.StartOnClearing(() => tree = HeroPlay.Post(new(0, 0, 6), Groups.Axes, hp: 40));
        List<float> blows = [];
        tree.onDamaged += () => blows.Add(Clock.Elapsed);

        // The axe's data is shared by other tests, so its cooldown is kept here and put back in
        // the finally block even if the harvest fails.
        var (axe, authored) = (Tools.Axe, Tools.Axe.attack_cooldown);
        try
        {
            if (defaultTiming)
                axe.attack_cooldown = new ItemData().attack_cooldown;
            pilot.Harvest(tree);
        }
        finally
        {
            axe.attack_cooldown = authored;
        }

        Assert.Equal(tree.max_hp / axe.damage, blows.Count);
        // Several blows have one gap fewer between them, so the time from first to last is divided
        // by the count less one.
        Assert.Equal(beat, (blows[^1] - blows[0]) / (blows.Count - 1), 0.06f);
        Assert.True(pilot.Holds(Materials.Wood));
    }

    [Fact]
    public void The_axe_appears_after_a_moment_of_standing_still()
    {
        var tree = new Vector3(9, 0, 0);
        using var pilot = Pilot.StartOnClearing(() => HeroPlay.Post(tree, Groups.Axes));

        // This puts the hero 1.5 units from the post, inside its zone, without a walk.
        pilot.Player.SetPositionTo(tree - Beside);

        Assert.Null(pilot.Wait(0.25f).Pockets.GetHeldItem());
        // Together with the wait above, the axe must appear between 0.25 s and 0.45 s after the
        // arrival.
        pilot.WaitUntil(() => pilot.Pockets.GetEquippedWeaponMesh()?.data == Tools.Axe, 0.2f);
    }

    [Fact]
    public void A_click_on_a_second_tree_only_walks_there()
    {
        Destructible second = null!;
        using var pilot = Pilot.StartOnClearing(() =>
        {
            HeroPlay.Post(Beside, Groups.Axes);
            second = HeroPlay.Post(new(6, 0, 0), Groups.Axes);
        });

        pilot.WaitUntil(pilot.Player.IsAttacking).Click(second);

        Assert.Same(second.select, pilot.Player.GetAutoSelectTarget());
        Assert.Null(pilot.Player.GetAutoAttackTarget());
    }

    [Fact]
    public void A_movement_key_cuts_a_swing_short()
    {
        Destructible tree = null!;
        using var pilot = Pilot.StartOnClearing(() => tree = HeroPlay.Post(Beside, Groups.Axes));
        pilot.WaitUntil(() => pilot.HeroState == "Attack").Wait(0.1f);
        int before = tree.hp;

        // The key is pressed and left down, so the hero is still running when his state is read.
        pilot.App.Input.SetKey(Key.A, down: true);

        Assert.Equal("Run", pilot.Wait(0.15f).HeroState);
        pilot.Wait(0.6f);
        // Three quarters of a second after the key, the swing that had begun has still done no
        // damage.
        Assert.Equal(before, tree.hp);
    }

    [Fact]
    public void A_clicked_walk_passes_a_tree_without_being_taken_over()
    {
        // The straight way to the goal passes 1.1 units from the post, well inside its zone.
        using var pilot = Pilot.StartOnClearing(() => HeroPlay.Post(new(4, 0, 1.1f), Groups.Axes));
        var goal = new Vector3(9, 0, 0);

        pilot.Click(goal).Wait(3);

        Assert.InRange(pilot.DistanceTo(goal), 0, 0.4f);
        Assert.Null(pilot.Pockets.GetHeldItem());
    }

    [Fact]
    public void A_bubble_shows_the_missing_tool_until_the_hero_leaves()
    {
        Destructible mound = null!;
        using var pilot = Pilot.StartOnClearing(() => mound = HeroPlay.Post(Beside, Groups.Shovels));

        Assert.Equal(Groups.Shovels.icon, pilot.Wait(0.5f).Player.FindInChildren<BubbleNoti>()?.iconImg?.Picture);
        // Running for 0.7 s adds about 2.8 units to the 1.5, which takes the hero out of the zone.
        Assert.Null(pilot.Hold(Key.S, 0.7f).Player.FindInChildren<BubbleNoti>());
        Assert.Equal(mound.max_hp, mound.hp);
    }
}
