namespace Velm.Evironment;

/// <summary>Pulses meshes to white and back until it is stopped, and then gives them their own glow again.</summary>
internal sealed class Blink
{
    private readonly List<(Material Material, Color Emission)> lit = [];
    private Tween? pulse;

    public void Start(Component owner, IEnumerable<MeshView> views, float seconds, float delay = 0)
    {
        Stop();
        lit.AddRange(views.SelectMany(view => view.Materials).Select(material => (material, material.Emission)));
        pulse = Tween
            .Value(owner, 0f, 1f, seconds, Whiten)
            .Delay(delay)
            .Ease(Ease.Linear)
            .Loops(Tween.Forever, yoyo: true);
    }

    public void Stop()
    {
        pulse?.Stop();
        Whiten(0f);
        lit.Clear();
    }

    private void Whiten(float share)
    {
        foreach (var (material, emission) in lit)
            material.Emission = emission.LerpTo(Color.White, share);
    }
}
