/*
 * Fights with practice dummies and crabs, then what a death costs and how the hero comes back from
 * it. Enemies are placed in the callback that furnishes the clearing and kept in a local, so that
 * their health can be read later. The hero attacks by himself once armed and in reach, so most
 * fights need only a weapon and a wait. Fallen brings a hero to the end of the fade after death,
 * where the revive and the decline tests part ways.
 */
using Velm.Popup.Helper;

namespace Tundrel.Game.Tests;

public sealed class CombatTests
{
    private static readonly Vector3 InReach = new(0, 0, 1.4f);

    [Fact]
    public void With_the_dagger_picked_up_the_hero_puts_the_tool_away_and_attacks_unprompted()
    {
        Destructible enemy = null!;
        using var pilot = Pilot.StartOnClearing(() =>
        {
            Weapons.Dagger.Place("dagger", new(-8, 0, 0));
            HeroPlay.Post(new(0, 0, 6), Groups.Axes);
            enemy = HeroPlay.Dummy(new(6, 0, 6), hp: 30);
        });
        pilot
            .PickUp(pilot.Nearest<Item>())
            .WalkTo(new(0, 0, 4.6f))
            .WaitUntil(() => pilot.Pockets.GetHeldItem() == Tools.Axe, 2);

        // The click is on the floor about 1.4 units short of the enemy, not on it, so the change
        // from axe to dagger and the attack are the hero's own doing.
        pilot.WalkTo(new(3, 0, 3)).Click(new Vector3(4.9f, 0, 5.2f)).WaitUntil(() => enemy.dead, 6);

        Assert.Equal(Weapons.Dagger, pilot.Pockets.GetHeldItem());
        Assert.Equal(Weapons.Dagger, pilot.Pockets.GetEquippedWeaponMesh()?.data);
    }

    [Fact]
    public void A_hit_interrupts_the_swing_and_health_comes_back_five_seconds_after_the_fight()
    {
        Destructible enemy = null!;
        using var pilot = Pilot.StartOnClearing(() => enemy = HeroPlay.Dummy(InReach));
        // The hit has to come during a swing, so the test waits for the attack state first. Full
        // enemy health afterwards shows that the swing was cut off before it landed.
        pilot.Wearing(Weapons.Cutlass).WaitUntil(() => pilot.HeroState == "Attack", 2);

        pilot.Player.Combat.TakeDamage(20);

        Assert.Equal("Damaged", pilot.Wait(0.35f).HeroState);
        Assert.Equal(enemy.max_hp, enemy.hp);
        Assert.NotNull(pilot.Player.FindInChildren<HPBar>());
        pilot.WaitUntil(() => enemy.hp < enemy.max_hp, 3);
        enemy.Kill();
        // The kill ends the fight. After 4.3 seconds health is still 80; 2 seconds later, 1.3 past
        // the five, between 0.3 and 1.5 has come back.
        Assert.Equal(80, pilot.Wait(4.3f).Health, 0.01f);
        Assert.InRange(pilot.Wait(2).Health, 80.3f, 81.5f);
    }

    /// <summary>
    /// A null limit leaves the weapon its own number of targets: one for the dagger, three for the
    /// cutlass. The last row lowers the cutlass to two.
    /// </summary>
    [Theory]
    [InlineData("dagger", null, 1)]
    [InlineData("cutlass", null, 3)]
    [InlineData("cutlass", 2, 2)]
    public void One_swing_hurts_as_many_enemies_as_the_weapon_allows(string weapon, int? limit, int hurt)
    {
        Destructible[] enemies = [];
        // The dummies stand 1.4 to 1.6 units out, ahead and to both sides, so that one swing can
        // reach all three and the limit alone decides how many are hurt.
        using var pilot = Pilot.StartOnClearing(() =>
            enemies = [HeroPlay.Dummy(InReach), HeroPlay.Dummy(new(1.1f, 0, 1.2f)), HeroPlay.Dummy(new(-1.1f, 0, 1.2f))]
        );
        pilot.Wearing(ItemData.Get(weapon)!);
        if (limit is { } number)
            pilot.Player.FindInChildren<AttackCollider>(includeInactive: true)!.setMultipleTarget(number);

        // After the first wound, 0.15 seconds let the same swing reach the others; a longer wait
        // could count a second swing.
        pilot.WaitUntil(() => enemies.Any(enemy => enemy.hp < enemy.max_hp), 3).Wait(0.15f);

        Assert.Equal(hurt, enemies.Count(enemy => enemy.hp < enemy.max_hp));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(6.5f)]
    public void The_bow_spends_an_arrow_on_each_hit_near_or_far(float distance)
    {
        Destructible enemy = null!;
        using var pilot = Pilot.StartOnClearing(() => enemy = HeroPlay.Dummy(new(distance, 0, 0)));

        pilot.Give(Weapons.Arrow, 2).Wearing(Weapons.Bow).Wait(6);

        Assert.Equal(0, pilot.Count(Weapons.Arrow));
        // Both arrows must hit, each for the damage of bow and arrow together, and nothing more
        // may be lost in the time left after the arrows run out.
        Assert.Equal(enemy.max_hp - 2 * (Weapons.Bow.damage + Weapons.Arrow.damage), enemy.hp);
    }

