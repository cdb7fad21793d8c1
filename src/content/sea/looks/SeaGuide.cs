using Velm.ShipBattle;

namespace Tundrel.Content;

/// <summary>Aims the off-screen arrow at where to sail next: the first landmark that shows, or else the nearest enemy.</summary>
public sealed class SeaGuide : Component
{
    public List<(SceneObject Place, Picture Icon)> Landmarks = [];

    public SceneObject? Goal { get; private set; }

    protected override void OnFrame()
    {
        (Goal, var icon) = Sight();
        if (Goal is null)
            EnemyIndicator.Get()?.HideIndicator();
        else
            EnemyIndicator.Get()?.SetIndicatior(Goal, icon);
    }

    private (SceneObject?, Picture?) Sight()
    {
        if (PlayerShip.Get() is not { is_dead: false } player)
            return default;
        foreach (var landmark in Landmarks)
        {
            if (landmark.Place.Active)
                return landmark;
        }
        return (Ship.GetNearest(ShipType.Enemy, player.Transform.Position, float.MaxValue)?.Owner, Glyphs.Skull);
    }
}
