namespace Tundrel.Playtest;

/// <summary>The whole game as shipped, from the first launch to the thank-you panel, and how long each part took.</summary>
public sealed class Playthrough(Pilot pilot)
{
    private const string Opening = "Opening and prologue";
    private const string Wilds = "A stay in the wilds";

    private readonly OrderedDictionary<string, float> seconds = [];
    private string part = Opening;
    private bool wasDead;

    /// <summary>Raised with each sub-quest before it is tackled.</summary>
    public event Action<QuestContentData>? Tackling;

    public static bool IsThanked => UnlockPopup.Get()?.thankYouPanel?.ActiveInScene == true;

    /// <summary>How often the hero has died on an island.</summary>
    public int Defeats { get; private set; }

    /// <summary>The game time that has been played.</summary>
    public float Seconds => seconds.Values.Sum();

    /// <summary>A line for each quest group and dialogue, and the total.</summary>
    public string Timetable =>
        string.Join(
            '\n',
            seconds.Append(new("In all", Seconds)).Select(row => $"{CountdownText.Format(row.Value)}  {row.Key}")
        );

    /// <summary>Plays from a first launch, or on from the save that the pilot was started with.</summary>
    public Playthrough Play()
    {
        pilot.FrameEnded += CountFrame;
        pilot.FrameEnded += CountDefeat;
        pilot.FrameEnded += RefuseRewards;
        try
        {
            if (!pilot.Data.Exists(LocalConsent.FileName))
                pilot.Click("Continue").HearOut().WaitFor(PrologueScene.Scene).PlayPrologue();

            var player = new QuestPlayer(pilot);
            player.Tackling += Enter;
            pilot.WaitForLandfall();
            player.Play();
        }
        finally
        {
            pilot.FrameEnded -= CountFrame;
            pilot.FrameEnded -= CountDefeat;
            pilot.FrameEnded -= RefuseRewards;
        }
        return IsThanked ? this : throw new PilotException($"The story stopped short, after {part}.");
    }

    private void Enter(QuestContentData quest)
    {
        if (WildsVisit.IsDue)
        {
            part = Wilds;
            WildsVisit.Play(pilot);
        }
        var dialogue = QuestDialogueData.GetQuestDialogueBySubId(quest.id)!;
        part = $"{dialogue.group_id}: {dialogue.id}";
        Tackling?.Invoke(quest);
    }

    // A stray click may open an offer. It is closed at once, and the play is void should it pay all the same.
    private static void RefuseRewards()
    {
        if (Pilot.Ad is { IsRewarded: true } ad)
            ad.Watched = () => throw new PilotException("A rewarded ad was watched to its end.");
    }

    private void CountDefeat()
    {
        bool dead = PlayerCharacter.GetFirst()?.IsDead() == true;
        Defeats += dead && !wasDead ? 1 : 0;
        wasDead = dead;
    }

    private void CountFrame() => seconds[part] = seconds.GetValueOrDefault(part) + Pilot.FrameSeconds;
}
