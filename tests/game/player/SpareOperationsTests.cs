namespace Tundrel.Game.Tests;

/// <summary>Operations that the player offers to scripts and clips, and that no content uses.</summary>
public sealed class SpareOperationsTests
{
    [Fact]
    public void Disabled_controls_end_the_walk_and_ignore_clicks_and_keys_until_enabled_again()
    {
        using var pilot = Pilot.StartOnClearing();

        pilot.Click(new Vector3(8, 0, 0)).Player.DisableControls();
        pilot.Click(new Vector3(-6, 0, 0)).Hold(Key.W, 0.5f);
        Assert.InRange(pilot.DistanceTo(Vector3.Zero), 0, 0.4f);

        pilot.Player.EnableControls();
        Assert.True(pilot.Hold(Key.W, 0.5f).DistanceTo(Vector3.Zero) > 1);
    }

    [Fact]
    public void A_construction_paid_in_parts_takes_what_there_is_and_lowers_what_is_owed()
    {
        using var pilot = Pilot.StartOnClearing(wild: true).Give(Materials.Wood, 1).Give(Materials.Stone, 5);
        var owed = Buildings.Fire.GetCraftCost();

        var fire = pilot.Player.Crafting.CraftConstructionProcess(
            Buildings.Fire,
            new SceneObject("Spot").At(3, 0, 0).Transform,
            owed
        );

        Assert.Equal((2, 0), (owed.craft_items[Materials.Wood], owed.craft_items[Materials.Stone]));
        Assert.Equal((0, 3), (pilot.Count(Materials.Wood), pilot.Count(Materials.Stone)));
        Assert.False(fire!.Require<Buildable>().is_complete_build);
    }

    [Fact]
    public void A_clip_can_widen_a_stab_to_all_in_reach()
    {
        Destructible[] enemies = [];
        using var pilot = Pilot.StartOnClearing(() =>
            enemies = [HeroPlay.Dummy(new(0, 0, 1.3f)), HeroPlay.Dummy(new(1, 0, 1.2f))]
        );

        pilot.Wearing(Weapons.Dagger).Player.Combat.attacker.CheckAOEDamage(1);
        pilot.Wait(1);

        Assert.All(enemies, enemy => Assert.True(enemy.hp < enemy.max_hp));
    }

    [Fact]
    public void The_nearest_thing_to_work_can_be_made_the_target_and_checked_for_level_ground()
    {
        Destructible post = null!;
        using var pilot = Pilot.StartOnClearing(() => post = HeroPlay.Post(new(2.2f, 0, -0.9f), Groups.Axes));

        pilot.Player.Combat.FindClosestExploit();

        Assert.Same(post, pilot.Player.Combat.AttackTarget());
        Assert.True(pilot.Player.Combat.IsEnemyOnSameFloor(new SceneObject("Enemy").At(3, 1, -3)));
    }

    [Fact]
    public void The_pointer_s_place_in_the_air_lies_under_the_pointer()
    {
        using var pilot = Pilot.StartOnClearing().PointAt(new(300, 500));

        Assert.InRange(
            Pilot.OnScreen(PlayerControlsMouse.Get()!.GetMouseWorldPosition()).DistanceTo(new(300, 500)),
            0,
            1
        );
    }

    [Fact]
    public void Worn_gear_and_bags_are_listed_apart()
    {
        using var pilot = Pilot.StartOnClearing().Wearing(Clothes.Boots).Wearing(Tools.Torch);

        Assert.Equal([Clothes.Boots.id], pilot.Pockets.GetAllEquippedItemData().Select(worn => worn.item_id));
        Assert.Equal([Tools.Bag.id], pilot.Pockets.GetAllEquippedBags().Select(worn => worn.item_id));
    }
}
