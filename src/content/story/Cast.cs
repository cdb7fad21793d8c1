namespace Tundrel.Content;

/// <summary>Who speaks in the story. The captain stands on the left of the dialogue panel, all others on the right.</summary>
public static class Cast
{
    public static readonly Speaker Captain = new("captain", "Captain", People.Captain.Portrait, Sounds.CaptainVoice);
    public static readonly Speaker Tobb = new(StoryId.Sawyer, "Tobb", People.Sawyer.Portrait, Sounds.SawyerVoice);
    public static readonly Speaker Wren = new(StoryId.Weaver, "Wren", People.Weaver.Portrait, Sounds.WeaverVoice);
    public static readonly Speaker Brannock = new("smith", "Brannock", People.Smith.Portrait, Sounds.SmithVoice);
    public static readonly Speaker Pim = new("trader", "Pim", People.Trader.Portrait, Sounds.TraderVoice);
    public static readonly Speaker Grell = new("grell", "Admiral Grell", People.Pirate.Portrait, Sounds.PirateVoice);
}