    [Fact]
    public void The_health_bar_shows_under_attack_and_goes_with_an_attacker_that_is_destroyed()
    {
        using var pilot = Pilot.StartOnClearing(() => Creatures.Crab.Place("crab", new(2, 0, 0)));

        var bar = pilot
            .WaitUntil(() => pilot.Health < 100, 10)
            .Wait(0.1f)
            .Player.RequireInChildren<HPBar>()
            .RequireInChildren<UiGroup>();
        Assert.Equal(1, bar.Alpha);

        // The crab vanishes without being killed, so the bar has to notice that its attacker is
        // gone.
        pilot.Nearest<Character>().Owner.DestroyNow();
        pilot.Wait(0.1f);
        Assert.Equal(0, bar.Alpha);
    }

    [Fact]
    public void Swings_land_while_a_vehicle_is_worn()
    {
        Destructible enemy = null!;
        using var pilot = Pilot.StartOnClearing(() => enemy = HeroPlay.Dummy(InReach, hp: 30));

        pilot.Wearing(Clothes.Vehicle).Wearing(Weapons.Dagger);

        pilot.WaitUntil(() => enemy.dead, 6);
    }

    [Fact]
    public void The_attack_key_goes_for_the_nearest_enemy_which_a_click_cannot_flee_and_a_key_can()
    {
        Destructible enemy = null!;
        using var pilot = Pilot.StartOnClearing(() => enemy = HeroPlay.Dummy(new(0, 0, 4), hp: 500));
        enemy.hit_range = 0.4f; // As a creature's: the weapon is drawn only once its body is in reach.
        pilot.Wearing(Weapons.Dagger).Press(Key.LeftShift).WaitUntil(() => enemy.hp < enemy.max_hp, 3);

        // This click asks the hero to walk away from the enemy, and a second later he is still in
        // reach of it. Holding S for as long does take him out.
        pilot.PressAt(Pilot.OnScreen(new Vector3(0, 0, -1))).Wait(0.1f).Release().Wait(1);
        Assert.True(pilot.Player.Combat.IsAttackTargetInRange(enemy));

        Assert.False(pilot.Hold(Key.S, 1).Player.Combat.IsAttackTargetInRange(enemy));
    }

    /// <summary>
    /// An unprotected hit of 0 still costs 1. Of 10 with 0.3 protection 7 are lost, and of 5 with
    /// 0.5 the half is rounded against the hero, to 3. Protection of 0.6 lets nothing through,
    /// though a plain share of 50 would leave 20. A hit that costs nothing does not count as being
    /// hit.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0.3f, 10, 7)]
    [InlineData(0.5f, 5, 3)]
    [InlineData(0.6f, 50, 0)]
    public void Protection_takes_its_rounded_share_of_a_hit(float protection, int damage, int lost)
    {
        using var pilot = Pilot.StartOnClearing();
        pilot.Player.SaveData.AddTimedBonus(BonusType.Invulnerable, protection, 10);

        pilot.Player.Combat.TakeDamage(damage);

        Assert.Equal(100 - lost, pilot.Health);
        Assert.Equal(lost > 0, pilot.Player.Combat.IsGetHit());
    }

    [Fact]
    public void Armour_adds_up_is_boosted_and_blunts_a_creature_s_blow()
    {
        using var pilot = Pilot.StartOnClearing().Wearing(Clothes.Boots);
        // The base is set so that it makes 10 with the boots. The boost of 0.25 gives 12.5, which
        // counts as 12.
        pilot.Player.Combat.base_armor = 10 - Clothes.Boots.armor;
        pilot.Player.SaveData.AddTimedBonus(BonusType.ArmorBoost, 0.25f, 60);
        pilot.Provoke(pilot.Summon(Creatures.Crab, 2, 0)).attack_damage = 20;

        pilot.WaitUntil(() => pilot.Health < 100, 10);

        Assert.Equal(12, pilot.Player.Combat.GetArmor());
        // Whole-number division: 400 / 32 is 12, so one blow of 20 leaves 88.
        Assert.Equal(100 - 20 * 20 / (20 + 12), pilot.Health);
    }

