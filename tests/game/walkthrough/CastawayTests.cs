/*
 * Plays the opening on the first island, quits and starts again, then compares the loaded game
 * with what was noted before quitting: item counts, the worn weapon, the removed objects and the
 * hero's place.
 */
namespace Tundrel.Game.Tests;

public sealed class CastawayTests
{
    [Fact]
    public void What_the_castaway_gathers_and_wins_is_kept_after_a_restart()
    {
        using var pilot = Pilot.StartOn(FirstIsland.Scene);
        pilot.Reflex = () => Interruptions.SeeTo(pilot);
        ItemData[] winnings = [Materials.Wood, Materials.Stone, Materials.Shell, Weapons.Dagger];

        string[] cleared = Castaway.FindFeet(pilot);
        var place = pilot.WalkTo(FirstIslandPlaces.Start + Vector3.Forward * 4).Player.Transform.Position;
        int[] counts = [.. winnings.Select(pilot.Count)];
        pilot.QuitAndStartAgain();

        // Without this, four zeros before and after would count as kept.
        Assert.DoesNotContain(0, counts);
        Assert.Equal(counts, winnings.Select(pilot.Count));
        Assert.Equal(Weapons.Dagger, pilot.Player.Inventory.GetEquippedItemData(EquipSlot.Weapon));
        Assert.Equal(cleared, cleared.Where(PlayerData.Current.IsObjectRemoved));
        Assert.InRange(pilot.DistanceTo(place), 0, 0.2f);
    }
}
