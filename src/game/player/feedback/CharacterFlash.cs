namespace Harthcore;

/// <summary>Makes an object's meshes blink when it is hit.</summary>
public sealed class CharacterFlash : Component
{
    public Material? flashMaterial; // By default a plain one in the flash colour.
    public float flashDuration = 0.1f; // Seconds of each flash, and of each pause.
    public int numberOfFlashes = 2;
    public Color flashColor = Color.White;
    public bool useSharedMaterial; // Restores the shared materials, not each view's own copies.

    private readonly Dictionary<MeshView, Material[]> originalMaterials = [];
    private Material tinted = null!;
    private bool isFlashing;

    protected override void OnCreated()
    {
        originalMaterials.Clear();
        foreach (var view in FindAllInChildren<MeshView>())
            originalMaterials[view] = useSharedMaterial ? view.SharedMaterials.ToArray() : view.Materials;
        tinted = new Material { Color = flashColor, Emission = flashColor };
    }

    // The routine dies with a deactivated object, which would otherwise come back white for good.
    protected override void OnDisabled()
    {
        if (!isFlashing)
            return;

        StopRoutines();
        Restore();
        isFlashing = false;
    }

    public void Flash()
    {
        if (!isFlashing && Running)
            Run(FlashRoutine());
    }

    public void SetFlashMaterials(bool flashOn)
    {
        if (flashOn)
            Cover(tinted);
        else
            Restore();
    }

    private IEnumerable<Wait> FlashRoutine()
    {
        isFlashing = true;
        for (int i = 0; i < numberOfFlashes; i++)
        {
            Cover(flashMaterial ?? tinted);
            yield return Wait.Seconds(flashDuration);
            Restore();
            yield return Wait.Seconds(flashDuration);
        }
        isFlashing = false;
    }

    private void Cover(Material material)
    {
        foreach (var (view, originals) in originalMaterials)
            view.IfLive?.Materials = [.. Enumerable.Repeat(material, originals.Length)];
    }

    private void Restore()
    {
        foreach (var (view, originals) in originalMaterials)
            view.IfLive?.Materials = originals;
    }
}