    [Fact]
    public void A_death_stakes_a_hundredth_of_the_money_the_goods_and_one_raw_material()
    {
        using var pilot = Pilot.StartOnClearing().Give(Materials.Doubloon, 250).Give(Materials.Plank, 40);
        pilot.Give(Materials.Stone, 7).Give(Materials.Wood, 7).Give(Foods.Stew).Player.Kill();

        var stakes = pilot.Player.Combat.drop_lst;

        // A hundredth of 250 doubloons is 2.5 and counts as 3; of 40 planks it is 0.4 and counts
        // as 1. Of stone and wood just one is staked, either will do, and the stew is spared.
        Assert.Equal([3, 1, 1], stakes.Values);
        Assert.Equal([Materials.Doubloon, Materials.Plank], stakes.Keys.Take(2));
        Assert.Contains(stakes.Keys.Last(), new[] { Materials.Stone, Materials.Wood });
    }

    [Fact]
    public void A_revive_gives_fifty_health_and_control_three_seconds_later()
    {
        using var pilot = Fallen();

        pilot.Click(RevivePopup.Instance!.btnRevive).WatchAd().Wait(0.1f);

        Assert.Equal(50, pilot.Health, 0.1f);
        Assert.Equal(0, Lighting.Grayscale);
        // Control is still off 2.7 seconds after the revive and back by 3.2.
        Assert.False(pilot.Wait(2.6f).Player.IsControlsEnabled());
        Assert.True(pilot.Wait(0.5f).Player.IsControlsEnabled());
        Assert.Equal("Idle", pilot.HeroState);
        Assert.Equal(300, pilot.Count(Materials.Wood));
    }

    [Fact]
    public void Declining_scatters_the_losses_and_reloads_the_island_with_them_lying_there()
    {
        using var pilot = Fallen();
        // Keeps hold of the hero who fell. The reload makes a new one, so the old one ceasing to
        // be live marks the moment the scene goes.
        var fallen = pilot.Player;
        var place = fallen.Transform.Position;

        // The losses lie in view for at least 1.3 seconds before the reload, which must then
        // follow within another half second.
        pilot.WaitUntil(() => Item.GetAll().Count > 0, 9).Wait(1.3f);
        Assert.True(fallen.IsLive);
        pilot.WaitUntil(() => !fallen.IsLive, 0.5f).WaitUntil(() => PlayerCharacter.GetFirst() is not null).Wait(1);

        Assert.Equal(297, pilot.Count(Materials.Wood));
        // Of 300 wood 3 are lost, and they lie as three separate items, 1 to 3 units from where
        // the hero fell.
        Assert.Equal(3, Item.GetAll().Count);
        Assert.All(
            Item.GetAll(),
            lying => Assert.InRange((lying.Transform.Position - place).Flat.Length(), 0.99f, 3.01f)
        );
        Assert.Equal(100, pilot.Health);
    }

    [Fact]
    public void Nothing_but_a_revive_raises_a_fallen_hero()
    {
        using var pilot = Pilot.StartOnClearing();
        pilot.Player.Kill();
        // Fires triggers that belong to other states, then holds a movement key; none may take the
        // hero out of the fallen state.
        foreach (string trigger in new[] { "Damaged", "Landing", "Attack", "CancelAnimation", "Upgrade" })
            pilot.Wait(0.1f).Player.Animation.SetAnimTrigger(trigger);

        Assert.Equal("Ngaxuong", pilot.Hold(Key.W, 0.3f).HeroState);
    }

    /// <summary>
    /// Kills a hero who carries 300 wood and waits out the fade: the screen is partly grey after 1
    /// second and fully grey after 2.2. The checks on the way make a broken death fail here and not
    /// in the tests that build on it. Wood is the one thing at stake, hence a single entry in the
    /// popup.
    /// </summary>
    private static Pilot Fallen()
    {
        var pilot = Pilot.StartOnClearing().Give(Materials.Wood, 300).PutPlayerAt(new(12, 0, 0));
        pilot.Player.Combat.TakeDamage(500);
        pilot.Wait(1);
        Assert.InRange(Lighting.Grayscale, 0.3f, 0.95f);
        pilot.Wait(1.2f);
        Assert.Equal(1, Lighting.Grayscale, 0.01f);
        Assert.Single(Stage.FindAll<ItemViewRevive>());
        return pilot;
    }
}
