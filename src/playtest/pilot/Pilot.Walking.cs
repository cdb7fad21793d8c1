namespace Tundrel.Playtest;

// Getting about an island by clicks, on nothing but what is in the window.
public sealed partial class Pilot
{
    private const float PathStep = 0.5f;
    private const float LongestStride = 9;
    private const int ClicksWithoutProgress = 8;
    private const int MostStrides = 1000;
    private const float FightSeconds = 90;
    private const int MostCards = 6;
    private const float PassageMargin = 0.8f; // Beyond a passage's reach, for the hero's own girth.
    private const float CameraSide = 3; // From a thing to where it shows above the hero, clear of the trays below.

    private static readonly int ClickableLayers = ~(1 << Layer.Zone | 1 << Layer.Player);

    public PlayerCharacter Player => PlayerCharacter.GetFirst() ?? throw new PilotException("There is no hero.");

    /// <summary>The distance on the map from the hero to a point.</summary>
    public float DistanceTo(Vector3 point) => (point - Player.Transform.Position).Flat.Length();

    /// <summary>Walks to a point however far away, and fights what stands in the way.</summary>
    public Pilot WalkTo(Vector3 goal, float within = 0.6f) => WalkTo(() => goal, within);

    /// <summary>Walks up to something, which may move, without clicking it.</summary>
    public Pilot Approach(Component target, float within = 2) => WalkTo(() => target.Transform.Position, within);

    /// <summary>Walks until an object is in sight, clicks it, and waits until the hero has got there.</summary>
    public Pilot Use(Component target)
    {
        var selectable = target.FindInParents<Selectable>() ?? throw new PilotException($"{target} cannot be clicked.");
        WaitUntilFree().CloseWindowOver(OnScreen(selectable.Owner));
        // Ever nearer, and at last from the camera's side.
        for (float within = 6; PointOn(selectable) is null; within /= 2)
        {
            if (within < 0.5f)
                throw new PilotException($"The pointer cannot reach {target}.");
            if (within < 1)
                WalkTo(target.Transform.Position + Vector3.Back * CameraSide, within: 1);
            else
                Approach(target, within);
            Wait(0.3f);
        }
        return ClickAt(PointOn(selectable)!.Value).WaitUntil(() => !Player.IsAutoMove(), 20, $"the walk to {target}");
    }

    /// <summary>Waits until the hero would obey a click, and closes the cards that come up meanwhile.</summary>
    public Pilot WaitUntilFree()
    {
        for (float deadline = Clock.Elapsed + FightSeconds; CloseCards().Hindrance() is { } hindrance; Frame())
        {
            if (Player.IsDead() || Clock.Elapsed > deadline)
                throw new PilotException($"The hero, at {Player.Transform.Position}, is {hindrance}.");
            React();
        }
        return this;
    }

    /// <summary>Closes the announcements and explaining cards that are up.</summary>
    public Pilot CloseCards()
    {
        for (int closed = 0; closed < MostCards && OpenCard() is { } card; closed++)
        {
            var button = Wait(1.2f).PressableIn(card);
            ClickAt(button is null ? Display.Size * new Vector2(0.5f, 0.08f) : OnScreen(button.Owner)).Wait(0.3f);
        }
        return this;
    }

    private static Component? OpenCard() =>
        TutorialPopup.Get() is { Owner.ActiveInScene: true } card ? card
        : UnlockPopup.Get() is { } popups
            ? new[] { popups.unlockItemPopup, popups.npcJoinPopup, popups.upgradeConstruction }.FirstOrDefault(popup =>
                popup is { IsOpen: true, Owner.ActiveInScene: true }
            )
        : null;

    private UiButton? PressableIn(Component card) =>
        card.FindAllInChildren<UiButton>().Find(button => CanPress(button.Owner));

    private string? Hindrance() =>
        Player.IsDead() ? "dead"
        : Ad is not null ? "kept waiting by an ad"
        : GameTime.IsPaused ? $"paused behind {Ui.TopHitAt(Display.Size / 2)}"
        : Player.IsBusy() ? "busy"
        : !Player.IsControlsEnabled() ? "without controls"
        : IsHeldByEnemy() ? "held by an enemy"
        : null;

    private bool IsHeldByEnemy() =>
        Player.Combat.AttackTarget() is { target_team: AttackTeam.Enemy, dead: false } enemy
        && Player.Combat.IsAttackTargetInRange(enemy)
        && Player.IsAttacking();

    private Pilot WalkTo(Func<Vector3> goal, float within)
    {
        CrossToward(goal());
        float shortest = float.PositiveInfinity;
        var aim = goal();
        for (int idle = 0, strides = 0; DistanceTo(goal()) > within; idle++, strides++)
        {
            WaitUntilFree();
            shortest += aim.DistanceTo(goal()); // Ground lost to a creature that runs away is no sign of being stuck.
            aim = goal();
            var way = WayTo(aim);
            float left = way.Count * PathStep + (way[^1] - aim).Flat.Length();
            if (left < shortest)
                (shortest, idle) = (left, 0);
            if (idle > ClicksWithoutProgress || strides > MostStrides)
                throw new PilotException($"The hero is stuck at {Player.Transform.Position} on the way to {goal()}.");
            if (idle > 0 && GoRoundCreature(way, side: idle % 2 == 0 ? 1 : -1))
                way = WayTo(aim);
            Stride(way, () => DistanceTo(goal()) <= within);
        }
        return Halt();
    }

