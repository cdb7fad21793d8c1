/*
 * Turns the positions of a voyage's cells into evenly spaced dash objects. Draw removes the old
 * dashes, bends the inner points sideways, samples a Catmull-Rom curve through them and walks
 * along it, spawning as it goes. The bending changes the caller's own list, so Draw needs a list
 * that may be altered.
 */
namespace Harthcore;

/// <summary>Lays dashes, as its children, along a smooth curve through the cells of a route.</summary>
public sealed class DashedRoute : Component
{
    private const float Bow = 0.5f;

    /// <summary>Long in z.</summary>
    public Template dashPrefab = null!;
    public float dashLength = 0.5f;
    public float gapLength = 0.3f;

    /// <summary>Points of the curve from one cell to the next.</summary>
    public int resolution = 10;

    public void Draw(List<Vector3> controlPoints)
    {
        Owner.DestroyChildren();
        AddArtificialCurvature(controlPoints);
        CreateDashedLine(CalculateCurve(controlPoints));
    }

    private static void AddArtificialCurvature(List<Vector3> points)
    {
        // A route of two cells has no inner point to bend, so its midpoint is added; the ends
        // themselves stay put.
        if (points.Count == 2)
            points.Insert(1, (points[0] + points[1]) / 2);
        for (int i = 1; i < points.Count - 1; i++)
            points[i] += Bow * Vector3.Cross((points[i + 1] - points[i - 1]).Normalized, Vector3.Up).Normalized;
    }

    private List<Vector3> CalculateCurve(List<Vector3> points)
    {
        List<Vector3> curve = [];
        for (int span = 0; span < points.Count - 1; span++)
        {
            for (int step = 0; step < resolution; step++)
                curve.Add(SmoothPath.CatmullRom(points, span, (float)step / resolution));
        }
        return curve;
    }

    private void CreateDashedLine(List<Vector3> curve)
    {
        // Distance from the start of the current segment to the next dash, kept across segments so
        // that corners don't disturb the spacing. With a step of 0.8, a segment of length 1 gets
        // dashes at 0 and 0.8, and 1.6 - 1 = 0.6 carries over.
        float carried = 0;
        foreach (var (from, to) in curve.Zip(curve.Skip(1)))
        {
            float length = from.DistanceTo(to);
            for (; carried < length; carried += dashLength + gapLength)
            {
                var dash = dashPrefab.Spawn(from.LerpTo(to, carried / length), Quaternion.Facing(to - from), Owner);
                dash.Transform.LocalScale = dash.Transform.LocalScale with { X = dashLength };
            }
            carried -= length;
        }
    }
}
