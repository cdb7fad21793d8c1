using System.Globalization;

namespace Tundrel.Game.Tests;

public sealed class HostileMachineTests : IDisposable
{
    private const string Early = "G001_q0_S02";
    private const string Later = "G001_q0_S05";

    private readonly DirectoryInfo directory = Directory.CreateTempSubdirectory("tundrel größe 島 ");

    public void Dispose() => directory.Delete(recursive: true);

    [Theory]
    [InlineData(typeof(IOException))] // A full disk.
    [InlineData(typeof(UnauthorizedAccessException))] // A read-only folder.
    public void The_story_goes_on_and_the_old_save_stays_while_writing_fails_with(Type failure)
    {
        bool failing = false;
        var disk = new DiskFolder(directory.FullName)
        {
            OpenFile = (path, mode) =>
                failing ? throw (Exception)Activator.CreateInstance(failure)! : new(path, mode, FileAccess.Write),
        };
        using var pilot = Pilot.StartOn(FirstIsland.Scene, new() { Data = disk });
        new QuestPlayer(pilot).Play(until: Early);
        pilot.Reflex = null;
        Assert.True(SaveFromTheMenuAnswers(pilot, "Game saved"));
        var before = Contents(disk);

        failing = true;
        pilot.AllowError("The preferences could not be written");
        new QuestPlayer(pilot).Play(until: Later);
        pilot.Reflex = null;
        Assert.True(SaveFromTheMenuAnswers(pilot, "The game could not be saved"));
        Assert.False(Pilot.Reads("Game saved"));
        pilot.VisitAndReturn(SecondIsland.Scene).WaitForQuest(Later).QuitAndStartAgain().WaitForQuest(Early);

        Assert.Contains(pilot.Logged, entry => entry.Message.StartsWith("Error Saving Data"));
        Assert.Equal(before, Contents(disk));
    }

    [Fact]
    public void A_decimal_comma_changes_nothing_that_is_shown_or_stored()
    {
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (comma.NumberFormat.NumberDecimalSeparator, comma.NumberFormat.NumberGroupSeparator) = (",", ".");
        (comma.DateTimeFormat.ShortDatePattern, comma.DateTimeFormat.DateSeparator) = ("dd/MM/yyyy", ".");

        var (expected, actual) = (PlayTheFirstIsland(CultureInfo.InvariantCulture), PlayTheFirstIsland(comma));

        Assert.Equal(expected.Texts, actual.Texts);
        Assert.Equal(expected.Files, actual.Files);
    }

    private static bool SaveFromTheMenuAnswers(Pilot pilot, string answer)
    {
        bool reads = pilot.WaitUntilFree().Pause().Click("Save").TryWaitUntil(() => Pilot.Reads(answer), 1);
        pilot.Click("Resume");
        return reads;
    }

    private static Dictionary<string, byte[]> Contents(IDataFolder folder) =>
        folder.List().ToDictionary(name => name, folder.Read);

    private static (SortedSet<string> Texts, Dictionary<string, byte[]> Files) PlayTheFirstIsland(CultureInfo culture)
    {
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            using var pilot = Pilot.StartOn(FirstIsland.Scene);
            SortedSet<string> texts = new(StringComparer.Ordinal);
            int frames = 0;
            pilot.Lookout = () =>
            {
                if (frames++ % 30 == 0)
                    texts.UnionWith(Stage.FindAll<UiText>().Select(label => label.Text));
            };
            new QuestPlayer(pilot).Play(until: "G001_q2_S03");
            pilot.QuitAndStartAgain(secondsAway: 12.5).App.Quit();
            return (texts, Contents(pilot.Data));
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }
}
