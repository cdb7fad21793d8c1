/*
 * Builds the opening battle as a scene recipe whose Build method wires the player's ship, the sea,
 * the HUD and a PrologueManager together. The manager is the hub, so it is made before the helpers
 * that take it or fill in its cutscenes. From there play goes by events: reaching the buoy plays
 * spawn_dummy_cutscene, and remove_wall holds the timeline that sinks the boom.
 */
namespace Tundrel.Content;

/// <summary>The battle in the storm with which the game opens: a strait, a pirate boom, and the fleet behind it.</summary>
public static class PrologueScene
{
    private const float ReefRadius = 90;
    private const float BoomZ = -8;
    private const float BoomLinkLength = 6;

    private static readonly Vector3 Start = new(0, 0, -112);
    private static readonly Vector3 BuoyPlace = new(3, 0, -76);

    /// <summary>
    /// The ring of reef loses its first point, and five points set by hand take its place. They
    /// bulge out to z -146, because the ship starts at z -112, beyond the radius of 90. The first
    /// entry after the outline shares its x and z with the lighthouse, so move the two together.
    /// </summary>
    private static readonly Waters Strait = new(
        [
            .. Circle(ReefRadius, 24, 180).Skip(1),
            new(22, 0, -104),
            new(24, 0, -128),
            new(0, 0, -146),
            new(-22, 0, -128),
            new(-19, 0, -104),
        ],
        (-15, -92, 4.6f),
        (-42, -16, 3),
        (46, -12, 3.2f),
        (-28, 30, 2.6f),
        (32, 38, 3)
    );

    /// <summary>
    /// Must stay below Strait: static fields are set in the order they are written, and this one
    /// reads Strait.Preparations at once.
    /// </summary>
    public static readonly SceneRecipe Scene = new(SceneName.Prologue, Build) { Preparations = Strait.Preparations };

    /// <summary>
    /// The order follows what each step consumes: the sea needs the player, the HUD needs the sea,
    /// and the manager needs the HUD's lessons and warning.
    /// </summary>
    private static void Build()
    {
        var (player, deck) = Shipwright.Player(
            Start,
            20,
            ShipModels.FineLines.Hull,
            ShipModels.Fine,
            ShipWeapons.Broadside
        );
        player.health = 220;
        Shipwright.AddShield(player, 30, UiColors.Ice);
        deck.Child("Captain", People.Captain).At(ShipModels.FineLines.Quarterdeck).Scaled(1.2f);

        var sea = new SeaScene(SeaMood.Storm, Strait, player);
        var hud = new PrologueHud(sea);
        var manager = new SceneObject("Director").Add(
            new PrologueManager
            {
                enemy_UI = sea.Hud.Owner,
                tutorial_UI = hud.MoveLesson,
                tutorial_shoot_UI = hud.ShootLesson,
                Boss_warning_UI = hud.Warning,
                coin_counter = hud.CoinIcon,
                dummies_spawn_dialogue = PrologueScript.Barges,
                enemy_spawn_dialogue = PrologueScript.Threat,
                lose_dialogue = PrologueScript.Defeat,
                BGMusic = Music.Sea,
                boss_music = Music.Battle,
            }
        );
        AddLighthouse();
        PrologueEnemies.AddFleet(manager, hud);
        PrologueEnemies.AddBarges(manager, hud, sea.Controls);
        AddBuoy(manager, sea);
        AddBoom(manager);
        manager.lose_cutscene = Playing(PrologueFinale.Defeat(manager, hud, player));
        manager.chase_cutscene = Playing(PrologueFinale.Flight(manager, hud, sea.Squall!));
    }

    internal static TimelinePlayer Playing(Timeline timeline) =>
        new SceneObject("Cutscene").Add(new TimelinePlayer { Timeline = timeline });

    private static void AddLighthouse()
    {
        var tower = SeaModels.Lighthouse.Place(new(-15, 0, -92));
        tower
            .Child("Glow")
            .At(0, 11.8f, 0)
            .Add(
                new SpriteView
                {
                    Picture = Frames.Glow,
                    Color = Color.Hex(0xffe28a, 0.7f),
                    Size = new(11),
                }
            );
        // The cone is painted from yellow to black, and since black adds no light in an additive
        // material, the beam fades out towards its far end. Two copies share a turn of 9 seconds,
        // so a beam comes round every 4.5 seconds.
        tower
            .Child("Beam")
            .At(0, 11.8f, 0)
            .With(
                new MeshView
                {
                    Mesh = Lathe(8, (0.6f, 0), (4, 30))
                        .Painted(Color.Hex(0xffe28a), Color.Black)
                        .Turned(x: 92)
                        .Around(2)
                        .ToMesh(),
                    Material = new Material
                    {
                        Additive = true,
                        Unlit = true,
                        Opacity = 0.4f,
                    },
                    CastsShadow = false,
                },
                new Animator { Controller = new(new Clip("Sweep", 9, loops: true).Spin(Clip.Self, new(0, 360, 0))) }
            );
    }

    private static void AddBuoy(PrologueManager manager, SeaScene sea)
    {
        var buoy = new SceneObject("Buoy").At(BuoyPlace);
        buoy.Floating(1).Showing(SeaModels.Buoy);
        var goal = Beacons.Goal(BuoyPlace, 8);
        sea.Guide.Landmarks.Add((goal, SeaModels.Buoy.Icon));
        goal.OnArrival(7)
            .Entered.Add(() =>
            {
                // Switched off first, so that sailing back over the spot does not ring the bell
                // and play the cutscene again.
                goal.Active = false;
                TheAudio.SFX("bell", Sounds.ShipBell);
                manager.spawn_dummy_cutscene.Play();
            });
    }

    private static void AddBoom(PrologueManager manager)
    {
        const float Seconds = 4;
        var boom = new SceneObject("Boom").At(0, 0, BoomZ);
        // The wall is 180 wide, and the ring at z -8 is about 179.3 across, so it reaches from
        // reef to reef.
        var wall = boom.Child("Wall").At(0, -2, 0).Solid(2 * ReefRadius, 10, 2);
        var timeline = new Timeline(Seconds).Show(wall, 0, 1).Show(boom, 0, Seconds);
        for (var x = -ReefRadius; x <= ReefRadius; x += BoomLinkLength)
        {
            // The variable holds the inner Log, not the Link around it. The timeline can then sink
            // the log from its own zero while the Link keeps its x and its floating.
            var link = boom.Child("Link").At(x, 0, 0).Turned(y: 90).Floating(2).Child("Log", SeaModels.BoomLink);
            // Sinking spreads from the middle outwards: the link at x 0 starts at 0 seconds, one
            // at 45 at 1, and those at 90 at 2. The last are down at 3.5, inside the 4 seconds of
            // the timeline.
            var sinks = MathF.Abs(x) / ReefRadius * 2;
            timeline
                .Move(link, (sinks, 0, 0, 0), (sinks + 1.5f, 0, -4, 0))
                .Signal(sinks + 0.3f, () => SeaEffects.Plume.Spawn(link.Transform.Position.Flat, Quaternion.Identity));
        }
        manager.remove_wall = Playing(timeline.Signal(0, () => TheAudio.SFX("boom", Sounds.BigSplash)));
    }
}
