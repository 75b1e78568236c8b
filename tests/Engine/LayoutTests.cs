namespace Tovik.Tests.Engine;

public sealed class LayoutTests
{
    [Fact]
    public void ARowSharesWhatIsLeftAndFollowsChanges()
    {
        Widget first = new Widget().Sized(100, 50);
        Widget rest = new Widget().Stretched();
        _ = new Canvas(
            0,
            new Row(first, rest) { Spacing = 20, Padding = 10 }
                .Sized(500, 200)
                .At(Anchors.TopLeft, 40, 40)
        );
        Assert.Equal(new Rect(new(170, 50), new(360, 180)), rest.ScreenRect);

        first.Active = false;
        Assert.Equal(new Rect(new(50, 50), new(480, 180)), rest.ScreenRect);
    }

    [Fact]
    public void AParagraphWrapsToItsColumn()
    {
        var text = new Paragraph("Six slices of one kind make a whole cake");
        _ = new Canvas(0, new Column(text) { Width = 400 });
        Assert.InRange(text.Size.X, 200, 400);
        Assert.Equal(3, text.Size.Y / (text.Style.Size * 1.2f), 0.01);
    }

    /// <summary>
    /// A paragraph keeps its painted text while its column narrows no further than its widest line, and breaks its
    /// lines anew past that or as the column widens: at every width it wraps as a new paragraph would.
    /// </summary>
    [Fact]
    public void AParagraphWrapsAnewWhenItsColumnChanges()
    {
        const string words = "Six slices of one kind make a whole cake";
        var text = new Paragraph(words);
        var column = new Column(text) { Width = 400 };
        _ = new Canvas(0, column);
        foreach (float width in (float[])[400, 380, 300, 250, 600, 330, 1000])
        {
            column.Width = width;
            var fresh = new Paragraph(words);
            _ = new Canvas(0, new Column(fresh) { Width = width });
            Assert.Equal(fresh.Size, text.Size);
        }
    }

    /// <summary>
    /// A countdown's label, drawn by letter, takes the room that the same text painted whole takes, and painted whole
    /// again it keeps what its letters were last written.
    /// </summary>
    [Theory]
    [InlineData("11:59:48")]
    [InlineData("1d 05h 07m")]
    [InlineData("0m -30s")]
    public void ALabelDrawnByLetterTakesThePaintedTextsRoom(string text)
    {
        var painted = new Caption(text);
        var lettered = new Caption("0") { ByLetter = true };
        _ = new Canvas(0, new Column(painted, lettered));
        lettered.Write(text);

        Assert.Equal(painted.Size.X, lettered.Size.X, 0.01);
        Assert.Equal(painted.Size.Y, lettered.Size.Y, 0.01);

        lettered.ByLetter = false;
        Assert.Equal(text, lettered.Text);
        Assert.Equal(painted.Size.X, lettered.Size.X, 0.01);
    }

    [Theory]
    [InlineData("a<color=#ff0000>b</color>c", "a|red b|c")]
    [InlineData("a<color=#ff0000>b<size=50%>c", "a|red b|red small c")]
    [InlineData("a</color></size>b", "a|b")]
    [InlineData("<size=50%>a<size=100%>b</size>c", "small a|b|small c")]
    [InlineData("1 < 2 <color", "1 < 2 <color")]
    public void RichTextSurvivesUnclosedAndStrayTags(string text, string expected)
    {
        TextStyle style = Theme.Body();
        IEnumerable<string> runs = RichText
            .Parse(text, style)
            .Where(run => run.Text != "")
            .Select(run =>
                (run.Color == style.Color ? "" : "red ") + (run.Size < style.Size ? "small " : "") + run.Text
            );
        Assert.Equal(expected, string.Join('|', runs));
    }
}
