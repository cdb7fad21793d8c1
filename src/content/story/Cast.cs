namespace Tundrel.Content;

/// <summary>Who speaks in the story. The captain stands on the left of the dialogue panel, all others on the right.</summary>
public static class Cast
{
    public static readonly Speaker Captain = new("captain", "Captain", People.Captain.Portrait);
    public static readonly Speaker Tobb = new(StoryId.Sawyer, "Tobb", People.Sawyer.Portrait);
    public static readonly Speaker Wren = new(StoryId.Weaver, "Wren", People.Weaver.Portrait);
    public static readonly Speaker Brannock = new("smith", "Brannock", People.Smith.Portrait);
    public static readonly Speaker Pim = new("trader", "Pim", People.Trader.Portrait);
    public static readonly Speaker Grell = new("grell", "Admiral Grell", People.Pirate.Portrait);
}
