using Tovik.Game.App.Screens;
using Tovik.Game.Meta.Leaderboard;
using Tovik.Game.Meta.Profiles;

namespace Tovik.Tests.Game.Meta;

public sealed class LeaderboardTests
{
    [Fact]
    public void AnEditedProfileShowsInTheHeaderAndOnEveryPeriod()
    {
        using Playtester game = Playtester.AtHome();
        game.Tap("Ranks");
        game.TapWhenReady("Name");
        game.Settle();
        for (int i = 0; i < 16; i++)
            game.PressKey(Key.Backspace);
        Assert.False(game.CanTap("Save"));
        game.Type("<b>Zoë");
        game.Tap("Avatar 13");
        game.Tap("Flag");
        game.Tap("Vietnam");
        game.TapAndSettle("Save");

        foreach (string period in new[] { "Today", "Week", "Month", "All Time" })
        {
            game.Tap(period);
            Assert.Contains("<b>Zoë", game.VisibleTexts());
        }
        int sounds = 0;
        game.World.Audio.Played += (_, _, _) => sounds++;
        game.Tap("All Time");
        Assert.Equal(0, sounds);
        game.Restart();
        game.Settle();
        Assert.Contains("<b>Zoë", game.VisibleTexts());
        Assert.Equal("VN", Saves.Profile.Data.CountryCode);
        Assert.Contains(Ui.Get(UIType.MainScreenUI).FindAll<Image>(), image =>
            image.Art == ResourceManager.GetAvatarSprite(13)
        );
        Assert.Equal(1, Ui.Get<LeaderBoardUIController>().RankOf(int.MaxValue));
    }

    [Fact]
    public void TablesAreRenewedByTheDateAndTheMonthLastsThroughItsLastDay()
    {
        using var test = new TestWorld();
        var tables = new LeaderboardFakeScore();
        Assert.True(tables.UpdateData());
        LeaderboardFakeScore.FakePlayerScoreData june = tables.TopMonth;

        test.Clock.Advance(15 * TimeHelper.SecondsPerDay);
        Assert.True(tables.UpdateData());
        Assert.False(tables.UpdateData());
        Assert.Same(june, tables.TopMonth);
        Assert.InRange(tables.TopOverall.ScoreData[0].Score - 23060855, 15 * 60000, 15 * 70000);

        test.Clock.Advance(TimeHelper.SecondsPerDay);
        Assert.True(tables.UpdateData());
        Assert.NotSame(june, tables.TopMonth);
    }
}
