namespace Tundrel.Engine;

/// <summary>Aims the sun's eye at the ground that a camera sees, so that shadows are sharp and do not crawl.</summary>
internal static class ShadowFit
{
    // Shadows fall on what lies between these heights, up to this far from a perspective camera.
    private const float Lowest = -1;
    private const float Highest = 6;
    private const float PerspectiveReach = 100;

    // The size changes only in steps, or every zoom would make the shadows' edges swim.
    private const float SizeStep = 2;
    private const float CasterReach = 40;

    public static Eye For(in Eye camera, Quaternion sunRotation, int mapSize)
    {
        var sun = new Eye(Vector3.Zero, sunRotation, true, Vector2.One, 0, 1);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        float reach = camera.Orthographic ? camera.Far : MathF.Min(camera.Far, PerspectiveReach);
        for (int i = 0; i < 8; i++)
        {
            var ray = camera.RayThrough(Eye.Corner(i));
            float height = i < 4 ? Lowest : Highest;
            float distance = ray.Direction.Y < 0 ? (height - ray.Origin.Y) / ray.Direction.Y : reach;
            var point = sun.ToLocal(ray.Origin + ray.Direction * Math.Clamp(distance, 0, reach));
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        var extent = new Vector2(max.X - min.X, max.Y - min.Y) / 2;
        var half = new Vector2(MathF.Floor(extent.X / SizeStep) + 1, MathF.Floor(extent.Y / SizeStep) + 1) * SizeStep;
        var texel = half * 2 / mapSize;
        var centre = Vector2.Round(new Vector2(min.X + max.X, min.Y + max.Y) / 2 / texel) * texel;
        var position = sun.Right * centre.X + sun.Up * centre.Y + sun.Forward * (min.Z - CasterReach);
        return new Eye(position, sunRotation, true, half, 0, max.Z - min.Z + CasterReach + SizeStep);
    }
}
