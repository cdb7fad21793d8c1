/*
 * Gathers what one camera draws in a frame and sorts it into passes. Fill first settles the eye,
 * light, sun eye and mask, because the later steps measure against them. It then empties the mesh
 * queues, lets the views, trails and effects in sight draw themselves into the list, and finally
 * finishes the queues. Sprites only wait in their own buffers until AddQuads can sort them and
 * place them among the other quads. The results hold until the next Fill, which reuses the same
 * buffers.
 */
namespace Tundrel.Engine;

/// <summary>All that one camera sees in a frame, culled, sorted and batched, pass by pass. Refilled, it allocates nothing.</summary>
public sealed class DrawList
{
    // Meshes this wide are ground, which is drawn last so that what stands on it saves shading it.
    private const float GroundWidth = 8;
    private const int UsualTranslucentQueue = 3000;
    private const int DepthStepsPerUnit = 64;
    private const int DepthBits = 17;

    private readonly List<View> seen = [];
    private readonly List<Water> waters = [];
    /// <summary>
    /// Runs parallel to spriteRanks: the sort in AddQuads moves both together, so each sprite needs
    /// exactly one rank.
    /// </summary>
    private readonly GrowingBuffer<SpriteView> sprites = new();
    private readonly GrowingBuffer<long> spriteRanks = new();

    /// <summary>The enabled cameras, in the order of enabling.</summary>
    public static IReadOnlyList<Camera> Cameras => Scenery.Current.Cameras;

    public Eye Eye { get; private set; }
    public SceneLight Light { get; private set; }

    /// <summary>What the shadow map covers; none when there are no shadows.</summary>
    public Eye? SunEye { get; private set; }

    /// <summary>The see-through mask's centre and, in w, its radius.</summary>
    public Vector4 Mask { get; private set; }

    public MeshQueue Shadows { get; } = new(merges: true);
    public MeshQueue Solid { get; } = new(merges: true);

    /// <summary>Opaque meshes that crack, dissolve or are cut by the mask.</summary>
    public MeshQueue Patterned { get; } = new(merges: false);

    public IReadOnlyList<Water> Waters => waters;

    /// <summary>Faded models, to be drawn into the depth buffer first so that their insides do not show.</summary>
    public MeshQueue Shells { get; } = new(merges: false);

    /// <summary>From far to near.</summary>
    public MeshQueue Translucent { get; } = new(merges: false);

    public QuadQueue Quads { get; } = new();

    public void Fill(Camera camera, int shadowMapSize)
    {
        var scenery = Scenery.Current;
        var sight = new Sight(camera);
        var sun = sight.Latest(scenery.Suns);
        Eye = camera.Eye;
        Light = new SceneLight(sun, sight.Latest(scenery.Atmospheres), scenery.AmbientIntensity);
        SunEye = sun is { ShadowStrength: > 0 } ? ShadowFit.For(Eye, sun.Transform.Rotation, shadowMapSize) : null;
        // Without a mask the radius is 0, and IsBeforeMask then answers false.
        Mask = sight.Latest(scenery.Masks) is { } mask ? new Vector4(mask.Transform.Position, mask.Radius) : default;

        ReadOnlySpan<MeshQueue> queues = [Shadows, Solid, Patterned, Shells, Translucent];
        foreach (var queue in queues)
            queue.Clear();
        AddViews(scenery, sight);
        AddWaters(scenery, sight);
        AddQuads(scenery, sight);
        foreach (var queue in queues)
            queue.Finish();
    }

    internal void AddMesh(Mesh mesh, int submesh, in Matrix4x4 pose, Material material, Bounds bounds)
    {
        if (material.Alpha <= 0 || material.Dissolve >= 1)
            return;
        var part = MeshPart.Of(mesh, submesh, pose);
        var instance = new MeshInstance(pose, material);
        if (material.SeeThrough && IsBeforeMask(bounds))
            instance.Effects.W = 1;

        // Translucency is tested first, so a cracked or masked mesh that is also translucent goes
        // to Translucent. Otherwise the mask flag alone makes Effects non-zero and keeps the mesh
        // out of Solid, where merging would lose the flag.
        if (material.IsTranslucent || part.HasAlpha)
        {
            // The queue number sits above the 17 depth bits and so outweighs distance. The int has
            // room for queues up to 16383; 16384 << 17 would turn negative and sort first.
            int queue = material.RenderQueue < 0 ? UsualTranslucentQueue : material.RenderQueue;
            Translucent.Add(part, instance, queue << DepthBits | Nearness(bounds.Center));
            if (!part.HasAlpha && material is { Additive: false, Unlit: false, Rim: 0, Dissolve: 0 })
                Shells.Add(part, instance);
        }
        else if (instance.Effects != Vector4.Zero)
            Patterned.Add(part, instance);
        else
            Solid.Add(part, instance, bounds.Size.X > GroundWidth ? 1 : 0);
    }

