/*
 * Builds the timelines for the loss of the player's ship. Defeat plays round the real ship and
 * ends by asking the manager for the chase, which Flight stages with a separate set of models. In
 * Flight everything that moves is a child of one convoy, so a single rider carries the ship, its
 * pursuers and the camera, and their positions are relative to it. Strike divides the scene:
 * before it the convoy runs and is shot at, after it the wreck replaces the ship and the castaway
 * surfaces.
 */
using Velm.ShipBattle;

namespace Tundrel.Content;

/// <summary>The two cutscenes in which the fine ship is lost.</summary>
internal static class PrologueFinale
{
    /// <summary>
    /// Seconds into the flight at which the lightning hits. The ride, the guns and the camera are
    /// all timed from it.
    /// </summary>
    private const float Strike = 5.6f;
    private const float End = 15;

    /// <summary>The flight is played by stand-ins on open water, far from wherever the battle ended.</summary>
    private static readonly Vector3 OpenWater = new(0, 0, 420);

    /// <summary>
    /// Places relative to the convoy, all behind it. The first belongs to the flagship.
    /// </summary>
    private static readonly Vector3[] Pursuers =
    [
        new(-7, 0, -22),
        new(9, 0, -29),
        new(-20, 0, -36),
        new(-3, 0, -44),
        new(20, 0, -47),
    ];

    public static Timeline Defeat(PrologueManager manager, PrologueHud hud, PlayerShip player)
    {
        const float Seconds = 2.6f;
        var closeUp = SeaScene.Watching(player.Transform, 36, 40, 20);
        closeUp.Priority = 40;
        // All the effects fire at second 0, and the remaining time lets the player watch them
        // before the chase starts.
        return hud.Cutscene(Seconds, final: true)
            .Show(closeUp.Owner.Inactive(), 0)
            .Signal(0, () => Blast(player.Transform))
            .Signal(0, () => manager.list_boss.ForEach(ship => ship.hp_bar?.Owner.Active = false))
            .Signal(0, () => TheAudio.SFX("defeat", Sounds.Defeat))
            .Signal(0, () => manager.Vibrate(400))
            .Signal(Seconds, manager.PlayChaseCutscene);
    }

    public static Timeline Flight(PrologueManager manager, PrologueHud hud, Squall squall)
    {
        // Kept inactive until the timeline shows it, so it can be built long before it plays.
        var set = new SceneObject("Flight").At(OpenWater).Turned(y: 125).Inactive();
        var convoy = set.Child("Convoy");
        // The path is longer than the ride needs: 5.6 seconds at speed 10 and half a second of
        // slowing cover about 58.5 of its 200.
        var way = convoy.Add(new PathRider { Path = new SmoothPath(Vector3.Zero, Vector3.Forward * 200) });
        var fine = BurningShip(convoy);
        var castaway = Castaway(convoy);
        // The bolt falls 0.15 seconds before the ship is swapped for its wreck. The positions are
        // read inside the signals, because by then the convoy has left the place where it was
        // built. The castaway shows at 10.6 seconds, the text at 12.4, and the level loads at 15.
        var timeline = hud.Cutscene(End, final: true)
            .Signal(0, ClearTheSea)
            .Show(set, 0)
            .Value(way, (rider, speed) => rider.Speed = speed, (0, 10), (Strike, 10), (Strike + 0.5f, 0))
            .Signal(Strike - 0.15f, () => squall.Strike(fine.Transform.Position + Vector3.Up * 7))
            .Show(fine, 0, Strike)
            .Signal(Strike, () => Wrecks.Fine.Spawn(fine.Transform.Position, fine.Transform.Rotation))
            .Signal(Strike, () => TheAudio.SFX("blast", Sounds.Explosion))
            .Signal(Strike, () => TheAudio.Stop("bgm"))
            .Show(castaway, Strike + 5)
            .Signal(End - 2.6f, () => BlackPanel.Get()?.ShowText("Many hours, and one barrel, later..."))
            .Signal(End, manager.LoadLevel);
        AddPursuers(timeline, convoy, fine.Transform);
        AddCamera(timeline, convoy);
        return timeline;
    }

