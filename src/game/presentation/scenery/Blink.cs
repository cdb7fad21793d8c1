namespace Velm.Evironment;

/// <summary>
/// Pulses meshes toward a golden glow and back until it is stopped, and then gives them their own glow again.
/// </summary>
internal sealed class Blink
{
    // The palette's gold, added at a strength that lights an object up and leaves its own colours showing.
    private static readonly Color Glow = Color.Hex(0xffc94a) * 0.45f;

    private readonly List<(Material Material, Color Emission)> lit = [];
    private Tween? pulse;

    public void Start(Component owner, IEnumerable<MeshView> views, float seconds, float delay = 0)
    {
        Stop();
        lit.AddRange(views.SelectMany(view => view.Materials).Select(material => (material, material.Emission)));
        pulse = Tween
            .Value(owner, 0f, 1f, seconds, Light)
            .Delay(delay)
            .Ease(Ease.Linear)
            .Loops(Tween.Forever, yoyo: true);
    }

    public void Stop()
    {
        pulse?.Stop();
        Light(0f);
        lit.Clear();
    }

    private void Light(float share)
    {
        foreach (var (material, emission) in lit)
            material.Emission = emission.LerpTo(Glow, share);
    }
}
