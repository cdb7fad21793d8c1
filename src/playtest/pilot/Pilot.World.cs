namespace Tundrel.Playtest;

// Building on the island and using items on it, and a short cut for tests of one thing.
public sealed partial class Pilot
{
    private const float AimSeconds = 0.6f; // Build mode takes no spot sooner.

    /// <summary>A component of the object that has a uid.</summary>
    public static T WithUid<T>(string uid)
        where T : Component =>
        UniqueID.GetByID(uid)?.Find<T>() ?? throw new PilotException($"There is no {typeof(T).Name} \"{uid}\".");

    /// <summary>Selects a carried item and clicks an object with it.</summary>
    public Pilot UseOn(Component target, ItemData item)
    {
        OpenItems().Click(CellOnceShown(item, InventoryPanel.Get(0)!));
        return Use(target).Frame();
    }

    /// <summary>In build mode, holds the pointer on a spot.</summary>
    public Pilot AimAt(Vector3 spot) => Wait(AimSeconds).PressAt(OnScreen(spot)).Wait(0.1f);

    /// <summary>In build mode, chooses a spot and waits until the hero has built there.</summary>
    public Pilot BuildAt(Vector3 spot) => AimAt(spot).LetTheBuildingStand();

    /// <summary>
    /// In build mode, moves the held pointer over spots ever farther round a place until the ghost shows that it may
    /// stand, and builds there.
    /// </summary>
    public Pilot BuildNear(Vector3 place)
    {
        var ghost = Player.Crafting.GetCurrentBuildable() ?? throw new PilotException("Nothing is being placed.");
        Wait(AimSeconds);
        foreach (var spot in SpotsRound(place))
        {
            var pixel = OnScreen(spot);
            if (!IsOnWorld(pixel))
                continue;
            (Input.IsHeld(MouseButton.Left) ? Glide(pixel) : PressAt(pixel)).Wait(0.1f);
            if (ghost.CheckIfCanBuild())
                return LetTheBuildingStand();
        }
        throw new PilotException($"No spot near {place} takes the {ghost.Owner}.");
    }

    /// <summary>A short cut: goes to another scene at once, and comes back to this one.</summary>
    public Pilot VisitAndReturn(SceneRecipe other)
    {
        var home = Here;
        foreach (var scene in new[] { other, home })
        {
            TheGame.GoToScene(scene.Name);
            WaitFor(scene);
        }
        return this;
    }

    /// <summary>The place itself, then rings of eight spots a stride apart.</summary>
    private static IEnumerable<Vector3> SpotsRound(Vector3 place)
    {
        yield return place;
        for (float radius = 1.5f; radius < 7; radius += 1.5f)
        {
            foreach (var heading in Shapes.Circle(1, 8))
                yield return place + heading * radius;
        }
    }

    private Pilot LetTheBuildingStand() =>
        Release().WaitUntil(() => !Player.Crafting.IsBuildMode(), 10, "the building to stand").WaitUntilFree();
}
