/*
 * Covers how ships move on the open sea, the player's by drag or keys and an enemy's by its own
 * pursuit, and how the indicator arrow and health bar show on screen. Most tests start OpenSea
 * with the player at the origin, so another ship's position is also its bearing and distance from
 * the player. The arrow tests compare directions on screen, and the strictest of them measures the
 * drawn pixels through OutsideTheBadge.
 */
using Velm.ShipBattle;
using static Tundrel.Game.Tests.OpenSea;
using WeaponType = Velm.ShipBattle.WeaponType;

namespace Tundrel.Game.Tests;

public sealed class SteeringTests
{
    private static float Speed => Player.Require<Body>().Velocity.Length();
    /// <summary>
    /// The signed angle from upright, so a roll stored as 350 degrees reads as -10.
    /// </summary>
    private static float Lean => Maths.AngleBetween(0, Player.Movement!.model!.Transform.LocalRotation.EulerAngles.Z);

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_dragged_ship_leans_into_its_turn_and_coasts_to_a_stop_on_its_new_heading(int side)
    {
        using var pilot = Start();

        pilot.Steer(Vector3.Right * side, 0.5f);
        // A turn to the right gives a negative lean. Multiplying by -side makes it positive for
        // both cases, so one range serves.
        Assert.InRange(Lean * -side, 5, 10.01f);

        pilot.Wait(2.5f);
        Assert.Equal(Player.Movement!.move_speed, Speed, 0.05f);

        pilot.LetGoOfTheHelm().Wait(0.2f);
        // Shortly after the helm is let go the ship must still be moving, which tells coasting
        // from a dead stop.
        Assert.InRange(Speed, 3, 9);
        pilot.Wait(3);
        Assert.Equal(0, Speed, 0.01f);
        Assert.Equal(0, Lean, 0.2f);
        Assert.InRange(Player.Transform.Forward.AngleTo(Vector3.Right * side), 0, 1);
    }

    [Fact]
    public void The_keys_steer_unless_somebody_is_talking_and_a_click_sets_no_course()
    {
        using var pilot = Start();

        pilot.Click(new Vector3(10, 0, 10)).Wait(1);
        DialogueNPCPanel.Get!.ShowPanel(PrologueScript.Barges);
        pilot.Hold(Key.W, 1);
        // One check covers both attempts: neither the click nor the key held during the talk may
        // have moved the ship at all.
        Assert.Equal(Vector3.Zero, Player.Transform.Position);

        pilot.Click("Skip").Wait(0.5f).Hold(Key.W, 2);
        Assert.InRange(Player.Transform.Position.Z, 12, 22);
    }

    [Fact]
    public void A_ship_sails_and_sinks_in_a_scene_without_dialogues_or_sound()
    {
        using var pilot = Start();
        // Takes away the panel and the sound that steering and sinking might call on, so both have
        // to work without them.
        DialogueNPCPanel.Get!.Owner.Destroy();
        TheAudio.Get()!.Remove();

        pilot.Hold(Key.W, 1);
        Assert.True(Player.Transform.Position.Z > 3);

        Player.TakeDamage(1000);
        Assert.Empty(Ship.list_ship);
    }

    [Fact]
    public void An_enemy_follows_round_a_rock_with_its_guns_hidden_then_shows_them_and_circles()
    {
        Ship enemy = null!;
        using var pilot = Start(() =>
        {
            // Lies on the straight line from the enemy at z = 90 to the player, so the enemy has
            // to sail round it.
            new SceneObject("Rock").At(0, -2, 62).Solid(34, 10, 4);
            enemy = Shipwright.Hunter(
                new SceneObject("Enemy").At(0, 0, 90),
                ShipModels.RaiderLines.Hull,
                ShipModels.Raider,
                Wrecks.Raider,
                50,
                Gun(WeaponType.DPS),
                10
            );
        });
        float Distance() => enemy.Transform.Position.Length();

        Assert.False(enemy.attack_areas_holder!.Owner.Active);
        pilot.WaitUntil(() => Distance() < 36, 15);
        Assert.True(enemy.attack_areas_holder.Owner.Active);

        // Gives the enemy time to close in and settle into its circle before its bearing is taken.
        pilot.Wait(6);
        var bearing = enemy.Transform.Position;
        pilot.Wait(2);
        Assert.InRange(Distance(), 9, 20);
        // Two seconds of circling must turn the bearing by 40 to 130 degrees, while the distance
        // stays between 9 and 20.
        Assert.InRange(bearing.AngleTo(enemy.Transform.Position), 40, 130);
    }

