/*
 * Calls single operations of the hero, his combat, his effects and his inventory directly, rather
 * than reaching them through play. A test sets up the scene and the equipment, makes the call,
 * lets frames pass where the result needs them, and checks the state left behind. Several tests
 * keep a reference or a number from before the call, because the call changes the object in place.
 * Weapon tests must put the weapon on first, since the held mesh exists only while it is worn.
 */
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
        // The first click had already started a walk towards X 8, so a small drift is allowed.
        // Obeying the second click or the key would carry the hero much further.
        Assert.InRange(pilot.DistanceTo(Vector3.Zero), 0, 0.4f);

        pilot.Player.EnableControls();
        Assert.True(pilot.Hold(Key.W, 0.5f).DistanceTo(Vector3.Zero) > 1);
    }

    [Fact]
    public void A_construction_paid_in_parts_takes_what_there_is_and_lowers_what_is_owed()
    {
        using var pilot = Pilot.StartOnClearing(wild: true).Give(Materials.Wood, 1).Give(Materials.Stone, 5);
        // The same cost object is passed on and reduced in place, so it afterwards tells what is
        // still owed.
        var owed = Buildings.Fire.GetCraftCost();

        var fire = pilot.Player.Crafting.CraftConstructionProcess(
            Buildings.Fire,
            new SceneObject("Spot").At(3, 0, 0).Transform,
            owed
        );

        // The fire costs 3 wood and 2 stone. With 1 wood and 5 stone in the pocket, 2 wood remain
        // owed and no stone, and 3 stone are left over.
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

        // The second enemy stands about 40 degrees to the side of the first, too far round for a
        // narrow stab at the one in front.
        pilot.Wearing(Weapons.Dagger).Player.Combat.attacker.CheckAOEDamage(1);
        pilot.Wait(1);

        Assert.All(enemies, enemy => Assert.True(enemy.hp < enemy.max_hp));
    }

    [Fact]
    public void The_nearest_thing_to_work_can_be_made_the_target_and_checked_for_level_ground()
    {
        Destructible post = null!;
        // The post is about 2.4 units away, outside its own zone of radius 2, so its trigger does
        // not make it the target before the call does.
        using var pilot = Pilot.StartOnClearing(() => post = HeroPlay.Post(new(2.2f, 0, -0.9f), Groups.Axes));

        pilot.Player.Combat.FindClosestExploit();

        Assert.Same(post, pilot.Player.Combat.AttackTarget());
        // A difference of 1 in height still counts as the same floor.
        Assert.True(pilot.Player.Combat.IsEnemyOnSameFloor(new SceneObject("Enemy").At(3, 1, -3)));
    }

    [Fact]
    public void The_pointer_s_place_in_the_air_lies_under_the_pointer()
    {
        using var pilot = Pilot.StartOnClearing().PointAt(new(300, 500));

        // The world position is projected back to the screen and must land within one unit of
        // where the pointer was put.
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

        // The torch goes to the hand slot and appears in neither list. The bag was not put on by
        // this test: the hero has it from the start.
        Assert.Equal([Clothes.Boots.id], pilot.Pockets.GetAllEquippedItemData().Select(worn => worn.item_id));
        Assert.Equal([Tools.Bag.id], pilot.Pockets.GetAllEquippedBags().Select(worn => worn.item_id));
    }

    [Fact]
    public void What_an_item_stands_for_is_built_at_once_for_one_unit_and_a_recipe_at_a_spot_for_its_cost()
    {
        // The seeds are given first so that they lie in slot 0, the one that BuildItem uses below.
        using var pilot = Pilot.StartOnClearing(wild: true).Give(Foods.CarrotSeed, 2);
        pilot.Give(Materials.Wood, 3).Give(Materials.Stone, 2);

        pilot.Pockets.BuildItem(0);
        pilot.Player.Crafting.CraftConstruction(Buildings.Fire, new SceneObject("Spot").At(3, 0, 0).Transform);

        // Building from the slot used one of two seeds, and the fire used all 3 wood.
        Assert.Equal((1, 0), (pilot.Frame().Count(Foods.CarrotSeed), pilot.Count(Materials.Wood)));
        Assert.Equal(0.4f, pilot.DistanceTo(pilot.Nearest<Plant>().Transform.Position), 0.05f);
        Assert.Equal(3, pilot.Nearest<Construction>().Transform.Position.X, 0.05f);
    }

    [Fact]
    public void A_fast_weapon_quickens_only_the_slash_just_spawned_and_hands_over_its_trimmings()
    {
        using var pilot = Pilot.StartOnClearing().Wearing(Tools.SteelAxe);
        var (effects, held) = (pilot.Player.Combat.fx!, pilot.Pockets.GetEquippedWeaponMesh()!);
        Template slash = new("Slash", root => root.With(new EffectType(), new Particles { Lifetime = 6, Spin = 10 }));
        // The weapon's own effects are replaced, so the slash spawned next is a copy of this
        // template with known numbers.
        held.lst_effect = [slash];
        (held.upgrade, held.sound) = (held.Owner.Child("Glow").Inactive(), held.Owner.Child("Hum").Inactive());

        // The order matters: CallEffect spawns the slash, and SettingFx then adjusts the one that
        // is current.
        effects.CallEffect();
        effects.SettingFx(slash.Root.Require<EffectType>());
        effects.UpgradeEffect();
        effects.SoundEffect();

        var (spawned, speed) = (effects.CurrentFX()!.RequireInChildren<Particles>(), Tools.SteelAxe.attack_speed);
        // Speed shortens the life and raises the spin by the same factor. At a speed of 1.5, for
        // example, 6 would become 4 and 10 would become 15.
        Assert.Equal((6 / speed, 10 * speed), (spawned.Lifetime, spawned.Spin));
        // The template must keep its 6, or each further slash would be quickened again.
        Assert.Equal(6, slash.Root.Require<Particles>().Lifetime);
        Assert.All([held.upgrade, held.sound], shown => Assert.True(shown.Active && shown.Parent == effects.Owner));
    }

    [Fact]
    public void The_parts_of_a_pair_follow_a_hand_each_and_go_with_their_attach_point()
    {
        using var pilot = Pilot.StartOnClearing().Wearing(Weapons.Dagger);
        var held = pilot.Pockets.GetEquippedWeaponMesh()!;
        // The left part follows whatever target_left names, so both the target and the part are
        // set before the hero moves.
        var hand = held.target_left = pilot.Pockets.GetEquipAttachment(EquipSlot.Weapon, EquipSide.Left)!;
        var part = (held.child_left = held.Owner.Child("Left")).Transform;

        pilot.Hold(Key.D, 0.3f);
        Assert.InRange(part.Position.DistanceTo(hand.Transform.Position), 0, 0.001f);

        held.target!.Owner.Destroy();
        pilot.Wait(0.1f);
        // Only the attach point was destroyed; the weapon notices the loss and removes itself
        // within the wait.
        Assert.False(held.IsLive);
    }

    [Fact]
    public void An_effect_s_sound_waits_for_its_delay()
    {
        using var pilot = Pilot.StartOnClearing();
        var source = new SoundSource { Sound = Sounds.Death };
        new SceneObject("Effect").With(source, new EffectSound { delay = 0.5f });

        pilot.Wait(0.4f);

        Assert.False(source.IsPlaying);
        // At 0.4 s the sound is still silent. The further 0.2 s reach to 0.6 s, just past the
        // delay of 0.5 s.
        pilot.WaitUntil(() => source.IsPlaying, 0.2f);
    }

    [Fact]
    public void A_flash_can_be_held_and_taken_back()
    {
        using var pilot = Pilot.StartOnClearing(() => Resources.Rock.Place("rock", new(8, 0, 0)));
        var flash = pilot.Nearest<CharacterFlash>();
        var view = flash.RequireInChildren<MeshView>();
        var own = view.Material;

        flash.SetFlashMaterials(true);
        Assert.Equal(flash.flashColor, view.Material.Emission);

        flash.SetFlashMaterials(false);
        // The very same material object must come back, not one that merely looks alike.
        Assert.Same(own, view.Material);
    }

    [Fact]
    public void A_far_thing_is_harvested_without_a_walk_and_one_slot_is_worn_down_alone()
    {
        using var pilot = Pilot.StartOnClearing(() => Materials.Stone.Place("stone", new(9, 0, 0)));
        pilot.Wearing(Tools.Torch);
        // The number is copied out beforehand because the wear is applied to the equipped item
        // itself.
        float fresh = pilot.Pockets.GetEquippedItem(EquipSlot.Hand)!.durability;

        pilot.Pockets.UpdateDurability(EquipSlot.Hand, -2);
        pilot.Player.AutoHarvestSelectable(pilot.Nearest<Item>().Require<Selectable>());

        Assert.Equal(fresh - 2, pilot.Pockets.GetEquippedItem(EquipSlot.Hand)!.durability);
        // At 4 units a second the hero covers 0.4 units in this time, so a stone 9 units off
        // cannot have been reached on foot.
        Assert.True(pilot.Wait(0.1f).Holds(Materials.Stone));
    }
}