    private static void Blast(Transform ship)
    {
        SeaEffects.Explosion.Spawn(ship.Position, Quaternion.Identity);
        TheAudio.SFX("blast", Sounds.Explosion);
    }

    /// <summary>
    /// Goes through a copy, so that list_ship may change while its ships are being switched off.
    /// </summary>
    private static void ClearTheSea() => Ship.list_ship.ToList().ForEach(ship => ship.Owner.Active = false);

    /// <summary>
    /// Returns the outer object rather than the deck, so that hiding it takes the captain and the
    /// fires along.
    /// </summary>
    private static SceneObject BurningShip(SceneObject convoy)
    {
        var ship = convoy.Child("Fine ship");
        var deck = ship.Launched(ShipModels.FineLines.Hull, ShipModels.Fine);
        deck.Child("Captain", People.Captain).At(ShipModels.FineLines.Quarterdeck).Scaled(1.2f);
        deck.Parent!.Turned(z: 7);
        Shipwright.Fires(deck).ForEach(fire => fire.Active = true);
        return ship;
    }

    /// <summary>
    /// Stands at (2, 0, 7) from the convoy, which has stopped by the time this is shown. The
    /// camera's last aim point is set to the same spot.
    /// </summary>
    private static SceneObject Castaway(SceneObject convoy)
    {
        var castaway = convoy
            .Child("Castaway")
            .At(2, 0, 7)
            .Turned(y: 20)
            .Inactive()
            .With(new Outburst { Effect = SeaEffects.Plume, Sound = Sounds.Plop });
        var tub = castaway.Floating(1);
        tub.Child("Barrel", PropModels.Barrel).At(0, -0.7f, 0).Scaled(1.6f);
        tub.Child("Captain", People.Captain).At(0, 0.15f, 0);
        return castaway;
    }

    private static void AddPursuers(Timeline timeline, SceneObject convoy, Transform prey)
    {
        foreach (var (index, place) in Pursuers.Index())
        {
            var ship = convoy.Child("Pursuer").At(place).Scaled(index == 0 ? 1.35f : 1);
            // One hull serves both models, because the flagship's lines copy the warship's.
            ship.Launched(ShipModels.WarshipLines.Hull, index == 0 ? ShipModels.Flagship : ShipModels.Warship);
            var muzzle = ship.Child("Muzzle").At(0, 1.8f, 3).Transform;
            // Each ship starts 0.27 seconds after the one before and fires every 1.3 seconds, but
            // not within 0.8 of the strike. The first fires at 0.4, 1.7, 3.0 and 4.3; the next
            // would be 5.6, past the limit of 4.8.
            for (var time = 0.4f + 0.27f * index; time < Strike - 0.8f; time += 1.3f)
                timeline.Signal(time, () => FireWide(muzzle, prey));
        }
    }

    private static void FireWide(Transform muzzle, Transform prey)
    {
        // Normalising puts the aim point on a circle of radius 6 round the ship, 3 up, so the
        // shots are aimed beside it and not at its middle.
        muzzle.LookAt(prey.Position + (RandomSource.Cosmetic.InsideUnitCircle.Normalized * 6).AtHeight(3));
        ShipWeapons.WarshipGuns.Shoot(muzzle, []);
    }

    private static void AddCamera(Timeline timeline, SceneObject convoy)
    {
        var aim = convoy.Child("Aim");
        var camera = convoy
            .Child("Shot")
            .With(
                new VirtualCamera
                {
                    Priority = 50,
                    BlendSeconds = 0,
                    LookAt = aim.Transform,
                }
            );
        // Each key is a time and a position relative to the convoy. The camera starts ahead of the
        // ship looking back, swings out to its side for the strike, and has closed in on the
        // castaway three seconds before the end.
        timeline
            .Move(camera, (0, 8, 7, 25), (Strike, 22, 8, 15), (Strike + 3.5f, 19, 10, 13), (End - 3, 6, 4, 16))
            .Move(aim, (0, 0, 4, -4), (Strike, 0, 4.5f, -2), (Strike + 3.5f, 0, 2.5f, 0), (End - 3, 2, 1.8f, 7));
    }
}
