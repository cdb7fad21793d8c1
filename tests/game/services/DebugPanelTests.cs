/*
 * Clicks through the cheat panel and checks the flags, the player's stats and the items that
 * follow from its switches. Most tests open it from the pause menu on a clearing, while the last
 * builds a bare CheatCode in an empty scene, where no player exists.
 */
namespace Tundrel.Game.Tests;

public sealed class DebugPanelTests
{
    private static CheatCode Cheats => CheatCode.Get()!;

    [Fact]
    public void The_switches_make_the_player_faster_stronger_and_richer()
    {
        using var pilot = Pilot.StartOnClearing();
        var player = pilot.Player;
        var (speed, damage) = (player.GetMoveSpeed(), player.Combat.GetAttackDamage());

        pilot.Pause().Click(Cheats.cheatBtn!).Click(Cheats.toggleSpeed!).Click(Cheats.toggleAttack!);
        // The first click turns the switch on and gives 99 of each listed item. The second turns
        // it off and must give nothing, which is why the click further down ends at 2 x 99 = 198.
        pilot.Click(Cheats.toggleCraftSpeed!).Click(Cheats.toggleCraftSpeed!);

        Assert.Equal((speed + 3, damage * 10), (player.GetMoveSpeed(), player.Combat.GetAttackDamage()));
        Assert.All(Cheats.data, item => Assert.Equal(99, pilot.Count(item)));
        pilot.Click(Cheats.toggleCraftSpeed!);
        Assert.Equal(198, pilot.Count(Materials.Wood));
    }

    [Fact]
    public void Each_switch_sets_its_own_flag_only()
    {
        using var pilot = Pilot.StartOnClearing().Pause();
        (UiToggle? Switch, Func<bool> Flag)[] rows =
        [
            (Cheats.toggleAttack, Cheats.GetCheatAttack),
            (Cheats.toggleSpeed, Cheats.GetCheatSpeed),
            (Cheats.toggleCraftSpeed, Cheats.GetCheatCraftSpeed),
            (Cheats.toggleVehicle, Cheats.GetCheatVehicle),
            (Cheats.togglePreTools, Cheats.GetCheatPreTools),
            (Cheats.toggleNPC, Cheats.GetCheatNPC),
        ];
        pilot.Click(Cheats.cheatBtn!);

        foreach (var (index, row) in rows.Index())
        {
            pilot.Click(row.Switch!);
            // Flags stay on as the loop goes down the list. After the click at index 2, for
            // example, rows 0 to 2 must be on and 3 to 5 still off, so a switch wired to a wrong
            // flag fails at once.
            Assert.Equal(rows.Select((_, other) => other <= index), rows.Select(each => each.Flag()));
        }
    }

    [Fact]
    public void The_worker_switch_also_gives_the_golden_set_once()
    {
        using var pilot = Pilot.StartOnClearing();

        pilot.Pause().Click(Cheats.cheatBtn!).Click(Cheats.toggleNPC!).Wait(0.5f);

        Assert.Equal(1, pilot.Count(Tools.PremiumPickaxe));
    }

    [Fact]
    public void The_shortcuts_do_nothing_without_a_player_or_the_set_popup()
    {
        using var pilot = ServicePlay.Launch().WaitFor(ServicePlay.Nowhere);
        var cheats = new SceneObject("Debug").Add(new CheatCode { data = [Materials.Wood], damageScaling = 10 });

        // The first two calls find neither a player nor the popup. The popup is then added, so
        // that the last call finds it but still has no player to give the set to.
        cheats.SetCheatCraftSpeed(true);
        cheats.SetCheatPreTools(true);
        new SceneObject("Set").Add<PremiumToolFullPopup>();
        cheats.SetCheatNPC(true);
        pilot.Frame();

        // The scaling is 10, but the attack cheat is off, so no damage is added.
        Assert.Equal(0, cheats.UpDamage());
        Assert.False(PlayerData.Current.get_all_pretools);
    }
}
