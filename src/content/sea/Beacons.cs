namespace Tundrel.Content;

/// <summary>The marks that show where to sail.</summary>
public static class Beacons
{
    private static readonly AnimationGraph Circling = new(
        new Clip("Circle", 12, loops: true)
            .Spin(Clip.Self, new(0, 360, 0))
            .Pulse(Clip.Self, new(0.05f, 0, 0.05f), cycles: 8)
    );

    /// <summary>A golden ring that turns on the water, under rising sparks.</summary>
    public static SceneObject Goal(Vector3 place, float radius)
    {
        var goal = new SceneObject("Goal").At(place);
        goal.Marking(SeaModels.Dashes(radius, 18, 0.7f), Hues.Gold.WithAlpha(0.9f))
            .Add(new Animator { Controller = Circling });
        goal.Child("Sparks")
            .Add(Emitters.Motes(Hues.Gold, radius * 1.3f, 14).Set(it => (it.Size, it.Speed) = (1.2f, 4)));
        return goal;
    }
}
