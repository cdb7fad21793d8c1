/*
 * Plays the save from the story's end without drawing. WalkAndChop measures single frames of an
 * errand through the pilot's events, and ScaleRatio compares the time of a plain game with one
 * that has a far crowd. Each game is a pilot that must be disposed before the next one starts.
 */
using System.Diagnostics;

namespace Tundrel.Playtest;

/// <summary>What the rules cost on the second island at the story's end, without drawing.</summary>
public sealed class IslandBench : IBench
{
    private const int Scale = 10;
    private const float FarAway = 300;
    private const float Spacing = 4;
    private const int Turns = 3;
    private const int Trips = 4;
    private const int Row = 30;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        var save = PreparedSaves.AtTheStorysEnd();
        var (bytes, milliseconds) = WalkAndChop(save);
        yield return ("island.alloc_bytes_per_frame", bytes);
        yield return ("island.sim_ms", milliseconds);
        yield return ("island.scale_ratio", ScaleRatio(save));
    }

    /// <summary>Two games cannot run at once, so they take turns, and the quietest turn of each counts.</summary>
    private static double ScaleRatio(MemoryFolder save)
    {
        // ToArray plays the games once and keeps their times. Without it, each Min below would
        // play them all again.
        var turns = Enumerable
            .Range(0, Turns)
            .Select(_ =>
                (Plain: FrameMilliseconds(save, crowded: false), Crowded: FrameMilliseconds(save, crowded: true))
            )
            .ToArray();
        return turns.Min(turn => turn.Crowded) / turns.Min(turn => turn.Plain);
    }

    /// <summary>The mean garbage and time of a frame, leaving out the frames that save and the pilot's own work.</summary>
    private static (double Bytes, double Milliseconds) WalkAndChop(MemoryFolder folder)
    {
        using var pilot = Pilot.StartAfterTheStory(folder);
        Errand(pilot); // Whatever is made on first use is made now.

        List<(long Bytes, double Milliseconds)> frames = new(capacity: 100_000);
        (long bytes, long ticks, int writes) = (0, 0, 0);
        // The counters are read at the edges of a frame, so what the pilot does between two frames
        // isn't counted. A frame in which the folder's count of writes moved is left out of the
        // list.
        pilot.FrameStarting += () =>
            (writes, bytes, ticks) = (folder.Writes, GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        pilot.FrameEnded += () =>
        {
            if (folder.Writes == writes)
                frames.Add(
                    (GC.GetAllocatedBytesForCurrentThread() - bytes, Stopwatch.GetElapsedTime(ticks).TotalMilliseconds)
                );
        };
        Errand(pilot);
        return (frames.Average(frame => frame.Bytes), frames.Average(frame => frame.Milliseconds));
    }

    private static void Errand(Pilot pilot)
    {
        for (int trip = 0; trip < Trips; trip++)
        {
            pilot.WalkTo(SecondIslandPlaces.Start);
            // Dead trees are passed over, so a trip isn't sent to one that an earlier trip felled.
            pilot.Harvest(pilot.Nearest<Destructible>(tree => tree.required_item == Groups.Axes && !tree.dead));
            pilot.WalkTo(SecondIslandPlaces.Square);
        }
    }

    private static double FrameMilliseconds(MemoryFolder save, bool crowded)
    {
        // The copy keeps this game's saves out of the folder from which the other turns start.
        using var pilot = Pilot.StartAfterTheStory(save.Copy()).Wait(3);
        if (crowded)
            AddFarCrowd();
        pilot.Wait(3);
        // One piece of work is a tenth of a second of game time, not a single frame. That does no
        // harm, as only the ratio of two such times is reported.
        return Measures.Milliseconds(() => pilot.Wait(0.1f), repeats: 300);
    }

    private static void AddFarCrowd()
    {
        new SceneObject("Far land").At(FarAway, -1, FarAway).OnLayer(Layer.Floor).Solid(FarAway, 1, FarAway);
        // Both lists are made before the first copy is placed, so copies aren't copied in turn.
        var (resources, creatures) = (
            Stage.FindAll<Spawnable>(),
            Stage.FindAll<Character>().FindAll(body => body.destruct is not null)
        );
        int placed = 0;
        // Nine rounds of copies, because the originals make up the tenth: 40 resources become 400.
        for (int copy = 1; copy < Scale; copy++)
        {
            foreach (var resource in resources)
                Spawnable.Create(resource.data, NextPlace());
            foreach (var creature in creatures.Where(each => each.data.character_prefab is not null))
                Character.Create(creature.data, NextPlace());
        }

        // Fills rows of 30. With 31 placed, the next is at x = 304 and z = 304. The count goes up
        // only in the last term, after x has used it.
        Vector3 NextPlace() => new(FarAway + placed % Row * Spacing, 0, FarAway + placed++ / Row * Spacing);
    }
}
