/*
 * Move makes one random move at each call: it draws from a weighted table, lets an ad or a pause
 * overrule the draw, notes the name and runs it through the pilot. Moves that need a target look
 * at what is on the stage at that moment, and do nothing or click anywhere if there is none. The
 * RandomSource is handed in, so the order of draws is part of what a seed means.
 */
namespace Tundrel.Playtest;

/// <summary>A player without a plan, who favours the things and buttons that are in sight.</summary>
internal sealed class RandomHands
{
    private const float SightRange = 11;

    private static readonly Key[] WalkKeys = [Key.W, Key.A, Key.S, Key.D];
    /// <summary>
    /// Space stands here twice to be picked twice as often, 2 times in 7.
    /// </summary>
    private static readonly Key[] ActionKeys =
    [
        Key.Space,
        Key.Space,
        Key.LeftShift,
        Key.LeftControl,
        Key.C,
        Key.Return,
        Key.Backspace,
    ];

    private readonly Pilot pilot;
    private readonly RandomSource random;
    private readonly (int Weight, Action Move)[] moves;

    public RandomHands(Pilot pilot, RandomSource random)
    {
        (this.pilot, this.random) = (pilot, random);
        // A weight is a share of the sum, now 31, so ClickAThing is drawn 6 times in 31. Move adds
        // the weights up itself, so an entry can be added here alone.
        moves =
        [
            (5, ClickAnywhere),
            (6, ClickAThing),
            (5, PressAControl),
            (3, HoldAKey),
            (3, TapAKey),
            (2, DragAnywhere),
            (2, DragAStack),
            (3, Linger),
            (1, ClickRight),
            (1, PauseBriefly),
        ];
    }

    public string LastMove { get; private set; } = "no move";

    /// <summary>
    /// Draws anew at each reading, so the two ends of a drag differ. One is taken off the size
    /// because the last pixel of a width of 960 is 959.
    /// </summary>
    private Vector2 AnyPixel => (Display.Size - Vector2.One) * new Vector2(random.Value, random.Value);

    public void Move()
    {
        if (Pilot.ButtonSaying("New game") is { } newGame)
            newGame.Owner.Active = false; // It would undo all that the run has got to.
        int draw = random.Range(0, moves.Sum(move => move.Weight));
        // Takes the weights off the draw in table order until it falls below zero: 7 less 5 leaves
        // 2, less 6 gives -4, so the second move is chosen. The draw must be below the sum, or
        // First finds nothing and throws.
        var chosen = moves.First(move => (draw -= move.Weight) < 0).Move;
        if (Pilot.Ad is not null)
            chosen = SitThroughAd;
        else if (GameTime.IsPaused && random.Value < 0.6f)
            chosen = PressAControl;
        // Noted before the move, so that a failure during it carries its name.
        LastMove = chosen.Method.Name;
        chosen();
    }

    private void ClickAnywhere() => pilot.ClickAt(AnyPixel).Wait(random.Range(0f, 2f));

    private void ClickRight() => pilot.ClickAt(AnyPixel, MouseButton.Right);

    private void DragAnywhere() => pilot.PressAt(AnyPixel).Glide(AnyPixel).Wait(random.Range(0f, 1.5f)).Release();

    private void HoldAKey() => pilot.Hold(random.Pick(WalkKeys), random.Range(0.05f, 2f));

    private void TapAKey() => pilot.Press(random.Pick(ActionKeys)).Wait(random.Range(0f, 0.6f));

    private void Linger() => pilot.Wait(random.Range(0.5f, 4f));

    private void PauseBriefly() => pilot.Press(Key.Escape).Wait(random.Range(0f, 0.5f)).Press(Key.Escape);

    private void SitThroughAd() => pilot.WatchAd();

    private void ClickAThing()
    {
        if (PlayerCharacter.GetFirst() is null)
            return;
        // Near things can still be behind the camera's edge, hence the second test, on their place
        // in the window.
        var inSight = Selectable
            .GetAll()
            .Where(thing => pilot.DistanceTo(thing.GetPosition()) < SightRange)
            .Select(thing => Pilot.OnScreen(thing.Owner))
            .Where(Pilot.IsInWindow)
            .ToList();
        if (inSight.Count > 0)
            pilot.ClickAt(random.Pick(inSight)).Wait(random.Range(0.2f, 5f));
    }

    private void DragAStack()
    {
        // Empty cells are kept as places to drop on; only filled ones can be dragged from.
        var cells = Stage
            .FindAll<ItemSlot>()
            .FindAll(cell => cell.GetParent() is ItemSlotPanel && Pilot.CanPress(cell.Owner));
        var stacks = cells.FindAll(cell => cell.Item is not null);
        if (stacks.Count == 0)
            return;
        // One drag in five ends anywhere on the screen. The others may end on a filled cell, or on
        // the one they began at.
        var target = random.Value < 0.8f ? Pilot.OnScreen(random.Pick(cells).Owner) : AnyPixel;
        pilot.Drag(Pilot.OnScreen(random.Pick(stacks).Owner), target).Wait(0.2f);
    }

    private void PressAControl()
    {
        var controls = Stage
            .FindAll<UiButton>()
            .Select(button => button.Owner)
            .Concat(Stage.FindAll<UISlot>().Select(slot => slot.Owner))
            .Where(Pilot.CanPress)
            .ToList();
        // Keeps some input going when nothing can be pressed, as may happen in a pause, which
        // sends most moves here.
        if (controls.Count == 0)
        {
            ClickAnywhere();
            return;
        }
        var control = random.Pick(controls);
        // Replaces the bare method name that Move has noted, so it must be set here, after that
        // and before the click.
        LastMove = $"a press on {control}";
        pilot
            .ClickAt(Pilot.OnScreen(control), random.Value < 0.9f ? MouseButton.Left : MouseButton.Right)
            .Wait(random.Range(0f, 0.7f));
    }
}
