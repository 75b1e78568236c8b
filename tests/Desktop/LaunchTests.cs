/*
 * Checks what surrounds the game at launch: command-line options and their refusals, the claim on
 * the data folder, which links may be opened, how window pixels map to the screen, and the stored
 * window size. xUnit creates a new instance for each test case, so each has its own temporary
 * folder, deleted by Dispose. Refusals run through Program.Run with captured errors, while the
 * other checks mostly call the code directly.
 */
using Tovik.Desktop;
using Tovik.Rendering;

namespace Tovik.Tests.Desktop;

public sealed class LaunchTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void OptionsReplaceTheDefaults()
    {
        // The file has to exist, because a config path that does not is refused.
        string config = CreateFile("config.json");

        Assert.EndsWith("SixthSlice", LaunchOptions.Parse([]).DataFolder);
        Assert.True(Path.IsPathRooted(LaunchOptions.Parse([]).DataFolder));
        Assert.Equal(
            new LaunchOptions
            {
                DataFolder = "saves",
                ConfigFile = config,
                Debug = true,
            },
            LaunchOptions.Parse(["--debug", "--data", "saves", "--config", config])
        );
    }

    [Fact]
    public void HelpIsPrintedWithoutStartingTheGame()
    {
        var output = new StringWriter();

        Assert.Equal(0, Program.Run(["--help"], output, TextWriter.Null));
        Assert.Contains("--data DIR", output.ToString());
    }

    /// <summary>
    /// The third case shows that an option following --data is not taken as its value.
    /// </summary>
    [Theory]
    [InlineData("Unknown option --fast", "--fast")]
    [InlineData("--data needs a value", "--data")]
    [InlineData("--data needs a value", "--data", "--debug")]
    [InlineData("missing.json does not exist", "--config", "missing.json")]
    public void BadOptionsAreRefused(string message, params string[] arguments) => AssertRefused(message, arguments);

    /// <summary>
    /// A plain file stands where the parent folder should be, so nothing can be created beneath it,
    /// whatever rights the user has.
    /// </summary>
    [Fact]
    public void ADataFolderThatCannotBeWrittenIsRefused() =>
        AssertRefused("cannot be written", "--data", Path.Combine(CreateFile("plain-file"), "saves"));

    [Fact]
    public void ADataFolderIsRefusedOnlyWhileAnotherCopyHoldsIt()
    {
        using (DataFolder.Claim(folder))
            AssertRefused("in use by another running copy", "--data", folder);

        // Claiming again succeeds only if the first claim was released at the end of the using
        // block and the refused run left none behind.
        DataFolder.Claim(folder).Dispose();
    }

    [Theory]
    [InlineData("https://example.com/terms", true)]
    [InlineData("mailto:help@example.com?subject=Hello there", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    public void OnlyWebAndMailLinksAreOpened(string link, bool opens) =>
        Assert.Equal(opens, DesktopServices.WebOrMailAddress(link) is not null);

    /// <summary>
    /// In the first case the picture is 540 by 960, so (1000 - 540) / 2 leaves 230 pixels on each
    /// side; in the second it is as wide as the window and leaves 120 above and below.
    /// </summary>
    [Theory]
    [InlineData(1000, 960, 230, 0)]
    [InlineData(540, 1200, 0, 120)]
    public void ThePointerFollowsTheLetterboxedPicture(int width, int height, int left, int top)
    {
        var window = new Surface(0, 0, 0, width, height);

        Assert.Equal(Vector2.Zero, window.ToScreen(new(left, top)));
        Assert.Equal(Screen.Size, window.ToScreen(new(width - left, height - top)));
    }

    [Theory]
    [InlineData(1000, 960)]
    [InlineData(540, 1200)]
    public void TheBarsBesideThePictureAreCoveredByItsShapeGrown(int width, int height)
    {
        var window = new Surface(0, 0, 0, width, height);
        Surface cover = window.Covered();

        // Sizes are rounded to whole pixels, so the two scales agree only nearly: a width of 1000
        // gives a height of 1778, rounded from 1777.8.
        Assert.Equal(cover.Scale.X, cover.Scale.Y, 0.01f);
        Assert.True(
            cover is { X: <= 0, Y: <= 0 } && cover.X + cover.Width >= width && cover.Y + cover.Height >= height
        );
        Assert.True(cover.Width == width || cover.Height == height);
    }

    /// <summary>
    /// Zeros stand for a stored text that must load as null, whether its numbers are out of range
    /// or it is not JSON. Saving must then replace even the unreadable file.
    /// </summary>
    [Theory]
    [InlineData("{\"Width\":700,\"Height\":1000}", 700, 1000)]
    [InlineData("{\"Width\":-5,\"Height\":1000}", 0, 0)]
    [InlineData("not a size", 0, 0)]
    public void TheWindowOpensAtTheSizeItWasLeftAt(string stored, int width, int height)
    {
        File.WriteAllText(Path.Combine(folder, WindowSize.FileName), stored);

        Assert.Equal(width > 0 ? new WindowSize(width, height) : null, WindowSize.Load(folder));
        new WindowSize(640, 900).Save(folder);
        Assert.Equal(new WindowSize(640, 900), WindowSize.Load(folder));
    }

    private static void AssertRefused(string message, params string[] arguments)
    {
        var errors = new StringWriter();

        Assert.NotEqual(0, Program.Run(arguments, TextWriter.Null, errors));
        // Single also demands that the refusal is one line, so a stack trace or a second message
        // fails the test.
        Assert.Contains(message, Assert.Single(errors.ToString().TrimEnd().Split('\n')));
    }

    private string CreateFile(string name)
    {
        string path = Path.Combine(folder, name);
        File.WriteAllText(path, "{}");
        return path;
    }
}
