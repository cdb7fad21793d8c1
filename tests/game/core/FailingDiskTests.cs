namespace Tundrel.Game.Tests;

public sealed class FailingDiskTests : IDisposable
{
    private readonly DirectoryInfo directory = Directory.CreateTempSubdirectory("tundrel");

    public enum Step
    {
        None,
        Opening,
        Writing,
        Flushing,
        Closing,
        Renaming,
    }

    public void Dispose() => directory.Delete(recursive: true);

    [Theory]
    [InlineData(Step.Opening)]
    [InlineData(Step.Writing)]
    [InlineData(Step.Flushing)]
    [InlineData(Step.Closing)]
    [InlineData(Step.Renaming)]
    public void The_old_save_loads_and_the_next_one_is_written_after_a_failure_in(Step step)
    {
        var failing = Step.None;
        var disk = new DiskFolder(directory.FullName)
        {
            OpenFile = (path, mode) => new FailingFile(path, mode, failing),
        };
        using var pilot = Pilot.StartOnClearing(options: new() { Data = disk });
        Assert.True(SaveMark(1));

        failing = step;
        Assert.False(SaveMark(2));
        failing = Step.None;
        Assert.Equal(["player.tundrel"], Directory.GetFiles(directory.FullName, "player*").Select(Path.GetFileName));

        Assert.Equal(1, MarkAfterARestart());
        Assert.True(SaveMark(3));
        Assert.Equal(3, MarkAfterARestart());

        int MarkAfterARestart()
        {
            pilot.KillAndStartAgain();
            return PlayerData.Current.GetCustomInt("mark");
        }
    }

    private static bool SaveMark(int mark)
    {
        PlayerData.Current.SetCustomInt("mark", mark);
        return TheGame.Get()!.Save();
    }

    /// <summary>A real file, which does the harm of each step before it fails in it.</summary>
    private sealed class FailingFile : FileStream
    {
        private readonly Step failing;

        public FailingFile(string path, FileMode mode, Step failing)
            : base(path, mode, FileAccess.Write)
        {
            this.failing = failing;
            if (failing == Step.Opening)
                Dispose();
            FailIn(Step.Opening);
        }

        public override void Write(byte[] buffer, int offset, int count)
        {
            base.Write(buffer, offset, failing == Step.Writing ? count / 2 : count);
            FailIn(Step.Writing);
        }

        public override void Flush(bool flushToDisk)
        {
            if (flushToDisk)
                FailIn(Step.Flushing);
            base.Flush(flushToDisk);
        }

        protected override void Dispose(bool disposing)
        {
            base.Dispose(disposing);
            if (!disposing)
                return;
            if (failing == Step.Renaming)
                File.Delete(Name);
            FailIn(Step.Closing);
        }

        private void FailIn(Step step)
        {
            if (step == failing)
                throw new IOException($"{step} failed.");
        }
    }
}
