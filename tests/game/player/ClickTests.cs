/*
 * Plays on the first island itself, so its own obstacles lie between the hero and the thing
 * clicked. A test puts the hero at a starting point, clicks once and waits for the effect in the
 * game's state: a rock losing health, planks in the pockets, the hero aboard, a talk begun. Toward
 * and OpenFloorAt find most of the starting points, by going a few units from the thing and
 * keeping the spot if it is clear floor.
 */
namespace Tundrel.Game.Tests;

/// <summary>One click on a thing of the first island, and the hero does what it is for.</summary>
public sealed class ClickTests
{
    private static readonly Vector3 RockByTheFields = new(17.2f, 0, -1.6f);

    [Fact]
    public void One_click_on_a_rock_from_any_open_side_sets_the_hero_mining_it()
    {
        using var pilot = Pilot.StartOn(FirstIsland.Scene).Give(Tools.Pickaxe).Give(Tools.Axe);
        var hero = pilot.Player;
        var rock = Stage
            .FindAll<Destructible>()
            .Where(found => found.required_item == Groups.Pickaxes)
            .MinBy(found => found.Transform.Position.DistanceTo(RockByTheFields))!;
        int sides = 0;

        // Tries eight headings, 45 degrees apart and 3.5 units from the rock, and skips the
        // blocked ones. The count of sides at the end keeps the test from passing with hardly any
        // tried.
        for (float heading = 0; heading < 360; heading += 45)
        {
            if (OpenFloorAt(rock.Transform.Position + Toward(heading) * 3.5f) is not { } start)
                continue;
            sides++;
            pilot.PutPlayerAt(start).WaitUntilFree();
            int whole = rock.hp;

            pilot.Click(rock.Owner);

            Assert.True(pilot.TryWaitUntil(() => rock.hp < whole, 5), $"No blow from {start:F1}");
            // The mining stops and any swing under way runs out before the health is restored. A
            // late blow could otherwise pass for the success of the next side, and a worn-down
            // rock could break before the last.
            hero.StopAutoMove();
            pilot.Wait(1.5f);
            rock.hp = rock.GetMaxHP();
        }
        Assert.InRange(sides, 4, 8);
    }

    [Theory]
    [InlineData(135)]
    [InlineData(180)]
    [InlineData(225)]
    public void One_click_on_the_pallet_from_the_shore_hands_over_what_lies_on_it(float heading)
    {
        using var pilot = Pilot.StartOn(FirstIsland.Scene);
        var store = CraftedStorageManager.Get!;
        // A blocked start throws here, where the rock test would skip it. Heading 180 is 3.5 units
        // west of the store.
        pilot.PutPlayerAt(OpenFloorAt(store.Transform.Position + Toward(heading) * 3.5f)!.Value);
        store.AddCraftedItem(Materials.Plank.id, 3);
        int before = pilot.Count(Materials.Plank);

        pilot.Click(store.Owner.FindChild("Pallet")!.Require<MeshView>().Bounds.Center);

        pilot.WaitUntil(() => pilot.Count(Materials.Plank) > before, 6, "the planks from the pallet");
        Assert.Empty(store.CraftedLst);
    }

    [Fact]
    public void One_click_on_the_raft_from_the_foot_of_the_jetty_takes_the_hero_aboard()
    {
        using var pilot = Pilot.StartOn(FirstIsland.Scene).GiveShip(Ships.Raft);
        var deck = Pilot.DockedShip.posStartInShip.Position;
        pilot.PutPlayerAt(OpenFloorAt(FirstIslandPlaces.Dock + new Vector3(-1.5f, 0, 0))!.Value).WaitUntilFree();

        pilot.Click(deck);

        pilot.WaitUntil(() => Pilot.DockedShip.isPlayerOnShip, 10, "the hero aboard");
    }

    [Fact]
    public void One_click_on_Pim_once_he_has_news_starts_the_talk_from_across_the_camp()
    {
        using var pilot = Pilot.StartOn(FirstIsland.Scene).JumpToQuest("G001_q1_S03");
        UnlockActions.Perform(Unlock.Reveal(Shipwrecked.PimUid));
        var pim = Stage.FindAll<TriggerAutoTalkNPC>().Single(giver => giver.selectable!.Owner.Name == Townsfolk.Pim.id);
        // The hero waits about 1.8 units from Pim until the news is there, then is moved some 7.2
        // units off, so the single click has to bring him back.
        pilot.PutPlayerAt(pim.Transform.Position + new Vector3(1.5f, 0, -1));
        pilot.WaitUntil(() => pim.IsHasQuest, 10, "Pim's news");

        pilot
            .PutPlayerAt(pim.Transform.Position + new Vector3(6, 0, -4))
            .ClickAt(Pilot.OnScreen(pim.Transform.Position + Vector3.Up));

        pilot.WaitForTalk(8);
        Assert.Equal("G001_q2", pim.data?.id);
    }

    /// <summary>A direction on the map, in degrees counterclockwise from east.</summary>
    private static Vector3 Toward(float heading) =>
        new(MathF.Cos(heading * MathF.PI / 180), 0, MathF.Sin(heading * MathF.PI / 180));

    /// <summary>The floor below a point, where nothing solid stands in the hero's way.</summary>
    private static Vector3? OpenFloorAt(Vector3 point)
    {
        // The shifts bind before the bars, so this is every layer except zones, the player and the
        // floor: neither the hero nor the ground he stands on blocks a spot.
        const int InTheWay = ~(1 << Layer.Zone | 1 << Layer.Player | 1 << Layer.Floor);
        List<Collider> touched = [];
        if (
            !Physics.Cast(
                new Ray(point.Flat + Vector3.Up * 5, Vector3.Down),
                20,
                1 << Layer.Floor,
                out var floor,
                false
            )
        )
            return null;
        // The sphere reaches from 0.1 to 1.1 above the floor, so a bump lower than 0.1 does not
        // count as an obstacle. A blocked spot and a missing floor both give null.
        Physics.InSphere(floor.Point + Vector3.Up * 0.6f, 0.5f, InTheWay, touched, triggers: false);
        return touched.Count == 0 ? floor.Point : null;
    }
}
