namespace Tundrel.Content;

/// <summary>Movements that most figures' clips are made of. A pair is named without its "L" and "R".</summary>
/// <remarks>A negative x swings a hanging limb forward, and a positive z lifts a right one outward.</remarks>
public static class Motions
{
    private static readonly Vector3 MirroredTurn = new(1, -1, -1);

    extension(Clip clip)
    {
        /// <summary>Turns the right joint of a pair through the keys, and the left as its mirror image.</summary>
        public Clip Both(string pair, params ClipKey[] degrees) =>
            clip.Turn($"{pair}R", degrees)
                .Turn($"{pair}L", [.. degrees.Select(key => key with { Value = key.Value * MirroredTurn })]);

        /// <summary>Swings a pair forward and back, one against the other. Half a phase makes the other lead.</summary>
        public Clip Stride(string pair, float degrees, float phase = 0, int cycles = 1) =>
            clip.Swing($"{pair}R", new(degrees, 0, 0), phase, cycles)
                .Swing($"{pair}L", new(-degrees, 0, 0), phase, cycles);

        /// <summary>Rocks a pair as mirror images: wings, ears, claws.</summary>
        public Clip Flap(string pair, Vector3 degrees, float phase = 0, int cycles = 1) =>
            clip.Swing($"{pair}R", degrees, phase, cycles).Swing($"{pair}L", degrees * MirroredTurn, phase, cycles);

        /// <summary>Four legs, the diagonal ones together.</summary>
        public Clip Trot(string frontPair, string hindPair, float degrees) =>
            clip.Stride(frontPair, degrees).Stride(hindPair, degrees, phase: 0.5f);

        /// <summary>Lifts a joint and lets it fall again, as each step of a run does.</summary>
        public Clip Bounce(string joint, float height, int times = 2) =>
            clip.Move(
                joint,
                time => Vector3.Up * (height * MathF.Abs(MathF.Sin(MathF.PI * times * time / clip.Seconds)))
            );

        /// <summary>Flattens a joint by a share at each key, widening it to match; a negative share stretches.</summary>
        public Clip Squash(string joint, params (float Time, float Share)[] keys) =>
            clip.Scale(
                joint,
                [.. keys.Select(key => new ClipKey(key.Time, new(1 + key.Share / 2, 1 - key.Share, 1 + key.Share / 2)))]
            );

        public Clip Blink(float time, string eyes = "Eyes") =>
            clip.Scale(eyes, (time, 1, 1, 1), (time + 0.06f, 1, 0.1f, 1), (time + 0.16f, 1, 1, 1));

        public Clip EyesShut(string eyes = "Eyes") => clip.Scale(eyes, (0, 1.1f, 0.16f, 1));
    }
}
