namespace Tundrel.Content;

/// <summary>Short bursts of particles that anything may spawn, and that remove themselves.</summary>
public static class Effects
{
    private static readonly Color DustColor = Color.Hex(0xf1e3c2);
    private static readonly Color Spray = Color.Hex(0xe4fbff);

    public static readonly Template WoodChips = Once("Wood chips", () => [Emitters.Chips(Hues.WoodLight), Flash()]);
    public static readonly Template StoneChips = ChipsOf("Stone chips", Hues.RockLight);
    public static readonly Template Leaves = LeavesOf("Leaves", Hues.LeafLight);
    public static readonly Template Dirt = Once(
        "Dirt",
        () => [Emitters.Chips(Hues.Soil, 16), Emitters.Cloud(Hues.Dirt, 0.6f, 8)]
    );

    /// <summary>A small cloud at the feet: a landing, a dash, a heavy step.</summary>
    public static readonly Template Dust = Once("Dust", () => [Emitters.Cloud(DustColor, 0.45f, 7)]);

    /// <summary>A cloud in which something appears or vanishes.</summary>
    public static readonly Template Puff = Once("Puff", () => [Emitters.Cloud(Color.White, 0.95f, 14)]);
    public static readonly Template Sparkle = Once("Sparkle", () => [Emitters.Stars(Hues.Gold, 12)]);

    /// <summary>The star of a blow that lands.</summary>
    public static readonly Template Hit = Once("Hit", () => [Flash(), Emitters.Stars(Hues.Cloth, 6)]);
    public static readonly Template Splash = Once(
        "Splash",
        () => [Emitters.Drops(Spray, 18), Emitters.Ripple(Spray, 2.4f)]
    );

    /// <summary>Something has been finished or won: a cloud, a ring and stars.</summary>
    public static readonly Template Built = Once(
        "Built",
        () => [Emitters.Cloud(DustColor, 1.1f, 16), Emitters.Ripple(Hues.Cloth, 5), Emitters.Stars(Hues.Gold, 20)]
    );

    /// <summary>Splinters of a colour, with a little dust.</summary>
    public static Template ChipsOf(string name, Color color) =>
        Once(name, () => [Emitters.Chips(color), Emitters.Cloud(DustColor, 0.4f, 4), Flash()]);

    public static Template LeavesOf(string name, Color color) => Once(name, () => [Emitters.Leaves(color, 12)]);

    /// <summary>An effect of several emitters, gone when the slowest has run out.</summary>
    public static Template Once(string name, Func<Particles[]> emitters) =>
        new(
            name,
            root =>
            {
                var parts = emitters();
                foreach (var part in parts)
                    root.Child("Emitter").Add(part);
                root.Add(new Lifetime { Seconds = parts.Max(part => part.Duration + part.Lifetime) });
            }
        );

    private static Particles Flash() =>
        new()
        {
            Duration = 0.05f,
            Burst = 1,
            Shape = ParticleShape.Spark,
            Speed = 3,
            Spread = 0,
            Size = 1.3f,
            EndScale = 1.5f,
            Lifetime = 0.16f,
            Glow = 0.6f,
        };
}
