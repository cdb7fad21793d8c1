/*
 * Collects the materials of its child meshes on the first frame and then moves their fade colour's
 * alpha towards a target. Other code steers it by setting DoFade, as SeeThrough.ResetSeeThrough
 * does.
 */
namespace Harthcore;

/// <summary>Eases the materials of its object to a set opacity, or back to solid.</summary>
public sealed class Fader : Component
{
    public bool DoFade;
    public float opacity = 0.25f;
    public float fadeSpeed = 10;

    [NotCopied]
    private readonly List<Material> mats = [];

    protected override void OnFirstFrame() =>
        mats.AddRange(FindAllInChildren<MeshView>().SelectMany(view => view.Materials));

    protected override void OnFrame()
    {
        float target = DoFade ? opacity : 1;
        foreach (var material in mats)
        {
            var color = material.GetColor(MaterialProperty.FadeColor);
            if (color.A == target)
                return;
            // With a delta of 0.02, a fade from 1 to 0.25 goes to 0.85, then 0.73.
            float alpha = Maths.Lerp(color.A, target, Clock.Delta * fadeSpeed);
            material.SetColor(MaterialProperty.FadeColor, color.WithAlpha(alpha));
        }
    }
}
