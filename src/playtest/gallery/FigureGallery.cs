/*
 * Writes one set of sheets with the figures' icons and portraits, and another for each wanted
 * figure with poses from its clips. Strips plays the clips on a model in a bare app and records
 * each pose as meshes with their matrices. The pictures it returns paint from those records, so
 * they do not need the model once that app is disposed.
 */
namespace Tundrel.Playtest;

/// <summary>The figures' portraits, and a strip of moments from each of their clips.</summary>
public sealed class FigureGallery : IGalleryRoom
{
    /// <summary>
    /// Equals the columns of a contact sheet, so each clip fills exactly one row.
    /// </summary>
    private const int Moments = 8;
    private const int Pixels = 200;

    private static readonly Quaternion View = Quaternion.FromEuler(20, 238, 0);

    public void Write(string folder, Func<string, bool> wanted)
    {
        var figures = Catalog.Of<Figure>();
        if (wanted("Portraits"))
            ContactSheets.Write(
                folder,
                "Portraits",
                figures.SelectMany(figure => Likenesses(figure.Name, figure.Value))
            );
        foreach (var (name, figure) in figures.Where(figure => wanted($"Clips.{figure.Name}")))
            ContactSheets.Write(folder, $"Clips.{name}", Strips(figure));
    }

    private static IEnumerable<(string, Picture)> Likenesses(string name, Figure figure)
    {
        // The name must contain a dot, as the caption is its second part.
        yield return (name.Split('.')[1], figure.Icon);
        if (figure.Skeleton.Joints.Any(joint => joint.Name == "Head"))
            yield return ("", figure.Portrait);
    }

    private static List<(string, Picture)> Strips(Figure figure)
    {
        SceneObject model = null!;
        using var app = BareApp.Start(() => model = new SceneObject("Stand").Child("Model", figure));
        var animator = model.Require<Animator>();
        // One frame serves all the clips, so the figure keeps its scale from picture to picture.
        var frame = figure.Bounds.Grown(figure.Bounds.Size.Y * 0.06f);
        List<(string, Picture)> strips = [];
        foreach (var (state, clip) in figure.Animations.Clips)
        {
            // Alone in a graph, the clip is not left by any transition.
            animator.Controller = new AnimationGraph(clip);
            // A loop's end is its start again, so it is left out: 1.4 s looping gives steps of
            // 0.175 up to 1.225, otherwise steps of 0.2 up to 1.4.
            float step = clip.Seconds / (clip.Loops ? Moments : Moments - 1);
            for (int i = 0; i < Moments; i++)
            {
                animator.Advance(i == 0 ? 0 : step);
                // ToArray reads the matrices now; a lazy query would read them only at painting,
                // after the model had moved on.
                var pose = model
                    .FindAllInChildren<MeshView>()
                    .Select(view => (view.Mesh!, view.Transform.WorldMatrix))
                    .ToArray();
                strips.Add(
                    ($"{state} {i * step:0.00}", new Picture(() => ModelPainter.Paint(pose, Pixels, View, frame)))
                );
            }
        }
        return strips;
    }
}
