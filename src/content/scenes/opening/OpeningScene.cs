/*
 * Stages the opening as one timed shot of 12 seconds. Build sets up services and screens, lets
 * Dawn make the ship and its surroundings, and then drives camera, title, sounds and talk from a
 * single Timeline. The camera's seat and its subject hang on the voyage, so they sail along
 * without tilting with the hull. Island0Manager takes over once the dialogue closes.
 */
using static Tundrel.Content.Cast;

namespace Tundrel.Content;

/// <summary>Dawn at sea: the captain's last peaceful morning, with the game's title. It is where a first launch starts.</summary>
public static class OpeningScene
{
    /// <summary>
    /// Shared by both camera tracks, the talk and the cannon, so moving it shifts them together. It
    /// must stay above the 5.5 of the key before it, and with the cannon's 0.8 added, below Length.
    /// </summary>
    private const float TalkTime = 9;
    private const float Length = 12;

    public static readonly SceneRecipe Scene = new("Opening", Build);

    public static readonly QuestDialogueData Morning = Script.Scene(
        "opening",
        Captain.Says("A fair wind, a full hold, and not a plank out of place."),
        Captain.Says("Twenty years at sea, and I've never lost so much as a teaspoon."),
        Captain.Says("Those sails ahead are rather dark. Laundry day, I expect."),
        Captain.Says("Yes. Nothing at all can spoil a morning like this.")
    );

    private static void Build()
    {
        ServiceObjects.AddForLaunch();
        ServiceObjects.AddForPlay();
        IslandSettings.Audio.Spawn();
        var layers = Screens.ForVoyage();
        var ship = Dawn.Build();

        var lens = new SceneObject("Camera").With(
            new Camera { Orthographic = false, Far = 900 },
            new CameraDirector(),
            new SoundListener()
        );
        var seat = ship.Child("Seat");
        var subject = ship.Child("Subject");
        seat.Add(new VirtualCamera { LookAt = subject.Transform, FieldOfView = 42 });

        // Made before the timeline because the talk signal captures it; it joins the scene only at
        // the end, when its director is set.
        var manager = new Island0Manager { dialogueData = Morning };
        var helm = ShipModels.FineLines.Quarterdeck;
        var timeline = new Timeline(Length)
            .Move(
                seat,
                (0, -30, 2.5f, -34),
                (5.5f, -21, 4, -22),
                (TalkTime, helm + new Vector3(-6, 2.6f, -8)),
                (Length, -16, 9, -26)
            )
            .Move(
                subject,
                (0, -12, 8, 12),
                (5.5f, -8, 7, 8),
                (TalkTime, helm + new Vector3(-2.5f, 1, 4)),
                (Length, -4, 6, 20)
            )
            .Value(
                Title(layers),
                (title, alpha) => title.Alpha = alpha,
                (0, 0),
                (1.2f, 0),
                (2.4f, 1),
                (5.4f, 1),
                (6.4f, 0)
            )
            .Signal(0, FadeIn)
            .Signal(1.5f, () => TheAudio.SFX("opening", Sounds.Gull))
            .Signal(6.5f, () => TheAudio.SFX("opening", Sounds.ShipBell))
            .Signal(TalkTime, () => Talk(manager))
            .Signal(TalkTime + 0.8f, () => TheAudio.SFX("opening", Sounds.Cannon));
        manager.director = lens.Add(new TimelinePlayer { Timeline = timeline, PlaysOnFirstFrame = true });
        new SceneObject("Opening").Add(manager);
    }

    /// <summary>
    /// Shows the black panel at once and then hides it, so the picture comes up out of black.
    /// Without a panel only the sounds start.
    /// </summary>
    private static void FadeIn()
    {
        BlackPanel.Get()?.Show(instant: true);
        BlackPanel.Get()?.Hide();
        TheAudio.Music("music", Music.Sea);
        TheAudio.Music("surf", Sounds.Surf);
    }

    private static void Talk(Island0Manager manager)
    {
        manager.ReadDialogue();
        DialogueNPCPanel.Get?.ShowPanel(manager.dialogueData);
        // Hooked on after the panel is shown, so closing the talk leads on to the manager.
        DialogueNPCPanel.Get?.AfterClose(manager.OnDialogueDone);
    }

    /// <summary>
    /// Starts at alpha 0 and returns the group, whose alpha the timeline raises from 1.2 to 2.4
    /// seconds and has back at 0 by 6.4.
    /// </summary>
    private static UiGroup Title(ScreenLayers layers)
    {
        var title = layers.InOverlay("Title");
        title.Caption(Place.TopLeft(120, 110, 900, 230), "Tundrel", 180, color: UiColors.Cream).Outline = 9;
        title.Caption(Place.TopLeft(120, 330, 900, 60), "A tale of one captain and several ships", TextSize.Large);
        return title.Owner.Add(new UiGroup { Alpha = 0 });
    }
}