    /// <summary>Whether the way to a point passes no rowing boat, which would carry the hero off, but one it ends at.</summary>
    public bool KeepsClearOfPassages(Vector3 goal)
    {
        var way = WayTo(goal);
        foreach (var passage in Stage.FindAll<ExitZone>())
        {
            if (string.IsNullOrEmpty(passage.scene) || passage.Find<SphereVolume>() is not { } reach)
                continue;
            var middle = passage.Transform.Position;
            float clear = reach.Radius + PassageMargin;
            if ((goal - middle).Flat.Length() > clear && way.Exists(point => (point - middle).Flat.Length() < clear))
                return false;
        }
        return true;
    }

    private void Stride(List<Vector3> way, Func<bool> hasArrived)
    {
        int reach = Math.Min(way.Count - 1, (int)(LongestStride / PathStep));
        int farthest = way.FindLastIndex(reach, IsOpenGround);
        if (farthest < reach && CloseWindowOver(OnScreen(way[farthest + 1])))
            return;
        if (farthest < Math.Min(2, way.Count - 1))
        {
            SteerToward(way[Math.Min(2, way.Count - 1)], 0.2f);
            return;
        }
        bool isLast = farthest == way.Count - 1;
        var stop = way[farthest];
        Click(stop).TryWaitUntil(() => hasArrived() || !Player.IsAutoMove() || (!isLast && DistanceTo(stop) < 1), 8);
    }

    /// <summary>Ends a clicked walk early with a tap of a key, as a player would, and lets the hero come to rest.</summary>
    private Pilot Halt()
    {
        if (Player.IsAutoMove() && DistanceTo(Player.GetAutoMoveTarget()) > 1)
            SteerToward(Player.GetAutoMoveTarget(), FrameSeconds);
        TryWaitUntil(() => !Player.IsAutoMove() && Player.GetMove().Flat.Length() < 0.1f, 1);
        return this;
    }

    private void SteerToward(Vector3 point, float seconds)
    {
        var heading = (point - Player.Transform.Position).Flat.Normalized;
        (Key Key, float Share)[] keys =
        [
            (Key.D, heading.X),
            (Key.A, -heading.X),
            (Key.W, heading.Z),
            (Key.S, -heading.Z),
        ];
        foreach (var (key, share) in keys)
            App.Input.SetKey(key, down: share > 0.38f);
        Wait(seconds);
        foreach (var (key, _) in keys)
            App.Input.SetKey(key, down: false);
        Frame();
    }

    /// <summary>Evenly spaced points along the path to a goal, as far as it gets.</summary>
    private List<Vector3> WayTo(Vector3 goal)
    {
        List<Vector3> corners = [];
        if (Navigation.FindPath(Player.Transform.Position, goal, areaMask: 1, corners) == PathResult.None)
            corners = [Player.Transform.Position, goal];
        List<Vector3> way = [corners[0]];
        foreach (var corner in corners)
        {
            while (!way[^1].Approximately(corner))
                way.Add(way[^1].MovedTowards(corner, PathStep));
        }
        return way;
    }

    /// <summary>
    /// Closes an open window, such as a station's, that would take a click at a pixel, by its close button: a player
    /// closes it rather than walk around it.
    /// </summary>
    private bool CloseWindowOver(Vector2 pixel)
    {
        if (!IsInWindow(pixel) || Ui.TopHitAt(pixel)?.FindInParents<UIPanel>() is not { visible: true } panel)
            return false;
        // Only the panel's own: a panel within it has a close button of its own.
        if (
            panel.Owner.FindChild("Close") is not { } close
            || close.FindInParents<UIPanel>() != panel
            || !CanPress(close)
        )
            return false;
        ClickAt(OnScreen(close)).Wait(PanelSeconds);
        return true;
    }

    private static bool IsOpenGround(Vector3 point)
    {
        var pixel = OnScreen(point);
        return IsOnWorld(pixel)
            && PickedAt(pixel) is null
            && FloorAt(pixel) is { } floor
            && floor.DistanceTo(point) < PathStep;
    }

    private static Vector2? PointOn(Selectable target) =>
        target
            .FindAllInChildren<Collider>()
            .Where(collider => Layers.Contains(ClickableLayers, collider.Owner.Layer))
            .SelectMany(collider =>
                new[] { Vector3.Zero, Vector3.Down, Vector3.Up, Vector3.Left, Vector3.Right }.Select(side =>
                    (Vector2?)OnScreen(collider.Bounds.Center + side * collider.Bounds.HalfSize * 0.6f)
                )
            )
            .FirstOrDefault(pixel => IsOnWorld(pixel!.Value) && PickedAt(pixel.Value) == target);

    private static bool IsOnWorld(Vector2 pixel) => IsInWindow(pixel) && !Ui.IsOver(pixel);

    private static Vector3? FloorAt(Vector2 pixel) =>
        Physics.Cast(Camera.Main!.RayThrough(pixel), 100, 1 << Layer.Floor, out var hit, triggers: false)
            ? hit.Point
            : null;

    private static Selectable? PickedAt(Vector2 pixel)
    {
        List<RayHit> hits = [];
        Physics.CastAll(Camera.Main!.RayThrough(pixel), 100, ClickableLayers, hits);
        var floor = FloorAt(pixel) ?? Vector3.Zero;
        return hits.Select(hit => hit.Collider.FindInParents<Selectable>())
            .Where(selectable => selectable?.CanBeClicked() == true)
            .MinBy(selectable => selectable!.Transform.Position.DistanceTo(floor));
    }
}
