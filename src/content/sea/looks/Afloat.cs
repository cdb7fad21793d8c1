namespace Tundrel.Content;

/// <summary>Lets its object rise, pitch and roll with the swell under its parent.</summary>
public sealed class Afloat : Component
{
    /// <summary>How far from the middle the water is sounded. A longer reach rides more steadily.</summary>
    public float Reach = 3;

    [NotCopied]
    private Water? sea;

    protected override void OnFirstFrame() => sea = Stage.Find<Water>();

    protected override void OnFrame()
    {
        if (!sea.IsLive || Owner.Parent?.Transform is not { } keel)
            return;
        var (ahead, abeam) = (keel.Forward * Reach, keel.Right * Reach);
        var (bow, stern) = (sea.HeightAt(keel.Position + ahead), sea.HeightAt(keel.Position - ahead));
        var (starboard, port) = (sea.HeightAt(keel.Position + abeam), sea.HeightAt(keel.Position - abeam));
        var degreesPerUnit = Maths.RadiansToDegrees / (2 * Reach);
        Transform.LocalPosition = Vector3.Up * (bow + stern + starboard + port) / 4;
        Transform.LocalRotation = Quaternion.FromEuler(
            (stern - bow) * degreesPerUnit,
            0,
            (starboard - port) * degreesPerUnit
        );
    }
}
