namespace Tundrel.Playtest;

/// <summary>What changing scene costs in time, and what it leaves behind in memory.</summary>
public sealed class SceneChangeBench : IBench
{
    private const int FewChanges = 5;
    private const int ManyChanges = 50;
    private const int FramesToArrive = 3;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        using var pilot = Pilot.StartAtSea(Expeditions.Battle, Ships.Cutter);
        Action draw = RealWindow.Open().DrawUnseen;
        Warmup.Start(Stage.ActiveName).Join(); // As in the game, where it ends in the first seconds of play.
        Draw(frames: 60);

        var places = GameContent.Scenes.Where(scene => scene.Name is not (SceneName.MainLoading or SceneName.WorldMap));
        yield return ("scene.load_ms", places.Max(scene => Measures.TimeOnce(() => GoTo(scene))));

        var early = MemoryAfter(FewChanges);
        yield return ("memory.growth_ratio", MemoryAfter(ManyChanges - FewChanges) / early);

        void GoTo(SceneRecipe scene)
        {
            TheGame.GoToScene(scene.Name);
            Draw(FramesToArrive);
        }

        void Draw(int frames)
        {
            for (var i = 0; i < frames; i++)
                pilot.Frame(draw);
        }

        // The whole process counts, because a software renderer keeps its graphics buffers there.
        double MemoryAfter(int changes)
        {
            for (var left = changes; left > 0; left--)
            {
                GoTo(left % 2 == 0 ? FirstIsland.Scene : SecondIsland.Scene);
                Draw(frames: 10);
            }
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            return Environment.WorkingSet;
        }
    }
}
