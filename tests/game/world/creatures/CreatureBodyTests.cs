/*
 * Exercises Character directly, with the creature's own behavior absent or switched off: building
 * and taking back, walking on a signal, and choosing an attack. Mindless supplies a summoned body
 * for the last two, while the first builds its own kind from a template.
 */
namespace Tundrel.Game.Tests;

/// <summary>What a body can do that no brain of the game asks of it.</summary>
public sealed class CreatureBodyTests
{
    private static readonly Vector3 Site = new(0, 0, 3);

    [Fact]
    public void A_creature_placed_in_build_mode_is_saved_only_once_it_stands_and_is_taken_back_as_its_item()
    {
        using var pilot = Pilot.StartOnClearing();
        // Carries the hare's id, one that the game has data for, because the creature is saved
        // under it and loaded again below.
        var kind = new CharacterData
        {
            id = Creatures.Hare.id,
            take_item_data = Specials.Lure,
            character_prefab = new Template(
                "Placeable hare",
                root =>
                    root.With(new UniqueID(), new Body { UsesGravity = false }, new Selectable(), new Buildable())
                        .Add(new Character { fall_speed = 0 })
            ),
        };
        // Leaves the build unfinished on purpose, so that the test can look at the creature before
        // FinishBuild.
        Character Ghost()
        {
            var ghost = Character.CreateBuildMode(kind, Site);
            ghost.buildable!.StartBuild(pilot.Player);
            ghost.buildable.SetBuildPosition(Site);
            return ghost;
        }

        var (kept, taken) = (Ghost(), Ghost());
        pilot.Frame();
        // A ghost must leave no trace in the save, even after a frame has passed.
        Assert.Null(kept.SaveData);

        kept.buildable!.FinishBuild();
        taken.buildable!.FinishBuild();
        ObjectVerbs.Take.DoAction(pilot.Player, taken.selectable!);
        var uid = kept.GetUID();
        pilot.QuitAndStartAgain();

        // One creature is left, with the uid of the kept one, so the taken one must not come back
        // from the save.
        Assert.Equal(uid, Assert.Single(Character.GetAll()).GetUID());
        Assert.True(pilot.Holds(Specials.Lure));
    }

    [Fact]
    public void A_body_that_a_cutscene_held_still_walks_off_on_its_signal()
    {
        using var pilot = Pilot.StartOnClearing();
        var boar = Mindless(pilot, Creatures.Boar);
        var mark = new SceneObject("Mark").At(Site * 2);
        // Leaves the body as a cutscene would; the move signal has to get it walking all the same.
        boar.Require<Body>().Kinematic = true;

        boar.SignalMoveTo(mark);

        pilot.WaitUntil(() => boar.DistanceTo(Site * 2) < 0.5f, 4);
    }

    [Fact]
    public void An_attack_that_has_no_data_is_reported_and_keeps_the_values_before_it()
    {
        using var pilot = Pilot.StartOnClearing().AllowError("animation 7");
        var boss = Mindless(pilot, Creatures.Golem);

        // Attack 1 is set first so that there are known values for the failed call to leave in
        // place.
        boss.SetAttack(1);
        boss.SetAttack(7);

        Assert.Equal(boss.attack_data!.attackDatas[1]!.attack_damage, boss.attack_damage);
        Assert.Contains(pilot.Logged, entry => $"{entry}".Contains("animation 7", StringComparison.Ordinal));
    }

    private static Character Mindless(Pilot pilot, CharacterData kind)
    {
        var body = pilot.Summon(kind, Site.X, Site.Z);
        body.Require<AnimalWild>().behavior = AnimalBehavior.None;
        return body;
    }
}
