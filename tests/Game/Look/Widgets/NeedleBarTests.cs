using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Normal;

namespace Tovik.Tests.Game.Look.Widgets;

/// <summary>The needle pays the multiplier that it is seen to point at.</summary>
public sealed class NeedleBarTests
{
    /// <summary>
    /// Frame after frame as the needle swings over the whole bar, the segment under its point is the one whose
    /// multiplier it pays; only a needle right on a border may be read either way. Stopped, it stands in the middle of
    /// the segment it pays.
    /// </summary>
    [Fact]
    public void TheNeedlePaysTheSegmentItIsDrawnOver()
    {
        using Playtester game = Playtester.InEndlessGame(() => Saves.Core.Data.TotalSkipTicket = 0);
        game.Auto(1);
        GameManager.Instance.Failed();
        game.Settle();
        NeedleBar bar = Ui.Get(UIType.GameOverUI).FindAll<NeedleBar>().Single();
        Image needle = bar.FindAll<Image>().Single();
        Rect segments = bar.FindAll<Row>().Single().ScreenRect;
        float width = segments.Size.X / 7;
        HashSet<int> seen = [];
        for (int frame = 0; frame < 600; frame++)
        {
            game.Step();
            float along = needle.ScreenRect.Centre.X - segments.TopLeft.X;
            int under = (int)(along / width);
            seen.Add(under);
            if (Math.Abs(along - MathF.Round(along / width) * width) < 1)
                continue;
            Assert.Equal(new[] { 2, 3, 4, 5, 4, 3, 2 }[under], bar.Multiplier);
        }
        Assert.Equal(7, seen.Count);

        int multiplier = bar.Stop();
        game.Step();
        float stopped = (needle.ScreenRect.Centre.X - segments.TopLeft.X) / width;
        Assert.Equal(0.5f, stopped % 1, 0.02f);
        Assert.Equal(new[] { 2, 3, 4, 5, 4, 3, 2 }[(int)stopped], multiplier);
    }
}
