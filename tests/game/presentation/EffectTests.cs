/*
 * Checks visual effects by putting the player, pointer or scenery into a known state, letting game
 * time run and reading the effect's own objects. Most of the scenes are clearings with just the
 * objects a test needs, built in the callback given to the pilot. Waits are chosen to fall just
 * before or after an effect's end, so changing a duration in the game means changing them too. The
 * grass test needs no scene and inspects generated meshes directly.
 */
using Velm.Evironment;
using Velm.VFX;

namespace Tundrel.Game.Tests;

public sealed class EffectTests
{
    [Fact]
    public void A_taken_item_shows_its_count_for_two_seconds_above_where_it_lay()
    {
        var spot = new Vector3(1, 0, 1);
        using var pilot = Pilot.StartOnClearing(() => Materials.Shell.Place("shells", spot + Vector3.Right * 6, 3));

        // The shells lie at (7, 0, 1) and the player lands one unit short of them, near enough to
        // pick them up.
        pilot.PutPlayerAt(spot + Vector3.Right * 5).WaitUntil(() => pilot.Holds(Materials.Shell)).Frame();

        Assert.True(Pilot.Reads("+3"));
        // The label belongs to where the item lay, not to the player: (1, 0, 1) plus (6, 1.5, 0)
        // is 1.5 above the shells.
        Assert.InRange(
            Stage.Find<ItemTakeFX>()!.Transform.Position.DistanceTo(spot + new Vector3(6, 1.5f, 0)),
            0,
            0.01f
        );
        pilot.Wait(2.1f);
        Assert.Null(Stage.Find<ItemTakeFX>());
    }

    [Fact]
    public void A_dragged_icon_follows_the_pointer_and_names_its_use_only_within_reach()
    {
        using var pilot = Pilot.StartOnClearing(() => Buildings.Fire.Place("fire", Vector3.Forward * 5), wild: true);
        Stage.Find<Dialogue>()?.CloseDialog();
        var (drag, fire) = (ItemDragFX.Get()!, Pilot.WithUid<Firepit>("fire").Owner);
        pilot.Give(Materials.Wood).Wait(0.5f).OpenItems().Wait(0.5f);

        pilot.PressAt(Pilot.OnScreen(Pilot.CellShowing(Materials.Wood, InventoryPanel.GetAll()[0])!.Owner));
        // Hover is set by hand, so the title being off below is due to distance and not to a
        // missing hover.
        fire.Require<Selectable>().SetHover(true);
        pilot.Glide(Pilot.OnScreen(fire)).Wait(0.3f);
        Assert.InRange(Pilot.OnScreen(drag.icon.Owner).DistanceTo(Pilot.OnScreen(fire)), 0, 2);
        Assert.Equal((true, false), (drag.icon_group.Active, drag.title.Enabled));

        // The player now stands 1.3 from the fire. Its place on the screen is worked out anew,
        // because the view may have moved with the player.
        pilot.PutPlayerAt(Vector3.Forward * 3.7f).Glide(Pilot.OnScreen(fire)).Wait(0.3f);
        Assert.True(drag.title.Enabled);
        pilot.Release().Wait(0.3f);
        Assert.False(drag.icon_group.Active);
    }

    [Fact]
    public void The_can_pours_until_the_last_watering_ends()
    {
        using var pilot = Pilot.StartOnClearing().Give(Tools.WateringCan);
        pilot.Player.EquipItemByGroup(Groups.WateringCans);
        var shower = pilot.Wait(0.3f).Nearest<ItemAnimFX>().fx;

        pilot.Player.TriggerAnim("Water", Vector3.Forward, 1);
        // The second watering starts at 0.7 and lasts until 1.7. The check at 1.4 therefore falls
        // after the first would have ended, and the one at 1.8 after both.
        pilot.Wait(0.7f).Player.TriggerAnim("Water", Vector3.Forward, 1);
        pilot.Wait(0.7f);
        Assert.True(shower.Active);
        pilot.Wait(0.4f);
        Assert.False(shower.Active);
    }

    [Fact]
    public void The_view_opens_behind_a_cliff_or_a_tree_and_a_hut_fades_only_from_close_behind()
    {
        var ground = FirstIslandGround.Ground;
        using var pilot = Pilot.StartOn(FirstIsland.Scene);
        var mask = pilot.Player.RequireInChildren<SeeThroughMask>(includeInactive: true).Owner;
        // Other objects carry the same effect, so the hut is picked by its height above 1.
        var hut = pilot.Nearest<TransparentBehindFX>(each => each.Transform.Position.Y > 1).Require<MeshView>();

        (float X, float Z, bool Open, float Alpha)[] places =
        [
            (8, 21.7f, true, 0.5f),
            (5.6f, 14.6f, false, 1),
            (-11.4f, 7, true, 1),
            (0, -4, false, 1),
        ];
        // The rows separate the two effects: at x 8 the view opens and the hut fades to half,
        // while at x -11.4 the view opens and the hut stays opaque.
        foreach (var (x, z, open, alpha) in places)
        {
            // The player is set on the ground's own height, and 1.5 seconds let mask and fade
            // settle.
            pilot.PutPlayerAt(ground.At(x, z)).Wait(1.5f);
            // The x value stands on both sides only so that a failure shows which place it came
            // from.
            Assert.Equal((x, open, alpha), (x, mask.Active, hut.SharedMaterials[0].Alpha));
        }
    }

