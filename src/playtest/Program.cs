/*
 * Builds the command line and gives each subcommand a method that runs it. Main wraps every
 * command in Doing, which turns expected failures into a message and an exit code. The options are
 * static fields, since the same object both declares an option on a command and looks up its value
 * in the parse result. The tour, the gallery and the benches find their classes through Discovery,
 * and the bench command starts this program again when several benches match.
 */
using System.CommandLine;
using System.Diagnostics;
using Tundrel.Desktop;

namespace Tundrel.Playtest;

/// <summary>The commands that play, show and measure the game.</summary>
internal static class Program
{
    private static readonly Argument<string> Folder = new("DIR") { Description = "Where the files go." };
    private static readonly Option<string> Only = new("--only")
    {
        Description = "Just those whose name has this text.",
    };
    private static readonly Option<WindowSize?> Size = LaunchOptions.SizeOption();

    private static readonly Option<int> Seed = new("--seed")
    {
        Description = "Chooses all that is left to chance.",
        DefaultValueFactory = _ => 1,
    };
    private static readonly Option<int> Count = new("--count")
    {
        Description = "How many seeds to play, from that one on.",
        DefaultValueFactory = _ => 1,
    };
    private static readonly Option<float> Minutes = new("--minutes")
    {
        Description = "Of game time.",
        DefaultValueFactory = _ => 10,
    };

    private static readonly Option<int> Kills = new("--kills")
    {
        Description = "How often to kill the game.",
        DefaultValueFactory = _ => 4,
    };

    private static readonly Option<string> Saves = new("--saves") { Description = "Gets a save for each sub-quest." };
    private static readonly Option<string> From = new("--from") { Description = "One of those saves, to go on from." };
    private static readonly Option<bool> Restless = new("--restless")
    {
        Description = "Restart at every sub-quest, and die once on each island.",
    };

    private static int Main(string[] arguments)
    {
        RootCommand commands = new("Plays, shows and measures Tundrel.")
        {
            Doing(
                RunTour,
                new("tour", "Plays through the real renderer and takes a picture of every scene and panel.")
                {
                    Folder,
                    Only,
                    Size,
                }
            ),
            Doing(
                RunGallery,
                new("gallery", "Writes sheets of every model, icon and animation, and every sound.") { Folder, Only }
            ),
            Doing(RunBench, new("bench", "Prints one line for each figure.") { Only }),
            Doing(
                RunWalkthrough,
                new("walkthrough", "Plays the whole game by pointer and keys, and prints what each part took.")
                {
                    Seed,
                    Saves,
                    From,
                    Restless,
                }
            ),
            Doing(
                RunSoak,
                new("soak", "Plays at random from some moment of the story, which must then go on.")
                {
                    Seed,
                    Count,
                    Minutes,
                }
            ),
            Doing(
                given => WindowCheck.Run(given.GetValue(Kills)),
                new("window", "Plays, closes and kills the shipped program through xdotool.") { Kills }
            ),
        };
        return commands.Parse(arguments).Invoke();
    }

    /// <summary>
    /// Gives the command an exit code: 0 when the action returns, or 1, with the message on the
    /// error stream, for the three kinds of exception named here. Other exceptions aren't caught
    /// here. RunBench depends on this code when it runs benches as child processes.
    /// </summary>
    private static Command Doing(Action<ParseResult> action, Command command)
    {
        command.SetAction(given =>
        {
            try
            {
                action(given);
                return 0;
            }
            catch (Exception failure) when (failure is PilotException or StartupException or IOException)
            {
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
        return command;
    }

    /// <summary>
    /// CreateDirectory accepts a folder that already exists, so a second run writes into the same
    /// place.
    /// </summary>
    private static string MakeFolder(ParseResult given) =>
        Directory.CreateDirectory(given.GetRequiredValue(Folder)).FullName;

    private static void RunTour(ParseResult given)
    {
        var folder = MakeFolder(given);
        var (width, height) = given.GetValue(Size) ?? new WindowSize(1280, 720);
        foreach (var leg in Discovery.All<ITourLeg>(given.GetValue(Only)))
        {
            // Each leg gets a tour of its own, disposed before the next leg starts. The callback
            // passes the photograph as the frame's drawing step, so the PNG shows that very frame.
            using var tour = new Tour(
                new Vector2(width, height),
                (name, pilot) => pilot.Frame(() => RealWindow.Photograph(Path.Combine(folder, $"{name}.png")))
            );
            leg.Play(tour);
        }
    }

    private static void RunGallery(ParseResult given)
    {
        var folder = MakeFolder(given);
        // Here the text doesn't choose among the rooms, as it chooses among the tour's legs. Every
        // room runs, and gets a test to apply to names.
        foreach (var room in Discovery.All<IGalleryRoom>())
            room.Write(folder, name => name.Contains(given.GetValue(Only) ?? "", StringComparison.OrdinalIgnoreCase));
    }

    private static void RunWalkthrough(ParseResult given) =>
        WalkthroughCommand.Run(
            given.GetValue(Seed),
            given.GetValue(Saves),
            given.GetValue(From),
            given.GetValue(Restless)
        );

    /// <summary>
    /// Seed 5 with a count of 3 gives the seeds 5, 6 and 7.
    /// </summary>
    private static void RunSoak(ParseResult given) =>
        Soak.Run(Enumerable.Range(given.GetValue(Seed), given.GetValue(Count)), given.GetValue(Minutes));

    /// <summary>Each bench gets a process of its own, so that none finds art or memory that another left behind.</summary>
    private static void RunBench(ParseResult given)
    {
        var benches = Discovery.All<IBench>(given.GetValue(Only));
        // Just one match is measured in this process, and that is what ends the chain of
        // processes: a child started below comes here with a bench's full name. So no bench's name
        // may be part of another's, or the child would match both and start children again. No
        // match at all prints nothing.
        if (benches is [var bench])
        {
            foreach (var (name, value) in bench.Measure())
                Console.WriteLine($"{name}: {value:0.###}");
            return;
        }
        foreach (var name in benches.Select(each => each.GetType().Name))
        {
            // The child runs the same assembly and shares this console, so its lines appear among
            // ours. Waiting for it keeps two benches from running at once and disturbing each
            // other's times.
            using var process = Process.Start("dotnet", [typeof(Program).Assembly.Location, "bench", Only.Name, name]);
            process.WaitForExit();
            // The exception leaves the remaining benches unrun, and Doing turns it into exit code
            // 1.
            if (process.ExitCode != 0)
                throw new PilotException($"{name} failed.");
        }
    }
}
