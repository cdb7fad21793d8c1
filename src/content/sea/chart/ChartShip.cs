namespace Tundrel.Content;

/// <summary>Shows the player's own ship on a chart, in the world or in a panel, with its bow the way that it is going.</summary>
public sealed class ChartShip : Component
{
    private const float Pitch = 18;
    private const float Yaw = 118;
    private const float LeastMove = 0.002f;

    private static readonly (Picture Left, Picture Right) Raft = Sides(RaftModels.Whole);
    private static readonly (Picture Left, Picture Right) Cutter = Sides(CutterModels.Whole);

    private float? lastX;
    private bool headsLeft;

    protected override void OnLateFrame()
    {
        float x = Transform.LocalPosition.X;
        if (lastX is { } last && MathF.Abs(x - last) > LeastMove)
            headsLeft = x < last;
        lastX = x;

        var sides = PlayerData.Current.current_ship?.id == Ships.Cutter.id ? Cutter : Raft;
        var picture = headsLeft ? sides.Left : sides.Right;
        FindInChildren<SpriteView>()?.Picture = picture;
        FindInChildren<UiImage>()?.Picture = picture;
    }

    private static (Picture, Picture) Sides(Model ship) =>
        (Miniatures.Of(ship, Pitch, Yaw, pixels: 256), Miniatures.Of(ship, Pitch, -Yaw, pixels: 256));
}
