/*
 * Makes templates of sinking ships, each from a ship's model and its hull. Half sorts the model's
 * faces into bow and stern and closes each with a bulkhead, while Of adds fire, froth and flotsam.
 * Two clips then drive the parts by the names of the children, so a child renamed in Of must be
 * renamed in Foundering too.
 */
namespace Tundrel.Content;

/// <summary>Ships that blow up, break in two and go down.</summary>
public static class Wrecks
{
    private const float Seconds = 6;
    private const float BreakAt = 1;

    /// <summary>
    /// Each key is a time followed by its values. The halves pitch opposite ways, to -78 and 66,
    /// and both sink by 13 in the units of models, since their parent carries the scale. The
    /// emitters run dry one after another: flames at 3.4 seconds, smoke at 4.4, froth at 6.
    /// </summary>
    private static readonly AnimationGraph Foundering = new(
        new Clip("Founder", Seconds)
            .Turn("Bow", (0, 0, 0, 0), (0.5f, 5, 4, -8), (2.6f, -34, 14, -22), (Seconds, -78, 22, -26))
            .Move("Bow", (0, 0, 0, 0), (0.3f, 0, 1, 0.9f), (2.6f, 0, -0.7f, 2.4f), (Seconds, 0, -13, 3))
            .Turn("Stern", (0, 0, 0, 0), (0.5f, -4, -3, 7), (2.8f, 24, -12, 26), (Seconds, 66, -20, 34))
            .Move("Stern", (0, 0, 0, 0), (0.3f, 0, 0.8f, -0.6f), (2.8f, 0, -0.9f, -1.8f), (Seconds, 0, -13, -2.5f))
            .Value<Particles>("Flames", Flow, (0, 22), (2.6f, 22), (3.4f, 0))
            .Value<Particles>("Smoke", Flow, (0, 7), (3, 7), (4.4f, 0))
            .Value<Particles>("Boil", Flow, (0, 34), (4.5f, 34), (Seconds, 0))
            .Show("Plunge", 3.9f)
    );

    /// <summary>
    /// Runs for 12 seconds, as long as the wreck's Lifetime, so the flotsam has grown, floated and
    /// sunk by 2 before the wreck is removed. Change the two together.
    /// </summary>
    private static readonly AnimationGraph Drifting = new(
        new Clip("Drift", 12)
            .Scale(Clip.Self, (0, 0.2f, 1, 0.2f), (2.5f, 1, 1, 1))
            .Move(Clip.Self, (9, 0, 0, 0), (12, 0, -2, 0))
    );

    public static readonly Template Fine = Of(ShipModels.Fine, ShipModels.FineLines.Hull);
    public static readonly Template Raider = Of(ShipModels.Raider, ShipModels.RaiderLines.Hull);
    public static readonly Template Warship = Of(ShipModels.Warship, ShipModels.WarshipLines.Hull);
    public static readonly Template Barge = Of(ShipModels.PowderBarge, ShipModels.BargeHull);

    private static Template Of(Model ship, HullForm hull) =>
        new(
            "Wreck",
            root =>
            {
                root.With(new Lifetime { Seconds = 12 }, new Outburst { Effect = SeaEffects.Explosion });
                var halves = root.Child("Halves").Scaled(Shipwright.Scale);
                halves.Child("Bow", new Model(() => Half(ship, hull, fore: true)));
                halves.Child("Stern", new Model(() => Half(ship, hull, fore: false)));
                SeaEffects.Fire(root, 2.6f).At(0, 0.8f, 0);
                root.Child("Boil")
                    .At(0, SeaEffects.Surface, 0)
                    .Add(SeaEffects.Froth(1.8f, 1.6f).Set(it => (it.RingRadius, it.Area) = (2.6f, new(2, 0, 5))));
                // Stays inactive until Foundering shows it at 3.9 seconds.
                root.Child("Plunge").Inactive().Add(new Outburst { Effect = SeaEffects.Surge, Sound = Sounds.Sinking });
                root.Add(new Animator { Controller = Foundering });

                var flotsam = root.Child("Flotsam").With(new Animator { Controller = Drifting });
                foreach (var (index, place) in Circle(5, 3, 25).Index())
                    flotsam.Child("Piece").At(place).Turned(y: index * 130).Floating(1).Showing(SeaModels.Flotsam);
            }
        );

    private static void Flow(Particles emitter, float rate) => emitter.Rate = rate;

    /// <summary>One end of a ship, closed by a charred bulkhead from which planks stick out.</summary>
    private static Shape Half(Model ship, HullForm hull, bool fore)
    {
        var breadth = hull.HalfBeamAt(BreakAt) * 1.7f;
        // The planks spread evenly across the breadth, from -3/7 to 3/7 of it. Their lengths go
        // 1.2, 2.6, 1.9 and round again, because i * 5 % 3 gives 0, 2, 1.
        var stumps = Many(
            7,
            i => Box(0.4f, 0.16f, 1.2f + i * 5 % 3 * 0.7f).At((i - 3) * breadth / 7, hull.Deck - 0.1f, 0)
        );
        // Faces are never split: each goes whole to one half by its centre, and one exactly on the
        // cut goes to the stern. At z 2 a face low on the hull joins the bow, but one high in the
        // rigging joins the stern, as the cut there is at 2.8.
        return new Shape(ship.Shape.Faces.Where(face => face.Center.Z > CutAt(face.Center.Y) == fore))
            + (
                Box(breadth * 0.7f, hull.Deck + 0.8f, 0.3f).Tapered(1.5f, 1).At(0, -0.9f, 0).Painted(Hues.Coal)
                + stumps.Painted(Hues.WoodDark)
            ).At(0, 0, BreakAt);

        // The cut passes ahead of the mainsail, which stays whole.
        float CutAt(float y) => y > hull.Deck + 1 ? 2.8f : BreakAt;
    }
}
