namespace Tundrel.Content;

/// <summary>Writes a cutscene of an island, one beat after another, with a camera of its own and black bars.</summary>
/// <example><code>
/// new Screenplay("visit").Cut(hut, size: 9).Glide(door, size: 5, seconds: 2).Talk(Asides.Knock).End();
/// </code></example>
public sealed class Screenplay
{
    private const int CameraPriority = 30;
    internal const float BarHeight = 110;
    private const float Tail = 0.1f; // A talk frees the player, so little may follow the last one.

    /// <summary>Added to a subject, it keeps that above the dialogue box.</summary>
    public static readonly Vector3 AboveTheBox = new(0, 0, -1.2f);

    private readonly List<Action<Timeline>> beats = [];
    private readonly List<ClipKey> aims = [];
    private readonly List<ClipKey> sizes = [];
    private readonly TimelinePlayer player = new();
    private float now;
    private bool opensWithCut;

    public Screenplay(string id)
    {
        Cutscene = new Cutscene { cutscene_id = id };
        new SceneObject($"Cutscene {id}").With(player, Cutscene);
    }

    /// <summary>Has the operations that <see cref="Do"/> may call.</summary>
    public Cutscene Cutscene { get; }

    /// <summary>The first shot, at once. A size is half the view's height; that of play is 7.</summary>
    public Screenplay Cut(Vector3 subject, float size)
    {
        opensWithCut = true;
        return Glide(subject, size, seconds: 0);
    }

    /// <summary>Moves the camera on from where it is, which at first is behind the player.</summary>
    public Screenplay Glide(Vector3 subject, float size, float seconds)
    {
        if (aims.Count > 0 && aims[^1].Time < now)
            Aim(aims[^1].Value, sizes[^1].Value.X);
        if (aims.Count == 0)
            Aim(subject, size).Hold(seconds);
        else
            Hold(seconds).Aim(subject, size);
        return this;
    }

    public Screenplay Hold(float seconds)
    {
        now += seconds;
        return this;
    }

    public Screenplay Do(Action action)
    {
        float time = now;
        beats.Add(timeline => timeline.Signal(time, action));
        return this;
    }

    public Screenplay Play(Sound sound) => Do(() => TheAudio.SFX("cutscene", sound));

    public Screenplay Spawn(Template effect, Vector3 position) => Do(() => effect.Spawn(position, Quaternion.Identity));

    /// <summary>Runs unlock actions. What the story needs must be bound to a sub-quest's beginning as well.</summary>
    public Screenplay Grant(params QuestUnlockContent[] unlocks)
    {
        Cutscene.unlockContents.AddRange(unlocks);
        return Do(Cutscene.Unlock);
    }

    /// <summary>Dissolves the fog of an area, and watches it go.</summary>
    public Screenplay Lift(string area) => Grant(Unlock.Area(area)).Play(Sounds.Unlock).Hold(2.2f);

    /// <summary>Starts the sub-quests of a dialogue, which its giver then no longer offers.</summary>
    public Screenplay Begin(QuestDialogueData dialogue) =>
        Grant(Unlock.Accept(dialogue))
            .Do(() =>
            {
                dialogue.Giver?.SetShowNotiNPC(false);
                dialogue.Giver?.ActiveReceiveQuest(false);
            });

    /// <summary>A conversation, for which everything waits.</summary>
    public Screenplay Talk(QuestDialogueData dialogue) => Do(() => Cutscene.OpenDialogue(dialogue));

    /// <summary>The same, for a conversation that something else opens.</summary>
    public Screenplay Talk(Action open) =>
        Do(() =>
        {
            open();
            player.Pause();
            DialogueNPCPanel.Get?.AfterClose(player.Resume);
        });

    public void End()
    {
        var timeline = new Timeline(now + Tail);
        beats.ForEach(beat => beat(timeline));
        if (aims.Count > 0)
            Film(timeline);
        player.Timeline = timeline.Show(Bars(), 0, timeline.Seconds);
    }

    private Screenplay Aim(Vector3 subject, float size)
    {
        aims.Add((now, subject + Island.ViewOffset));
        sizes.Add((now, size));
        return this;
    }

    private void Film(Timeline timeline)
    {
        var camera = new VirtualCamera { Priority = CameraPriority, BlendSeconds = opensWithCut ? 0 : 1.2f };
        var rig = Cutscene.Owner.Child("Shot").Inactive().With(camera);
        rig.Transform.Rotation = Island.ViewRotation;
        timeline.Move(rig, [.. aims]).Value(camera, (shot, size) => shot.Size = size, [.. sizes]).Shot(camera, 0);
    }

    private SceneObject Bars()
    {
        var bars = Widgets.ScreenCanvas("Bars", Screens.OverlayOrder - 1, Cutscene.Owner);
        bars.TouchArea(Place.Fill());
        bars.Image(Place.AcrossTop(0, BarHeight), null, Color.Hex(0x0b121b));
        bars.Image(Place.AcrossBottom(0, BarHeight), null, Color.Hex(0x0b121b));
        return bars.Hidden().Owner;
    }
}
