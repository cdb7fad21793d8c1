/*
 * Parses command lines without starting a game. LaunchOptions.Parse takes the arguments, the
 * scenes on offer and a callback. ErrorsOf reads the refusals from the result and leaves the
 * callback uninvoked, while the seed test invokes it to see the options that were parsed.
 */
using Tundrel.Desktop;

namespace Tundrel.Game.Tests;

public sealed class LaunchOptionsTests
{
    private const string WholeNumber = "give a whole number from -2147483648 to 2147483647.";

    [Theory]
    [InlineData("--seed", "abc", "\"abc\" is not a seed: " + WholeNumber)]
    [InlineData("--seed", "99999999999", "\"99999999999\" is not a seed: " + WholeNumber)]
    [InlineData("--seed", "1.5", "\"1.5\" is not a seed: " + WholeNumber)]
    [InlineData("--size", "big", "\"big\" is not a size: give WxH, each from 1 to 8192.")]
    public void A_bad_option_is_answered_in_plain_words(string option, string value, string answer) =>
        Assert.Equal([answer], ErrorsOf(option, value));

    [Theory]
    [InlineData("-5", -5)]
    [InlineData("2147483647", int.MaxValue)]
    public void Any_whole_number_is_a_seed(string value, int seed)
    {
        LaunchOptions? given = null;
        // The options reach the test through this callback, which runs on Invoke. The row -5
        // starts with a dash as an option does, yet must be read as the value.
        LaunchOptions.Parse(["--seed", value], GameContent.StartScenes, options => (given = options).Seed).Invoke();
        Assert.Equal(seed, given?.Seed);
    }

    [Fact]
    public void The_scenes_offered_are_those_that_a_start_can_open()
    {
        Assert.DoesNotContain(SceneName.MainLoading, GameContent.StartScenes);
        Assert.Contains(SceneName.FirstIsland, GameContent.StartScenes);
        // MainLoading accounts for the one scene missing, so leaving out a second would fail here.
        Assert.Equal(GameContent.Scenes.Count - 1, GameContent.StartScenes.Count());
        Assert.NotEmpty(ErrorsOf("--scene", SceneName.MainLoading));
        Assert.All(GameContent.StartScenes, scene => Assert.Empty(ErrorsOf("--scene", scene)));
    }

    private static IEnumerable<string> ErrorsOf(string option, string value) =>
        LaunchOptions.Parse([option, value], GameContent.StartScenes, _ => 0).Errors.Select(error => error.Message);
}
