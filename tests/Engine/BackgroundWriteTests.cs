namespace Tovik.Tests.Engine;

/// <summary>
/// Commits go to the disk beside the frames. A held write stands for a slow disk: the game reads what is on its way,
/// frames go on without waiting, the commits that queue behind it go out after it as one, and quitting waits until the
/// disk has them all.
/// </summary>
public sealed class BackgroundWriteTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly TemporaryFolder folder = new();
    private readonly ManualResetEventSlim diskTakesWrites = new(initialState: true);
    private readonly List<(string Name, string? Text)> written = [];
    private readonly List<string> warnings = [];
    private readonly World world;

    /// <summary>The next write of this file throws on the writer, as a fault in the game's own code would.</summary>
    private volatile string? faultyWrite;

    public BackgroundWriteTests() =>
        world = new World(
            new WorldOptions(folder.Path)
            {
                FileWritten = Record,
                Log = (level, message) =>
                {
                    if (level == LogLevel.Warning)
                        warnings.Add(message);
                },
            }
        );

    [Fact]
    public void ACommitOnItsWayIsWhatTheGameReads()
    {
        CommitAndWait(("a.json", "old"), ("b.json", "old"));

        diskTakesWrites.Reset();
        DataFiles.Write("a.json", "new");
        DataFiles.Delete("b.json");
        world.Step(Playtester.FrameSeconds);
        WaitForTheWriteToBeHeld(writes: 1);

        Assert.Equal(("new", false), (DataFiles.Read("a.json"), DataFiles.Exists("b.json")));
        Assert.Equal(("old", "old"), (OnDisk("a.json"), OnDisk("b.json")));
        diskTakesWrites.Set();
        DataFiles.WaitForDisk();
        Assert.Equal(("new", null), (OnDisk("a.json"), OnDisk("b.json")));
    }

    [Fact]
    public void TheNextCommitWaitsForTheOneBefore()
    {
        HoldACommitOfTwoFiles();

        OpenTheDiskSoon();
        DataFiles.Write("a.json", "2");
        world.Step(Playtester.FrameSeconds);
        DataFiles.WaitForDisk();

        Assert.Equal(
            [(DataFiles.JournalName, true), ("a.json", true), ("b.json", true), (DataFiles.JournalName, false)],
            written[..4].Select(write => (write.Name, write.Text is not null))
        );
        Assert.Equal(("a.json", "2"), written[4]);
        Assert.Equal(("2", "1"), (OnDisk("a.json"), OnDisk("b.json")));
    }

    [Fact]
    public void FramesGoOnBehindAHeldWriteAndWhatTheyCommitGoesOutAfterItAsOneCommit()
    {
        HoldACommitOfTwoFiles();

        DataFiles.Write("a.json", "2");
        world.Step(Playtester.FrameSeconds);
        DataFiles.Write("c.json", "2");
        DataFiles.Write("b.json", "2");
        world.Step(Playtester.FrameSeconds);
        DataFiles.Write("c.json", "3");
        world.Step(Playtester.FrameSeconds);

        Assert.Equal(["2", "2", "3"], new[] { "a.json", "b.json", "c.json" }.Select(DataFiles.Read));
        Assert.Equal([DataFiles.JournalName], Written().Select(write => write.Name));
        diskTakesWrites.Set();
        DataFiles.WaitForDisk(folder.Path);

        // The held commit's files, then one journal for the three frames behind it, with each file's last change.
        List<(string Name, string? Text)> after = Written();
        Assert.Equal([("a.json", "1"), ("b.json", "1"), (DataFiles.JournalName, null)], after[1..4]);
        Assert.Equal(DataFiles.JournalName, after[4].Name);
        Assert.Equal([("a.json", "2"), ("b.json", "2"), ("c.json", "3")], after[5..8].Order());
        Assert.Equal([(DataFiles.JournalName, null)], after[8..]);
        Assert.Equal(("2", "2", "3"), (OnDisk("a.json"), OnDisk("b.json"), OnDisk("c.json")));
    }

    /// <summary>A commit that the disk refuses goes out again ahead of the one queued behind it, and warns once.</summary>
    [Fact]
    public void ARefusedCommitGoesOutAgainAheadOfTheQueuedOne()
    {
        CommitAndWait(("stuck.json", "1"));
        File.Delete(Path.Combine(folder.Path, "stuck.json"));
        Directory.CreateDirectory(Path.Combine(folder.Path, "stuck.json", "inside"));
        diskTakesWrites.Reset();
        DataFiles.Write("a.json", "1");
        DataFiles.Delete("stuck.json");
        world.Step(Playtester.FrameSeconds);
        WaitForTheWriteToBeHeld(writes: 1);

        DataFiles.Write("b.json", "1");
        world.Step(Playtester.FrameSeconds);
        diskTakesWrites.Set();
        DataFiles.WaitForDisk();

        Assert.StartsWith("a.json, stuck.json cannot be written now", Assert.Single(warnings));
        Assert.Equal((null, "1"), (DataFiles.Read("stuck.json"), DataFiles.Read("b.json")));
        Directory.Delete(Path.Combine(folder.Path, "stuck.json"), recursive: true);
        DataFiles.Write("c.json", "1");
        world.Step(Playtester.FrameSeconds);
        DataFiles.WaitForDisk();
        Assert.Equal(
            (null, "1", "1", "1"),
            (OnDisk("stuck.json"), OnDisk("a.json"), OnDisk("b.json"), OnDisk("c.json"))
        );
    }

    /// <summary>A fault on the writer reaches the frame, and the commit it broke goes out with the next one.</summary>
    [Fact]
    public void AFaultOnTheWriterLosesNoCommit()
    {
        CommitAndWait(("a.json", "old"), ("b.json", "old"));
        faultyWrite = DataFiles.JournalName;
        diskTakesWrites.Reset();
        DataFiles.Write("a.json", "new");
        DataFiles.Write("b.json", "new");
        world.Step(Playtester.FrameSeconds);

        OpenTheDiskSoon();
        Assert.Equal("the write broke", Assert.Throws<InvalidOperationException>(DataFiles.WaitForDisk).Message);
        Assert.Equal(("new", false), (DataFiles.Read("a.json"), DataFiles.AreAllOnDisk));
        DataFiles.Write("c.json", "1");
        world.Step(Playtester.FrameSeconds);
        DataFiles.WaitForDisk();
        Assert.Equal(("new", "new", "1"), (OnDisk("a.json"), OnDisk("b.json"), OnDisk("c.json")));
        Assert.True(DataFiles.AreAllOnDisk);
    }

    [Fact]
    public void QuittingAfterAFaultOnTheWriterStillWritesEverything()
    {
        faultyWrite = DataFiles.JournalName;
        diskTakesWrites.Reset();
        DataFiles.Write("a.json", "1");
        DataFiles.Write("b.json", "1");
        world.Step(Playtester.FrameSeconds);
        DataFiles.Write("c.json", "1");

        OpenTheDiskSoon();
        Assert.Throws<InvalidOperationException>(world.Quit);
        Assert.Equal(("1", "1", "1"), (OnDisk("a.json"), OnDisk("b.json"), OnDisk("c.json")));
    }

    [Fact]
    public void QuittingWaitsUntilTheLastCommitIsOnDisk()
    {
        HoldACommitOfTwoFiles();
        DataFiles.Write("a.json", "2");
        world.Step(Playtester.FrameSeconds);

        OpenTheDiskSoon();
        world.Quit();

        Assert.Equal(("2", "1", null), (OnDisk("a.json"), OnDisk("b.json"), OnDisk(DataFiles.JournalName)));
    }

    public void Dispose()
    {
        diskTakesWrites.Set();
        DataFiles.WaitForDisk(folder.Path);
        folder.Dispose();
        diskTakesWrites.Dispose();
    }

    /// <summary>Each write, once on the disk, waits here while the disk is held, and then a faulty one throws.</summary>
    private void Record(string name, string? text)
    {
        lock (written)
            written.Add((name, text));
        diskTakesWrites.Wait(Patience);
        if (name == faultyWrite)
        {
            faultyWrite = null;
            throw new InvalidOperationException("the write broke");
        }
    }

    private List<(string Name, string? Text)> Written()
    {
        lock (written)
            return [.. written];
    }

    private void CommitAndWait(params (string Name, string Text)[] files)
    {
        foreach ((string name, string text) in files)
            DataFiles.Write(name, text);
        world.Step(Playtester.FrameSeconds);
        DataFiles.WaitForDisk();
        lock (written)
            written.Clear();
    }

    /// <summary>Sends a and b at 1 to the disk, and holds the write just after its journal.</summary>
    private void HoldACommitOfTwoFiles()
    {
        diskTakesWrites.Reset();
        DataFiles.Write("a.json", "1");
        DataFiles.Write("b.json", "1");
        world.Step(Playtester.FrameSeconds);
        WaitForTheWriteToBeHeld(writes: 1);
    }

    private void WaitForTheWriteToBeHeld(int writes)
    {
        bool isHeld = SpinWait.SpinUntil(
            () =>
            {
                lock (written)
                    return written.Count == writes;
            },
            Patience
        );
        Assert.True(isHeld, $"The write did not reach its write {writes}.");
    }

    /// <summary>Lets the disk go on a moment later, while this thread is already waiting on it.</summary>
    private void OpenTheDiskSoon() =>
        _ = Task.Delay(TimeSpan.FromMilliseconds(100)).ContinueWith(_ => diskTakesWrites.Set(), TaskScheduler.Default);

    private string? OnDisk(string name) =>
        File.Exists(Path.Combine(folder.Path, name)) ? File.ReadAllText(Path.Combine(folder.Path, name)) : null;
}
