namespace Tundrel.Content;

/// <summary>Somebody who talks in dialogues.</summary>
public sealed record Speaker(string Id, string Name, Picture Portrait, Sound Voice)
{
    /// <summary>The portrait that dialogues show.</summary>
    public Picture Framed { get; } = DialogueScreen.Framed(Portrait);

    public Line Says(string text) => new(this, text);
}

/// <summary>One thing said: at most about 120 letters.</summary>
public sealed record Line(Speaker Speaker, string Text);
