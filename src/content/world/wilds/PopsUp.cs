namespace Tundrel.Content;

/// <summary>Makes what the player places spring up in a puff of dust.</summary>
public sealed class PopsUp : Component
{
    public Transform model = null!;
    public Template effect = Effects.Built;

    protected override void OnCreated() => Require<Buildable>().onBuild += Pop;

    private void Pop()
    {
        effect.Spawn(Transform.Position, Quaternion.Identity);
        model.LocalScale = new Vector3(1, 0.2f, 1);
        model.TweenScale(Vector3.One, 0.6f).Ease(Ease.OutElastic);
    }
}
