namespace Tundrel.Playtest;

/// <summary>Plays the game through with a running commentary, and can leave a save at each sub-quest to go on from.</summary>
internal static class WalkthroughCommand
{
    /// <param name="saves">Gets a data folder for each sub-quest.</param>
    /// <param name="from">One of those folders.</param>
    /// <param name="restless">Closes and starts the game at every sub-quest, and dies once on each island.</param>
    public static void Run(int seed, string? saves, string? from, bool restless)
    {
        var data = new MemoryFolder();
        if (from is not null)
            Copy(new DiskFolder(from), data);
        using var pilot = Pilot.Start(
            new()
            {
                Data = data,
                Seed = from is null ? seed : seed + data.List().Sum(name => (int)data.SizeOf(name)),
                FirstLaunch = true,
            }
        );
        var game = new Playthrough(pilot);
        game.Tackling += quest =>
            Console.WriteLine($"{CountdownText.Format(game.Seconds)}  {quest.id}  {quest.quest_content}");
        if (saves is not null)
            game.Tackling += quest => Keep(data, Path.Combine(saves, quest.id));
        if (restless)
            game.Tackling += new Mishaps(pilot).Befall;
        Console.WriteLine($"{game.Play().Timetable}, with {game.Defeats} defeats");
    }

    private static void Keep(IDataFolder data, string folder)
    {
        TheGame.Get()!.Save();
        Copy(data, new DiskFolder(Directory.CreateDirectory(folder).FullName));
    }

    private static void Copy(IDataFolder from, IDataFolder to)
    {
        foreach (string name in from.List())
            to.Write(name, from.Read(name));
    }
}