    [Fact]
    public void What_the_enemies_know_of_the_player_ends_with_the_scene()
    {
        using var pilot = Start();
        // The wait gives the enemies' shared notes time to take in the new position before they
        // are read.
        pilot.MoveShip(new(30, 0, 0)).Wait(0.6f);
        Assert.Equal(30, Blackboard.Shared("ship-AI").GetVector("playerPos").X);

        SceneNav.RestartLevel();
        pilot.Wait(0.1f);

        Assert.Equal(Vector3.Zero, Blackboard.Shared("ship-AI").GetVector("playerPos"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void On_an_island_the_arrow_points_at_a_marked_quests_target_until_it_is_reached(bool followed)
    {
        // The quest is either followed by another or the last of the story, as the arrow must go
        // away in both cases.
        Quest[] story = followed
            ? [Quest.Open("open", "", "chest").Marked(), Tale.Fetch("fetch", Materials.Steel)]
            : [Quest.Open("open", "", "chest").Marked()];
        using var pilot = Tale.StartOn(
            () => Chests.Place("chest", new(18, 0, 0), null, [Materials.Shell]).Owner.Landmark("chest"),
            story
        );
        var arrow = EnemyIndicator.Get()!;
        pilot.Wait(1);
        Assert.True(arrow.indicator.Owner.ActiveInScene);
        // The chest lies to the east, so the badge belongs in the right-hand part of the screen.
        Assert.InRange(arrow.indicator.ScreenPoint.X / Display.Size.X, 0.65f, 1);

        // Puts the player 1.5 units from the chest at x = 18, near enough to count as reaching it.
        pilot.PutPlayerAt(new(16.5f, 0, 0));
        if (followed)
            pilot.WaitForQuest("fetch");
        else
            pilot.WaitUntil(() => PinnedQuestPanel.Get!.questData is null, 5, "the last sub-quest to be put away");
        // Back at the start, where the arrow was showing before, so that it can't be hidden merely
        // because the chest is near.
        pilot.PutPlayerAt(Vector3.Zero);

        Assert.False(arrow.indicator.Owner.Active);
    }

    [Theory]
    [InlineData(400, 30, 1, 0)]
    [InlineData(-400, 30, -1, 0)]
    [InlineData(0, 400, 0, 1)]
    public void The_arrow_points_at_an_enemy_out_of_sight_from_the_edge_on_its_side(
        float x,
        float z,
        int across,
        int up
    )
    {
        Ship enemy = null!;
        using var pilot = Start(() => enemy = Target(x, z));
        var arrow = EnemyIndicator.Get()!;
        var side = new Vector3(across, up, 0);

        Assert.InRange(arrow.indicator.Transform.LocalPosition.AngleTo(side), 0, 30);
        // The arrow points down when it isn't rotated, so its rotation applied to Down gives the
        // way it points now.
        Assert.InRange((arrow.arrow.Transform.LocalRotation * Vector3.Down).AngleTo(side), 0, 30);

        // Brings the enemy close enough to be in view, where no arrow is needed.
        enemy.Owner.At(8, 0, 8);
        pilot.Wait(0.1f);
        Assert.False(arrow.indicator.Owner.Active);
    }

    [Theory]
    [InlineData(400, 30)]
    [InlineData(-400, 30)]
    [InlineData(0, 400)]
    [InlineData(300, 300)]
    [InlineData(-300, 300)]
    [InlineData(300, -300)]
    public void The_arrow_drawn_beside_the_badge_is_a_clear_point_toward_an_enemy_out_of_sight(float x, float z)
    {
        Ship enemy = null!;
        using var pilot = Start(() => enemy = Target(x, z));
        var arrow = EnemyIndicator.Get()!;
        pilot.Wait(1);
        var middle = arrow.uiRect!.LocalToScreen(arrow.uiRect.Area.Center);
        // An enemy out of sight projects to a point outside the window, so that point is pulled
        // back to the nearest place on the edge and the arrow is measured against it.
        var atEdge = Vector2.Clamp(
            Camera.Main!.ToScreen(enemy.Owner.Transform.Position).XY,
            Vector2.Zero,
            Display.Size
        );
        var toEnemy = (atEdge - middle).Normalized;
        var (along, across, tip) = OutsideTheBadge(arrow);

        var miss = new Vector3(tip, 0).AngleTo(new Vector3(toEnemy, 0));
        Assert.True(miss < 15, $"the tip {tip} misses the enemy {toEnemy} by {miss:0}°");
        Assert.True(along > 1.2f * across, $"the arrow shows {along:0} px long and {across:0} px wide");
    }

    [Fact]
    public void A_pirate_near_the_top_of_the_window_keeps_its_health_bar_in_sight()
    {
        Ship enemy = null!;
        using var pilot = Start(() => enemy = Target(0, 30));
        var height = Display.Size.Y;
        float Seen(Vector3 point) => Camera.Main!.ToScreen(point).Y;
        // Screen height grows upward, so moving the enemy north step by step brings it to 85% of
        // the window's height, where a bar above it could leave the view.
        while (Seen(enemy.Owner.Transform.Position) < 0.85f * height)
            enemy.Owner.Transform.Position += Vector3.Forward;

        Assert.InRange(Seen(enemy.hp_bar!.Transform.Position), 0, height);
    }

    /// <summary>The extent of the arrow's drawn pixels beyond the badge, along and across its farthest one.</summary>
    private static (float Along, float Across, Vector2 Tip) OutsideTheBadge(EnemyIndicator arrow)
    {
        var centre = arrow.indicator.ScreenPoint;
        // The badge is taken as a circle, with half its width as radius.
        var radius = arrow.indicator.ScreenArea.Width / 2;
        var image = arrow.arrow.Owner.FindInChildren<UiImage>()!;
        var (bitmap, area) = (image.Picture!.Bitmap, image.Rect.Area);
        List<Vector2> shown = [];
        for (var y = 0; y < bitmap.Height; y++)
        for (var x = 0; x < bitmap.Width; x++)
        {
            // Takes the middle of each pixel. Bitmap rows run downward and the area upward, so y
            // is flipped: row 0 of 100 lands at 0.995 of the height.
            var local = area.Min + area.Size * new Vector2((x + 0.5f) / bitmap.Width, 1 - (y + 0.5f) / bitmap.Height);
            var offset = image.Rect.LocalToScreen(local) - centre;
            // Keeps pixels that are more than half opaque and outside the badge, since the rest of
            // the arrow can't be seen.
            if (bitmap[x, y].A > 0.5f && offset.Length() > radius)
                shown.Add(offset);
        }

        // The farthest pixel counts as the tip. With no pixel outside the badge MaxBy throws, so a
        // fully covered arrow fails the test.
        var tip = shown.MaxBy(offset => offset.Length());
        // The side axis is the forward one turned by a quarter, so the two dot products below give
        // length and width however the arrow is turned.
        var (forward, side) = (tip.Normalized, new Vector2(-tip.Normalized.Y, tip.Normalized.X));
        var (nearest, farthest) = (float.MaxValue, float.MinValue);
        var (left, right) = (float.MaxValue, float.MinValue);
        foreach (var offset in shown)
        {
            (nearest, farthest) = (
                MathF.Min(nearest, Vector2.Dot(offset, forward)),
                MathF.Max(farthest, Vector2.Dot(offset, forward))
            );
            (left, right) = (MathF.Min(left, Vector2.Dot(offset, side)), MathF.Max(right, Vector2.Dot(offset, side)));
        }
        return (farthest - nearest, right - left, tip);
    }
}
