/*
 * Shapes a hat and a coat that callers place in the OnHead and OnTorso slots of a Looks. Each call
 * assembles a new shape from simple solids, tinted by the colours passed in.
 */
namespace Tundrel.Content;

/// <summary>Clothes that more than one person wears, shaped for <see cref="Looks"/>.</summary>
internal static class Attire
{
    /// <summary>A three-cornered hat with gold braid and a plume.</summary>
    public static Shape Tricorne(Color felt, Color plume)
    {
        // Points 0 and 18 coincide, which closes the braid. The sheet below also uses 18 steps, so
        // the braid follows its edge.
        Vector3[] brim = [.. Enumerable.Range(0, 19).Select(i => BrimPoint(i / 18f, 1))];
        return (
            Dome(0.41f, 10).Scaled(1.04f, 0.75f, 1.04f).Painted(felt)
            + Sheet(18, 2, BrimPoint).Painted(felt * 0.8f, felt * 1.15f)
            + Tube(brim, _ => 0.028f, 4).Painted(Hues.Gold)
            + Leaf(0.6f, 0.24f, 0.9f, 0.9f).Turned(-20, 150).At(0.22f, 0.2f, 0.1f).Painted(plume)
        )
            .At(0, 0.24f, 0)
            .Turned(x: -22);

        static Vector3 BrimPoint(float around, float outward)
        {
            // Is 1 at the three corners (around = 0, 1/3, 2/3) and 0 midway between them. A corner
            // reaches out to 0.63 at height 0.08; a side is folded up to 0.24 at 0.46.
            float corner = (1 + MathF.Cos(3 * MathF.Tau * around)) / 2;
            var rim = new Vector3(0, 0.24f - 0.16f * corner, 0.46f + 0.17f * corner);
            return Quaternion.FromEuler(0, 360 * around, 0) * new Vector3(0, -0.02f, 0.4f).LerpTo(rim, outward);
        }
    }

    /// <summary>A long coat with epaulettes and two rows of buttons.</summary>
    public static Shape Coat(Color cloth) =>
        Person.Torso(cloth, 0.025f)
        + Lathe(8, (0.4f, -0.28f), (0.3f, 0.02f)).Scaled(1, 1, 0.85f).Painted(cloth * 0.8f, cloth)
        + Person.Band(-0.3f, 0.045f, Hues.Gold, 0.415f)
        + Person.Band(0, 0.08f, Hues.Ink, 0.32f)
        + Dome(0.13f, 6).Scaled(1.1f, 0.6f, 1).Turned(z: -16).At(0.3f, 0.48f, 0).Paired().Painted(Hues.Gold)
        + Ball(0.032f, 0).At(0.08f, 0.24f, 0.235f).Repeated(3, y: 0.1f).Paired().Painted(Hues.Gold)
        + Cone(0.09f, 0.18f, 5).Turned(x: 160).At(0, 0.48f, 0.2f).Painted(Hues.Cloth);
}