    [Fact]
    public void Splashes_follow_the_hero_through_a_ford_until_the_hero_stops()
    {
        using var pilot = Pilot.StartOnClearing(() => Accents.Ford(Vector3.Zero, new Vector2(12)));
        var splashes = Stage.Find<WaterWalk>()!.particles;

        pilot.Hold(Key.D, 0.6f);
        Assert.True(splashes.Active);
        // Being active is not enough: the splashes must also have moved along with the hero, to
        // within 0.3.
        Assert.InRange(pilot.DistanceTo(splashes.Transform.Position), 0, 0.3f);
        pilot.Wait(1.5f);
        Assert.False(splashes.Active);
    }

    [Fact]
    public void Effects_whose_partners_are_missing_do_no_harm()
    {
        // Each object here lacks something it works with, such as a sound source with no sound. An
        // exception while the scene runs for 1.5 seconds would fail the test, so the run itself is
        // the main check.
        var bare = new SceneRecipe(
            "Bare",
            () =>
            {
                new SceneObject("Mask") { Tag = SeeThrough.MaskTag }.Add<SeeThrough>();
                new SceneObject("Mute gull").With(new SoundSource(), new DelayLoopSound());
                Ambience.Loop("surf", Sounds.Surf, 1);
                SeaEffects.Coins.Spawn();
            }
        );
        using var pilot = Pilot.StartOn(bare, new() { ExtraScenes = [bare] }).Wait(1.5f);

        Assert.Null(Stage.Find<ItemTakeFX>());
    }

    [Fact]
    public void Scenery_drifts_fades_and_hides_by_itself()
    {
        using var pilot = Pilot.StartOnClearing(() =>
        {
            Accents.Gust(Vector3.Zero, Vector3.Right, Hues.Pink);
            Accents.Jellyfish(0, 0);
        });
        var flash = new SceneObject("Flash").With(new DelayHideObject { time_delay = 1 });
        var jelly = Stage.Find<Fader>()!;

        // Three seconds outlast the flash's delay of one second and give the jellyfish time to
        // fade to its own opacity.
        pilot.Wait(3);
        Assert.Equal(Vector3.Right, Stage.Find<Wind>()!.baseWind.Transform.Position);
        Assert.Equal(jelly.opacity, jelly.RequireInChildren<MeshView>().Material.Alpha, 0.01f);
        Assert.False(flash.Active);

        SeeThrough.ResetSeeThrough(jelly.Transform);
        // Switching the object on again starts its delay afresh: after 0.8 of 1 second it must
        // still be showing.
        flash.Active = true;
        pilot.Wait(0.8f);
        Assert.Equal(1, jelly.RequireInChildren<MeshView>().Material.Alpha, 0.01f);
        Assert.True(flash.Active);
    }

    /// <summary>
    /// Each row holds the expected vertices, the expected triangles and a factory for the patch.
    /// The counts of the second row fit a grid of 3 by 5 points: 15 vertices and 2 by 4 cells of
    /// two triangles, which makes 16. The third row expects an empty mesh for a tiny spacing.
    /// </summary>
    public static TheoryData<int, int, Func<GrassPatch>> Patches =>
        new()
        {
            {
                6,
                4,
                () =>
                    new GrassMesh { width = 2 }
            },
            {
                15,
                16,
                () =>
                    new GrassMesh { width = 2.5f, height = 3.5f }
            },
            {
                0,
                0,
                () =>
                    new GrassMesh { spacing = 0.005f }
            },
            {
                12,
                10,
                () =>
                    new GrassCircle { radius = 0.4f }
            },
            {
                34,
                50,
                () =>
                    new GrassCircle { radius = 3 }
            },
        };

    [Theory]
    [MemberData(nameof(Patches))]
    public void Grass_is_a_sheet_of_triangles_that_face_up(int vertices, int triangles, Func<GrassPatch> patch)
    {
        var mesh = patch().CreateMesh();

        // Indices come in threes, so 16 triangles mean 48 indices.
        Assert.Equal((vertices, triangles * 3), (mesh.Vertices.Length, mesh.Indices.Length));
        // Looks up the three corners of each triangle. Their order decides which way the normal
        // points, so reversed corners would give a Y near -1 and fail. An empty mesh passes,
        // having nothing to check.
        Assert.All(
            mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3),
            corners => Assert.True(new Face(corners[0], corners[1], corners[2]).Normal.Y > 0.99f)
        );
    }
}
