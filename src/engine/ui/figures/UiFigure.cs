namespace Tundrel.Engine;

/// <summary>An animated flat figure with named skins and clips.</summary>
public sealed class UiFigure : UiElement
{
    private SceneObject? body;
    private Action? onDone;

    /// <summary>Setting it builds the figure anew, undressed.</summary>
    public UiFigureDesign? Design
    {
        get;
        set
        {
            field = value;
            Skin = null;
            onDone = null;
            body?.DestroyNow();
            body = null;
            if (Running)
                Build();
        }
    }

    public string? Skin { get; private set; }

    /// <summary>Puts on a skin. One that the design lacks changes nothing.</summary>
    public void SetSkin(string name)
    {
        if (Design?.Skins.GetValueOrDefault(name) is not { } dress)
            return;
        Skin = name;
        if (body is not null)
            dress(body);
    }

    /// <summary>Plays a clip from its start, and calls back at its end unless it loops or another takes over.</summary>
    public void Play(string clip, Action? done = null)
    {
        onDone = done;
        body?.Require<Animator>().Play(clip);
    }

    protected override void OnCreated() => body?.Require<Animator>().ClipEnded += OnClipEnded;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (body is null)
            Build();
    }

    private void Build()
    {
        if (Design is null)
            return;
        body = Design.Parts.Spawn(Owner);
        body.Add(new Animator { Controller = Design.Motion }).ClipEnded += OnClipEnded;
        if (Skin is not null)
            SetSkin(Skin);
    }

    private void OnClipEnded(string clip)
    {
        var done = onDone;
        onDone = null;
        done?.Invoke();
    }
}
