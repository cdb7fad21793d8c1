using Velm.ShipBattle;

namespace Tundrel.Playtest;

// Sailing and fighting, by dragging the pointer as a player does.
public sealed partial class Pilot
{
    private const float HelmPixels = 80;
    private const float HelmSeconds = 0.1f;
    private const float GunRange = 17;
    private const float LongestVoyage = 240;

    private readonly List<Vector3> course = [];

    public static PlayerShip Ship => PlayerShip.Get() ?? throw new PilotException("There is no ship to sail.");

    /// <summary>What the arrow at the window's edge leads to.</summary>
    public static SceneObject? SeaGoal => Stage.Find<SeaGuide>()?.Goal.IfLive;

    private static Vector2 HelmCentre => Display.Size * new Vector2(0.8f, 0.3f);

    /// <summary>A short cut: launches into an expedition's scene from a save that has just set out for it.</summary>
    public static Pilot StartAtSea(ExpeditionData expedition, ShipData? ship = null, PilotOptions? options = null)
    {
        var pilot = new Pilot(options ?? new(), expedition.scene.Name);
        PreparedSaves.SetOutFor(expedition, ship ?? Ships.Raft);
        return pilot.WaitUntil(() => Stage.ActiveName == expedition.scene.Name).Wait(1);
    }

    /// <summary>Holds the helm in a direction on the map for a moment. It stays there until <see cref="LetGoOfTheHelm"/>.</summary>
    public Pilot Steer(Vector3 direction, float seconds = HelmSeconds)
    {
        if (!Input.IsHeld(MouseButton.Left) || PlayerControlsMouse.Get()?.joystick_down != true)
            LetGoOfTheHelm().PressAt(HelmCentre);
        var seen = Quaternion.Conjugate(Quaternion.Facing(Camera.Main!.Transform.Forward.Flat)) * direction;
        return PointAt(HelmCentre + seen.XZ.Normalized * HelmPixels).Wait(seconds);
    }

    public Pilot LetGoOfTheHelm() => Input.IsHeld(MouseButton.Left) ? Release() : this;

    /// <summary>Follows the arrow, round rocks and bombs, and fights what it leads to, until something has happened.</summary>
    public Pilot SailUntil(Func<bool> done)
    {
        for (var deadline = Clock.Elapsed + LongestVoyage; !done(); )
        {
            if (Clock.Elapsed > deadline)
                throw new PilotException(
                    $"Still sailing in \"{Stage.ActiveName}\", for {SeaGoal}, at {Ship.Transform.Position}."
                );
            if (DialogueNPCPanel.Get is { IsTalking: true })
                LetGoOfTheHelm().Wait(0.5f).ClickAt(Display.Size / 2);
            else if (SeaGoal is { } goal)
                Steer(HeadingFor(goal));
            else
                LetGoOfTheHelm().Wait(HelmSeconds);
        }
        return LetGoOfTheHelm();
    }

    /// <summary>Fights the opening battle to its bitter end, until the loading screen has taken over.</summary>
    public Pilot PlayPrologue() => SailUntil(() => Stage.ActiveName != SceneName.Prologue);

    /// <summary>Wins the expedition of this scene, and sails into its treasure. The claim card is then open.</summary>
    public Pilot WinExpedition() =>
        SailUntil(() => Stage.Find<BaseExpeditionSceneManager>()?.claimUI?.Require<UIPanel>().visible == true)
            .Wait(0.5f);

    /// <summary>Wins, takes the plain reward and waits for the island.</summary>
    public Pilot PlayExpedition() => WinExpedition().Claim().WaitForLandfall();

    /// <summary>Takes the plain reward with its button on the claim card.</summary>
    public Pilot Claim() =>
        WaitUntil(() => Ad is null && Reads("Claim"), 10, "the claim card")
            .ClickAt(OnScreen(Stage.FindAll<UiText>().Single(label => label.Text == "Claim").Owner));

    public Pilot WaitForLandfall() => WaitUntil(() => TheGame.Get() is not null).Wait(1);

    /// <summary>Circles an enemy within gun range, and otherwise follows open water.</summary>
    private Vector3 HeadingFor(SceneObject goal)
    {
        var here = Ship.Transform.Position;
        var straight = goal.Transform.Position - here;
        if (goal.Find<Ship>() is not null && straight.Length() < GunRange + 4)
        {
            var round = Vector3.Cross(Vector3.Up, straight).Normalized;
            return (Vector3.Dot(round, Ship.Transform.Forward) < 0 ? -round : round) * 4
                + straight.Normalized * (straight.Length() - GunRange);
        }
        Navigation.FindPath(here, goal.Transform.Position, Layers.All, course);
        var next = course.FindIndex(corner => (corner - here).Flat.Length() > 4);
        return next < 0 ? straight : course[next] - here;
    }
}
