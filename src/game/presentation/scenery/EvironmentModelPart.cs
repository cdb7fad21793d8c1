namespace Velm.Evironment;

/// <summary>A resource's model, whose direct children break off one by one and blink when quest guidance shows it.</summary>
public sealed class EvironmentModelPart : Component
{
    private const float BlinkDelay = 0.1f;
    private const float BlinkTime = 0.3f;

    public List<SceneObject> parts = [];
    public int breakNum; // How many parts the last break took off.

    [NotCopied]
    private readonly Blink blink = new();

    protected override void OnCreated() => parts.AddRange(Owner.Children);

    /// <summary>Hides the first <paramref name="num"/> parts.</summary>
    public void BreakParts(int num)
    {
        breakNum = 0;
        for (var i = 0; i < Math.Min(num, parts.Count); i++)
        {
            if (parts[i].Active)
                breakNum++;
            parts[i].Active = false;
        }
    }

    /// <summary>Blinks until <see cref="ResetHighlightModel"/>.</summary>
    public void PlayHighlightModel() =>
        blink.Start(this, parts.SelectMany(part => part.FindAllInChildren<MeshView>()), BlinkTime, BlinkDelay);

    public void ResetHighlightModel() => blink.Stop();
}
