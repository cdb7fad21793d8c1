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
    public Pilot BuildAt(Vector3 spot) =>
        AimAt(spot)
            .Release()
            .WaitUntil(() => !Player.Crafting.IsBuildMode(), 10, "the building to stand")
            .WaitUntilFree();

    /// <summary>A short cut: goes to another scene at once, and comes back to this one.</summary>
    public Pilot VisitAndReturn(SceneRecipe other)
    {
        var home = App.Content.Scenes.First(recipe => recipe.Name == Stage.ActiveName);
        foreach (var scene in new[] { other, home })
        {
            TheGame.GoToScene(scene.Name);
            WaitFor(scene);
        }
        return this;
    }
}
