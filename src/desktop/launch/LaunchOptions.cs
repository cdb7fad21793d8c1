/*
 * Turns the command line into a LaunchOptions record and passes it to a callback whose result
 * becomes the exit code. Parse only builds the command and reads the arguments, so its errors can
 * be inspected without playing; Run also invokes the result. A rejected value leaves an error on
 * the result, and invoking that prints the errors and skips the callback.
 */
using System.CommandLine;
using System.Globalization;

namespace Tundrel.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions(string DataFolder, WindowSize? Size, int Seed, string? Scene)
{
    /// <summary>Plays with the options given and returns the exit code; for bad ones it prints the usage instead.</summary>
    public static int Run(string[] arguments, IEnumerable<string> sceneNames, Func<LaunchOptions, int> play) =>
        Parse(arguments, sceneNames, play).Invoke();

    /// <summary>Reads the command line. Its errors are what a bad option is answered with.</summary>
    public static ParseResult Parse(string[] arguments, IEnumerable<string> sceneNames, Func<LaunchOptions, int> play)
    {
        var data = new Option<string>("--data")
        {
            HelpName = "DIR",
            Description = "The folder for saves, preferences and the log.",
        };
        var size = SizeOption();
        var seed = SeedOption();
        var scene = new Option<string>("--scene") { HelpName = "NAME", Description = "Starts in this scene." };
        // Any other name is a parse error, so play receives either a listed name or null.
        scene.AcceptOnlyFromAmong([.. sceneNames]);

        var command = new RootCommand("Tundrel: survive, craft and sail.") { data, size, seed, scene };
        // Defaults are filled in here, when the command is invoked. The seed option is nullable so
        // that a given 0 stays 0 and does not count as absent. A drawn seed is zero or more;
        // negative ones come only from the command line. Size and scene stay null when not given.
        command.SetAction(given =>
            play(
                new LaunchOptions(
                    given.GetValue(data) ?? UsualDataFolder(),
                    given.GetValue(size),
                    given.GetValue(seed) ?? Random.Shared.Next(),
                    given.GetValue(scene)
                )
            )
        );
        return command.Parse(arguments);
    }

    public static Option<WindowSize?> SizeOption() =>
        new("--size")
        {
            HelpName = "WxH",
            Description = "The window's size, such as 1280x720.",
            CustomParser = result =>
            {
                var parsed = WindowSize.Parse(result.Tokens[0].Value);
                if (parsed is null)
                    result.AddError(
                        $"\"{result.Tokens[0].Value}\" is not a size: give WxH, each from 1 to {WindowSize.Largest}."
                    );
                // A null returned along with an error never reaches play, because the error keeps
                // the action from running.
                return parsed;
            },
        };

    // The library's own answer to a bad number names a .NET type, which tells a player nothing.
    private static Option<int?> SeedOption() =>
        new("--seed")
        {
            HelpName = "N",
            Description = "Fixes the game's luck.",
            CustomParser = result =>
            {
                var given = result.Tokens[0].Value;
                // Only digits with an optional sign pass: "-5" is taken, while "1,000", "1e3" and
                // 2147483648, one above the largest int, are refused.
                if (int.TryParse(given, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed))
                    return seed;
                result.AddError(
                    $"\"{given}\" is not a seed: give a whole number from {int.MinValue} to {int.MaxValue}."
                );
                return null;
            },
        };

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet. The default option
    /// would give an empty string there and so a path relative to the working directory.
    /// DataFolderLock creates whatever is missing.
    /// </summary>
    private static string UsualDataFolder() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Tundrel"
        );
}