    internal void AddShadow(Mesh mesh, int submesh, in Matrix4x4 pose, Material material)
    {
        // A caster at alpha 0.5 still throws a full shadow, one just below it none. Casters are
        // queued with one plain material, so their own colour and emission do not matter here.
        if (material is { Alpha: >= 0.5f, Dissolve: < 0.5f, Additive: false, Unlit: false, Rim: 0 })
        {
            var part = MeshPart.Of(mesh, submesh, pose);
            if (!part.HasAlpha)
                Shadows.Add(part, new MeshInstance(pose, Material.Plain));
        }
    }

    internal void AddParticle(Mesh mesh, in Matrix4x4 pose, Color color) =>
        Solid.Add(MeshPart.Of(mesh, 0, pose), new MeshInstance(pose, Material.Plain) { Tint = color.Vector });

    internal void AddSprite(SpriteView sprite)
    {
        // The order is added, not combined with a bitwise or, so that negative orders work: order
        // -1 gives -131072 to -1, just below the 0 to 131071 of order 0. Bit 60 lifts on-top
        // sprites past the others, a split on which AddQuads relies.
        sprites.Add(sprite);
        spriteRanks.Add(
            (sprite.OnTop ? 1L << 60 : 0) + ((long)sprite.Order << DepthBits) + Nearness(sprite.Transform.Position)
        );
    }

    private void AddViews(Scenery scenery, Sight sight)
    {
        sprites.Clear();
        spriteRanks.Clear();
        scenery.Views.FindSeen(Eye, sight, seen);
        foreach (var view in seen)
            view.Draw(this);
        if (SunEye is not { } sunEye)
            return;
        // Searched anew from the sun, since things outside the camera's view can cast shadows into
        // it. FindSeen empties the shared list first, so the camera's views must be drawn by now.
        scenery.Views.FindSeen(sunEye, sight, seen);
        foreach (var view in seen)
            view.DrawShadow(this);
    }

    private void AddWaters(Scenery scenery, Sight sight)
    {
        waters.Clear();
        foreach (var water in scenery.Waters)
        {
            // The surface's Y extent lies along the world's Z. A water of 10 by 4 with a swell of
            // 0.5 is tested as a box 10 wide, 1 high and 4 deep.
            var size = new Vector3(water.Size.X, water.Swell * 2, water.Size.Y);
            if (sight.Includes(water) && Eye.Sees(Bounds.Around(water.Transform.Position, size)))
                waters.Add(water);
        }
    }

    private void AddQuads(Scenery scenery, Sight sight)
    {
        // Clearing here would drop quads that a view added directly while drawing, so views must
        // go through AddSprite. Ordinary sprites come first, then trails, effects and on-top
        // sprites.
        Quads.Clear();
        spriteRanks.Span.Sort(sprites.Span);
        int next = 0;
        for (; next < sprites.Count && !sprites.Span[next].OnTop; next++)
            sprites.Span[next].AddQuad(this);
        foreach (var trail in scenery.Trails)
        {
            if (sight.Includes(trail))
                trail.Draw(this);
        }
        foreach (var effect in scenery.Effects)
        {
            if (sight.Includes(effect))
                effect.Draw(this);
        }
        foreach (var sprite in sprites.Span[next..])
            sprite.AddQuad(this);
    }

    /// <summary>
    /// Turns distance ahead of the eye into a rank that grows as the point comes nearer: 10 units
    /// ahead gives 131071 - 640 = 130431. Points behind the eye get the highest rank, and those
    /// beyond about 2048 units share 0.
    /// </summary>
    private int Nearness(Vector3 point)
    {
        const int Nearest = (1 << DepthBits) - 1;
        return Nearest - Math.Clamp((int)(Eye.ToLocal(point).Z * DepthStepsPerUnit), 0, Nearest);
    }

    private bool IsBeforeMask(Bounds bounds)
    {
        if (Mask.W <= 0)
            return false;
        var centre = Mask.AsVector3();
        var towardsEye = Eye.Orthographic ? -Eye.Forward : (Eye.Position - centre).Normalized;
        var offset = bounds.Center - centre;
        // Only the part of the offset that leads towards the eye is dropped, so things behind the
        // mask's centre keep their full distance. With the eye straight above and a radius of 2, a
        // mesh of half-size length 1.5 at offset (3, 5, 0) is 3 from the line and counts; at (3,
        // -5, 0) it is about 5.8 away and does not.
        var fromSightLine = offset - towardsEye * MathF.Max(Vector3.Dot(offset, towardsEye), 0);
        return fromSightLine.Length() < Mask.W + bounds.HalfSize.Length();
    }
}
