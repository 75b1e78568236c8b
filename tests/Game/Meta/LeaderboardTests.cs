/*
 * Tests the leaderboard page, the player's profile on it and the made-up tables behind it. The
 * page tests tap through a Playtester and read visible texts and pictures, while the table tests
 * drive LeaderboardFakeScore directly in a TestWorld, moving its clock or reseeding its random
 * numbers. UpdateData renews the tables for the current date and returns whether anything was due,
 * so it is called before the tables are read. Small helpers at the end of their tests gather
 * pictures and names from widgets and look for repeats.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Meta.Leaderboard;
using Tovik.Game.Meta.Profiles;
using Tovik.Game.Modes.Normal.NewCakes;

namespace Tovik.Tests.Game.Meta;

public sealed class LeaderboardTests
{
    /// <summary>
    /// One picture for each meaning: the trophy is the best score's, in the header; the way to the ranks stands on a
    /// podium, which neither the trophy nor any medal is, so that it is not taken for the journey's badges beside it in
    /// the bar; the table's rows wear the places' medals; and no pack's picture holds the trophy.
    /// </summary>
    [Fact]
    public void TheTrophyMeansTheBestScoreAndThePodiumTheRanks()
    {
        using Playtester game = Playtester.AtHome();
        Art trophy = Theme.Icon("trophy");
        Assert.Contains(trophy, PicturesOf(game.PressableButtons().Single(button => button.Name == "Leaderboard")));
        Button ranks = game.PressableButtons().Single(button => Playtester.NameOf(button) == "Ranks");
        Art podium = Assert.Single(PicturesOf(ranks));
        Art[] medals = [.. new[] { "1st", "2nd", "3rd" }.Select(place => Theme.Icon($"{place}-place-medal"))];

        game.TapAndSettle("Ranks");
        Art[] others = [trophy, Theme.Icon("sports-medal"), .. medals];
        Assert.DoesNotContain(podium, others);
        Assert.Contains(medals[0], PicturesOf(Ui.Get(UIType.LeaderBoardUI)));
        string pictures = Content.ReadText("config/pack-pictures.json");
        // The opening quote and the trailing space limit the search to strings that begin with
        // trophy as a word of its own.
        Assert.DoesNotContain("\"trophy ", pictures);
    }

    /// <summary>
    /// Images without art are dropped and a picture drawn twice counts once, so Assert.Single on
    /// the result asks for one picture, not one image widget.
    /// </summary>
    private static List<Art> PicturesOf(Widget widget) =>
        [.. widget.FindAll<Image>().Select(image => image.Art).OfType<Art>().Distinct()];

    [Fact]
    public void AnEditedProfileShowsInTheHeaderAndOnEveryPeriod()
    {
        using Playtester game = Playtester.AtHome();
        game.Tap("Ranks");
        game.TapWhenReady("Name");
        game.Settle();
        // Sixteen presses empty the name, and an empty name can't be saved.
        for (int i = 0; i < 16; i++)
            game.PressKey(Key.Backspace);
        Assert.False(game.CanTap("Save"));
        // The markup in the name must appear as typed wherever the name is shown, not be taken as
        // formatting.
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
        // The loop ended on All Time, so tapping it again picks nothing new and must stay silent.
        // The counter is attached only now, which leaves out the sounds of the earlier taps.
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
        // The upper end of the ranks: the largest score an int can hold stands first.
        Assert.Equal(1, Ui.Get<LeaderBoardUIController>().RankOf(int.MaxValue));
    }

    [Fact]
    public void ThePeriodPickedStaysAndASavedProfileRedrawsOnlyThePlayersRow()
    {
        using Playtester game = Playtester.AtHome();
        Saves.Profile.Data.Username = "Ann";
        LeaderboardFakeScore tables = Saves.Of<LeaderboardFakeScoreData>().Data;
        game.TapAndSettle("Ranks");
        game.TapAndSettle("Today");
        game.TapAndSettle("Home");
        game.TapAndSettle("Ranks");
        Assert.Contains(tables.TopToday.ScoreData[0].Name, game.VisibleTexts());
        // The leader of All Time must be missing too, which shows that the page came back to
        // Today.
        Assert.DoesNotContain(tables.TopOverall.ScoreData[0].Name, game.VisibleTexts());

        // The player's old and new names are left out, so the other texts must match in content
        // and order: rivals drawn anew on saving would change them.
        List<string> before = [.. game.VisibleTexts().Where(text => text != "Ann")];
        Ui.Show(UIType.EditProfile);
        game.TapWhenReady("Name");
        game.Settle();
        for (int i = 0; i < 3; i++)
            game.PressKey(Key.Backspace);
        game.Type("Bea");
        game.TapAndSettle("Save");
        Assert.Equal(before, game.VisibleTexts().Where(text => text != "Bea"));
    }

    /// <summary>
    /// A list of thousands of names gives one of them twice now and then in a few draws: over many seeds, no table of
    /// the top three, no period on the page and no climb past rivals names a player twice.
    /// </summary>
    [Fact]
    public void NoMadeUpTableNamesAPlayerTwice()
    {
        using (var test = new TestWorld())
        {
            for (int seed = 0; seed < 3000; seed++)
            {
                test.World.Reseed(seed);
                // Each seed gets a new object, since a second update on the same date would renew
                // nothing.
                var tables = new LeaderboardFakeScore();
                tables.UpdateData();
                foreach (var table in new[] { tables.TopOverall, tables.TopToday, tables.TopWeek, tables.TopMonth })
                    AssertDistinct(table.ScoreData.Select(player => player.Name), $"seed {seed}");
            }
        }

        using Playtester game = Playtester.AtHome();
        Saves.Profile.Data.Username = "Marzipan";
        game.TapAndSettle("Ranks");
        var page = Ui.Get<LeaderBoardUIController>();
        string[] periods = ["Today", "Week", "Month", "All Time"];
        // The remainder moves to another period with each seed, so two taps in a row never pick
        // the same one, and each of the four periods gets 150 seeds.
        for (int seed = 0; seed < 600; seed++)
        {
            game.World.Reseed(seed);
            game.Tap(periods[seed % periods.Length]);
            AssertDistinct(NamesIn(page), $"{periods[seed % periods.Length]}, seed {seed}");
        }
        var climb = new RankClimb();
        for (int seed = 0; seed < 20; seed++)
        {
            game.World.Reseed(seed);
            climb.SetLeaderBoard(best: 1480);
            AssertDistinct(NamesIn(climb), $"the climb, seed {seed}");
        }
    }

    [Fact]
    public void TablesAreRenewedByTheDateAndTheMonthOnItsLastDayAtEveryStart()
    {
        using var test = new TestWorld();
        var tables = new LeaderboardFakeScore();
        // The clock starts on 15 June, and the first update fills the empty tables. Fourteen days
        // later, on the 29th, the first update renews and the second finds nothing due, while the
        // month table stays the same object.
        Assert.True(tables.UpdateData());
        LeaderboardFakeScore.FakePlayerScoreData june = tables.TopMonth;

        test.Clock.Advance(14 * TimeHelper.SecondsPerDay);
        Assert.True(tables.UpdateData());
        Assert.False(tables.UpdateData());
        Assert.Same(june, tables.TopMonth);
        // Fourteen days at 60,000 to 70,000 each put the difference between 840,000 and 980,000.
        Assert.InRange(tables.TopOverall.ScoreData[0].Score - 23060855, 14 * 60000, 14 * 70000);

        // The 30th of June, a Tuesday: the month is drawn anew with four weeks' gains, and again at the next start.
        test.Clock.Advance(TimeHelper.SecondsPerDay);
        Assert.True(tables.UpdateData());
        LeaderboardFakeScore.FakePlayerScoreData lastDay = tables.TopMonth;
        Assert.NotSame(june, lastDay);
        // Four gains of 150,000 to 199,999 put the month's leader 600,000 to 799,996 above the
        // week's.
        Assert.InRange(lastDay.ScoreData[0].Score - tables.TopWeek.ScoreData[0].Score, 4 * 150000, 4 * 199999);
        Assert.True(tables.UpdateData());
        Assert.NotSame(lastDay, tables.TopMonth);

        // On 1 July the usual rule is back: the first update of the date renews, and the second
        // returns false.
        test.Clock.Advance(TimeHelper.SecondsPerDay);
        Assert.True(tables.UpdateData());
        Assert.False(tables.UpdateData());
    }

    /// <summary>
    /// Days count from 15 June 2026: at 0 days the table lasts until 30 June, and at 45 days, which
    /// is 30 July, until 31 July.
    /// </summary>
    [Theory]
    [InlineData(0, 2026, 6, 30)]
    [InlineData(15, 2026, 6, 30)]
    [InlineData(45, 2026, 7, 31)]
    [InlineData(77, 2026, 8, 30)]
    [InlineData(229, 2027, 1, 29)]
    [InlineData(258, 2027, 2, 28)]
    public void TheMonthTableLastsUntilTheStartOfTheMonthsLastDay(int daysOn, int year, int month, int day)
    {
        using var test = new TestWorld();
        test.Clock.Advance(daysOn * TimeHelper.SecondsPerDay);
        var tables = new LeaderboardFakeScore();
        tables.UpdateData();
        // The stamp is the start of that date in epoch seconds. At 15 days the clock already
        // stands on 30 June, so the stamp no longer lies ahead and the month is due again.
        Assert.Equal(Clock.EpochSecondsOf(new DateTime(year, month, day)), tables.TopMonth.UpdateTimestamp);
    }

    /// <summary>The names on a leaderboard's lines, which are written as they stand.</summary>
    private static IEnumerable<string> NamesIn(Widget lines) =>
        lines.FindAll<Label>().Where(label => !label.Style.Rich).Select(label => label.Text);

    /// <summary>
    /// Names that occur more than once are listed in the message together with the place and seed,
    /// so that a failing draw can be repeated.
    /// </summary>
    private static void AssertDistinct(IEnumerable<string> names, string where)
    {
        string[] twice = [.. names.CountBy(name => name).Where(each => each.Value > 1).Select(each => each.Key)];
        Assert.True(twice.Length == 0, $"{where}: {string.Join(", ", twice)} twice");
    }
}
