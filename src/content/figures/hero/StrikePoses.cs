namespace Tundrel.Content;

/// <summary>The rhythm that all blows share: a long wind back, a snap, a moment's hold and an easy return.</summary>
internal static class StrikePoses
{
    /// <summary>From the height of the windup to the blow.</summary>
    public const float SnapSeconds = 0.11f;

    private const float HoldSeconds = 0.1f;

    extension(Clip clip)
    {
        public Clip Winds(float hit, string joint, Vector3 back, Vector3 through) =>
            clip.Turn(
                joint,
                (0, 0),
                ((hit - SnapSeconds) * 0.65f, back * 0.88f),
                (hit - SnapSeconds, back),
                (hit, through),
                (hit + HoldSeconds, through * 0.94f),
                (clip.Seconds, 0)
            );

        /// <summary>Steps into the blow and sinks under it.</summary>
        public Clip Lunge(float hit, float distance) =>
            clip.Move(
                    "Root",
                    (0, 0),
                    (hit - SnapSeconds, 0, 0, -distance / 3),
                    (hit, 0, 0, distance),
                    (clip.Seconds, 0)
                )
                .Winds(hit, "LegL", new(-14, 0, -8), new(-26, 0, -8))
                .Winds(hit, "LegR", new(8, 0, 8), new(28, 0, 8))
                .Squash("Root", (0, 0), (hit - SnapSeconds, -0.05f), (hit + 0.03f, 0.1f), (clip.Seconds, 0));
    }
}
