/*
 * Drives the hero through a jump, a climb, a swim, the goal arrow and the chest animation.
 * Pilot.StartOnClearing sets up the scene, with a callback to furnish it where a test needs more;
 * keys, clicks and waits then move the game on. Many asserts sample a motion part-way, so the
 * lengths of the waits belong to what is tested. OnLadder is shared by the two ladder tests and
 * returns a hero who is already climbing.
 */
namespace Tundrel.Game.Tests;

public sealed class AbilityTests
{
    private const float PlatformHeight = 3;

    [Fact]
    public void A_jump_rises_and_lands()
    {
        using var pilot = Pilot.StartOnClearing();

        pilot.Press(Key.LeftControl).Wait(0.35f);

        Assert.Equal("Air", pilot.HeroState);
        Assert.True(pilot.Player.Transform.Position.Y > 1.5f);
        pilot.WaitUntil(() => pilot.HeroState == "Landing", 1.5f).Wait(0.4f);
        Assert.Equal(0, pilot.Player.Transform.Position.Y, 0.06f);
    }

    [Fact]
    public void The_hero_climbs_a_ladder_rests_during_a_pause_and_hops_off_its_top()
    {
        using var pilot = OnLadder();
        var hero = pilot.Player.Transform;
        float start = hero.Position.Y;

        pilot.App.Input.SetKey(Key.W, down: true);
        pilot.Wait(0.75f);
        Assert.Equal("Climb", pilot.HeroState);
        // 1.5 units in 0.75 seconds is a climb of about 2 a second, which leaves the hero halfway
        // up the 3 units.
        Assert.Equal(1.5f, hero.Position.Y - start, 0.12f);

        // W stays down through the pause, so it is the pause that stops the hero and not a
        // released key.
        TheGame.Get()!.Pause();
        float paused = hero.Position.Y;
        pilot.Wait(0.5f);
        Assert.Equal(paused, hero.Position.Y, 0.001f);

        TheGame.Get()!.Unpause();
        // W is let go as soon as the climb ends, so that the hop settles on the platform and does
        // not become a walk across it.
        pilot.WaitUntil(() => !pilot.Player.IsClimbing(), 2).App.Input.SetKey(Key.W, down: false);
        pilot.Wait(1);
        Assert.Equal(PlatformHeight, hero.Position.Y, 0.1f);
    }

    [Fact]
    public void The_hero_drops_from_a_ladder_that_is_destroyed()
    {
        using var pilot = OnLadder().Hold(Key.W, 0.7f);

        pilot.Nearest<Ladder>().Owner.Destroy();

        Assert.True(pilot.Wait(1).Player.IsGrounded());
        Assert.True(pilot.Player.IsMovementEnabled());
    }

    [Fact]
    public void In_a_pool_the_hero_sinks_slows_and_cannot_jump()
    {
        using var pilot = Pilot.StartOnClearing(() =>
        {
            var swimmer = Stage.Find<PlayerCharacterSwim>(includeInactive: true)!;
            var pool = new SceneObject("Pool")
                .At(6, 0, 0)
                .OnLayer(Layer.Zone)
                .With(new SphereVolume { Radius = 4, IsTrigger = true });
            var shore = pool.Add(new TriggerSignal { OnlyTag = PlayerCharacter.PlayerTag });
            shore.Entered.Bind(swimmer.StartSwim);
            shore.Exited.Bind(swimmer.StopSwimming);
        });
        var (hero, model) = (pilot.Player, pilot.Player.Animation.GetModel.Transform);

        // The pool spans x = 2 to 10, so this click is inside it. The hero is still under way
        // after 1.6 seconds, which lets the speed be read. The later walk to the origin crosses
        // the shore again and fires Exited.
        pilot.Click(new Vector3(7, 0, 0)).Wait(1.6f);
        Assert.Equal("Swim", pilot.HeroState);
        Assert.Equal(2, hero.GetMove().Flat.Length(), 0.1f);
        Assert.Equal(-1, model.Position.Y, 0.1f);
        Assert.False(pilot.Press(Key.LeftControl).Player.IsJumping());

        pilot.WalkTo(Vector3.Zero);
        Assert.Equal(0, model.Position.Y, 0.1f);
    }

    [Fact]
    public void The_arrow_points_at_a_goal_until_the_hero_is_near_it()
    {
        using var pilot = Pilot.StartOnClearing();
        var hint = pilot.Player.ArrowHint!;

        hint.ShowArrow(new SceneObject("Goal").At(14, 0, 0).Transform);
        pilot.Wait(1.5f);

        Assert.True(hint.transArrow.Owner.Active);
        Assert.InRange(hint.transArrow.Forward.AngleTo(Vector3.Right), 0, 2);
        // Seven units still lie between the hero and the goal at x = 14, and that already counts
        // as near.
        pilot.WalkTo(new(7, 0, 0));
        Assert.False(hint.transArrow.Owner.Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Opening_a_chest_reports_its_end_once_even_when_a_hit_cuts_it_short(bool hit)
    {
        using var pilot = Pilot.StartOnClearing();
        int ends = 0;
        // Listening starts before the animation, and the count must be exactly one: zero is an end
        // lost to the hit, two an end reported by both the hit and the animation.
        pilot.Player.Animation.GetEndAnim!.Listen(() => ends++);

        pilot.Player.TriggerAnim("OpenChest", Vector3.Forward);
        pilot.Wait(0.2f);
        if (hit)
            pilot.Player.Combat.TakeDamage(1);
        pilot.Wait(1.5f);

        Assert.Equal(1, ends);
    }

    private static Pilot OnLadder()
    {
        var pilot = Pilot.StartOnClearing(() =>
        {
            // The platform and the ladder share PlatformHeight, so the climb ends level with the
            // floor the hero hops onto.
            new SceneObject("Platform").At(0, 0, 5.2f).OnLayer(Layer.Floor).Solid(4, PlatformHeight, 4);
            new SceneObject("Ladder")
                .At(0, 0, 3)
                .Turned(y: 180)
                .Solid(0.8f, PlatformHeight, 0.2f)
                .With(new Selectable { use_range = 1 }, new Ladder { top_jump_offset = new(0, 0.3f, 1.2f) });
        });
        return pilot.Use(pilot.Nearest<Ladder>()).WaitUntil(pilot.Player.IsClimbing, 1);
    }
}
