namespace Tovik.Tests.Engine;

/// <summary>What one frame saves reaches the disk as a whole, whenever the game is killed.</summary>
public sealed class CommitTests : WorldTests
{
    [Fact]
    public void NothingOfAFrameIsOnDiskBeforeItEndsAndAllOfItIsAfter()
    {
        DataFiles.Write("a.json", "1");
        DataFiles.Write("b.json", "2");
        DataFiles.Delete("b.json");
        DataFiles.Write("c.json", "3");

        Assert.Equal(["1", null, "3"], new[] { "a.json", "b.json", "c.json" }.Select(DataFiles.Read));
        Assert.Empty(FilesOnDisk());
        world.Step();
        Assert.Equal(["a.json", "c.json"], FilesOnDisk());
    }

    [Fact]
    public void ACommitCutShortIsFinishedAtTheNextStart()
    {
        DataFiles.Write("a.json", "old");
        DataFiles.Write("b.json", "old");
        world.Step();

        // The disk takes the journal and the first file, and then refuses; a kill follows.
        Directory.CreateDirectory(DataFiles.PathOf("b.json.tmp"));
        DataFiles.Write("a.json", "new");
        DataFiles.Write("b.json", "new");
        world.Step();
        Assert.Equal(("new", "old"), (OnDisk("a.json"), OnDisk("b.json")));
        Directory.Delete(DataFiles.PathOf("b.json.tmp"));
        world.StartAfterKill();

        Assert.Equal("new", DataFiles.Read("b.json"));
        Assert.Equal(["a.json", "b.json"], FilesOnDisk());
    }

    /// <summary>
    /// A save that the disk refuses to delete is a warning and play goes on; the refused commit stays whole and goes
    /// out with the first one that the disk takes.
    /// </summary>
    [Fact]
    public void AFileThatCannotBeDeletedIsAWarningAndPlayGoesOn()
    {
        DataFiles.Write("stuck.json", "1");
        world.Step();
        File.Delete(DataFiles.PathOf("stuck.json"));
        Directory.CreateDirectory(Path.Combine(DataFiles.PathOf("stuck.json"), "inside"));

        DataFiles.Delete("stuck.json");
        world.Step();
        DataFiles.Write("next.json", "2");
        world.Step();

        Assert.StartsWith("stuck.json cannot be written now", Assert.Single(world.Warnings));
        Assert.Equal((null, "2"), (DataFiles.Read("stuck.json"), DataFiles.Read("next.json")));
        Directory.Delete(DataFiles.PathOf("stuck.json"), recursive: true);
        DataFiles.Write("last.json", "3");
        world.Step();
        Assert.Equal(["last.json", "next.json"], FilesOnDisk());
    }

    [Theory]
    [InlineData("""{"../outside.json":"x"}""")]
    [InlineData("""{"/outside.json":"x"}""")]
    [InlineData("""{".lock":"x"}""")]
    [InlineData("""{"a.json":""")]
    public void AJournalThatNamesNoFileOfTheFolderIsKeptAsideAndNotApplied(string journal)
    {
        File.WriteAllText(DataFiles.PathOf(DataFiles.JournalName), journal);
        world.StartAfterKill();

        Assert.Null(DataFiles.Read("a.json"));
        Assert.Equal([DataFiles.JournalName + DataFiles.DamagedSuffix], FilesOnDisk());
        Assert.False(File.Exists(Path.Combine(world.Folder, "..", "outside.json")));
        Assert.Single(world.Warnings);
    }

    private string OnDisk(string name) => File.ReadAllText(DataFiles.PathOf(name));

    private string[] FilesOnDisk() => [.. Directory.GetFiles(world.Folder).Select(Path.GetFileName).Order()!];
}
