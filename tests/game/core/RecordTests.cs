using static Harthcore.ConstructionUpgradeLevel;

namespace Tundrel.Game.Tests;

public sealed class RecordTests : IDisposable
{
    private readonly Pilot pilot = Pilot.StartOnClearing();

    private static PlayerData State => PlayerData.Current;

    public void Dispose() => pilot.Dispose();

    [Fact]
    public void Upgrade_levels_keep_their_own_timers_when_unlocked_again()
    {
        var kiln = new ConstructionUpgradeableData
        {
            id = "kiln",
            UpgradeTimeDatas =
            [
                new() { Level = one, TotalUpgradeTime = 9 },
                new() { Level = two, TotalUpgradeTime = 20 },
            ],
        };
        ConstructionUpgradeableData.constructionUpgradeableDatas.Add(kiln);
        foreach (var level in new[] { one, two, three })
            State.UnlockConstruction("kiln", level, isUpgrade: true);
        State.GetUpgradeDataByLv("kiln", one)!.TimeData!.IsUpgradeDone = true;
        State.GetUpgradeDataByLv("kiln", two)!.TimeData!.RemainingTime = 5;

        State.UnlockConstruction("kiln", one);
        State.UnlockConstruction("kiln", two);

        Assert.Equal(one, State.GetHighestCompletedLevelbyId("kiln"));
        Assert.Equal(
            [(two, 5f)],
            State.GetAllUpgradingData().Select(record => (record.Level, record.TimeData!.RemainingTime))
        );
        Assert.False(kiln.UpgradeTimeDatas[0].IsUpgradeDone);
    }

    [Fact]
    public void Generating_uids_keeps_the_first_of_a_pair_and_registers_all()
    {
        List<UniqueID> ids =
        [
            .. new[] { "same", "same", "" }.Select(uid =>
                new SceneObject("Thing").Add(new UniqueID { unique_id = uid })
            ),
        ];

        UniqueID.GenerateAll(ids);

        Assert.Equal("same", ids[0].unique_id);
        Assert.Equal(ids.Select(id => id.Owner), ids.Select(id => UniqueID.GetByID(id.unique_id)));

        UniqueID.ClearAll(ids);
        ids[0].SetCustomInt("fruit", 3);
        Assert.Equal((false, 0), (UniqueID.HasID("same"), ids[0].GetCustomInt("fruit")));
    }

    [Fact]
    public void A_construction_cost_is_kept_across_a_restart_until_it_is_removed()
    {
        State.AddConstructionCostData("hut", new() { ["wood"] = 4 }, [], "here");
        TheGame.Get()!.Save();
        pilot.KillAndStartAgain();

        Assert.Equal(4, State.GetConstructionCostData("hut")!.cost_items["wood"]);
        State.RemoveConstructionCostData("hut");
        Assert.Null(State.GetConstructionCostData("hut"));
    }

    [Fact]
    public void Only_a_longer_bonus_replaces_a_running_one_and_it_ends_with_its_hours()
    {
        var player = State.GetPlayerCharacter(0);
        player.AddTimedBonus(BonusType.SpeedBoost, value: 1, duration: 2);
        player.AddTimedBonus(BonusType.SpeedBoost, value: 5, duration: 1);

        pilot.Wait(1.9f);
        Assert.Equal(1, player.GetTotalTimedBonus(BonusType.SpeedBoost));
        pilot.Wait(0.2f);
        Assert.Equal(0, player.GetTotalTimedBonus(BonusType.SpeedBoost));
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(2, 2)]
    [InlineData(4, 3)]
    public void A_level_that_a_skill_lacks_counts_as_its_highest(int asked, int found) =>
        Assert.Equal(found, LevelData.GetLevel("lumber", asked)!.level);
}
