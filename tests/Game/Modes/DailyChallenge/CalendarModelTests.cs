using Tovik.Game.App.Screens;
using Tovik.Game.Modes.DailyChallenge;
using Tovik.Game.Modes.DailyChallenge.Screens;

namespace Tovik.Tests.Game.Modes.DailyChallenge;

/// <summary>
/// Opens the daily challenge screen in seeded situations, steps to the month before and back and taps a day, with the
/// game and with an independent model of its calendar, and holds them answer by answer after each step: the month
/// drawn, its arrows, the day offered, its button and the chest opened.
/// </summary>
public sealed class CalendarModelTests
{
    /// <summary>Month and year ends, leap days, first days and the first month of all.</summary>
    private static readonly DateTime[] Dates =
    [
        new(2023, 1, 1),
        new(2023, 1, 31),
        new(2024, 2, 29),
        new(2024, 3, 1),
        new(2025, 2, 28),
        new(2025, 12, 31),
        new(2026, 1, 1),
        new(2026, 4, 30),
        new(2026, 5, 31),
        new(2026, 7, 1),
        new(2027, 3, 31),
        new(2028, 2, 29),
    ];

    private static DailyChallengeSystemManager Days => DailyChallengeSystemManager.Instance;

    [Theory]
    [InlineData(0, 100)]
    [InlineData(100, 100)]
    [InlineData(200, 100)]
    public void TheScreenOpensAsTheCalendarsRulesSay(int from, int cases)
    {
        string[] differences =
        [
            .. Enumerable.Range(from, cases).Select(Situation.Seeded).Select(Difference).OfType<string>(),
        ];
        Assert.True(
            differences.Length == 0,
            $"{differences.Length} of {cases} differ:\n{string.Join("\n", differences)}"
        );
    }

    /// <summary>
    /// Back on this month from the one before, the day offered needs a video by its own month's unlock alone: the
    /// month shown before lends it neither its unlock nor its lack of one.
    /// </summary>
    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, false, false)]
    public void ADayIsFreedByItsOwnMonthsUnlockOnly(bool thisMonthUnlocked, bool lastMonthUnlocked, bool video)
    {
        var now = new DateTime(2026, 5, 31, 12, 0, 0);
        ModelMonth thisMonth = ModelMonth.Fresh(),
            lastMonth = ModelMonth.Fresh();
        Array.Fill(thisMonth.Won, true);
        thisMonth.Won[14] = false;
        Array.Fill(thisMonth.Freed, thisMonthUnlocked);
        Array.Fill(lastMonth.Freed, lastMonthUnlocked);
        var situation = new Situation(
            -1,
            now,
            SecondVideo: true,
            AfterWin: false,
            new Dictionary<DateTime, ModelMonth> { [new(2026, 5, 1)] = thisMonth, [new(2026, 4, 1)] = lastMonth }
        );

        var model = new CalendarModel(now, situation.Months, secondVideo: true);
        model.Open(afterWin: false);
        model.Browse(-1);
        ModelScreen back = model.Browse(1);
        Assert.Equal((new DateTime(2026, 5, 15), video), (back.ButtonDay, back.Video));
        Assert.Null(Difference(situation));
    }

    /// <summary>
    /// With every day won back to the first month, today is offered and cannot be pressed; its own rules still choose
    /// the button: the video once today was started while the second start takes one.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void WithNoDayLeftTodaysRulesChooseTheButton(bool secondVideo, bool todayFreed, bool video)
    {
        var now = new DateTime(2023, 1, 31, 12, 0, 0);
        ModelMonth month = ModelMonth.Fresh();
        Array.Fill(month.Won, true);
        month.Freed[30] = todayFreed;
        var situation = new Situation(
            -1,
            now,
            secondVideo,
            AfterWin: false,
            new Dictionary<DateTime, ModelMonth> { [new(2023, 1, 1)] = month }
        );

        ModelScreen opened = new CalendarModel(now, situation.Months, secondVideo).Open(afterWin: false);
        Assert.Equal((now.Date, false, video), (opened.ButtonDay, opened.Playable, opened.Video));
        Assert.Null(Difference(situation));
    }

    /// <summary>
    /// A day after today that is already won, as after a flight west, counts for no chest until it comes: the track
    /// counts the current month's days up to today only.
    /// </summary>
    [Theory]
    [InlineData(4, 0, new[] { 1, 2, 3, 4, 10 })]
    [InlineData(14, 1, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15 })]
    public void AWonDayAfterTodayOpensNoChest(int today, int openedChests, int[] won)
    {
        var now = new DateTime(2026, 6, today, 12, 0, 0);
        ModelMonth month = ModelMonth.Fresh();
        Array.ForEach(won, day => month.Won[day - 1] = true);
        Array.Fill(month.Chests, true, 0, openedChests);
        var situation = new Situation(
            -1,
            now,
            SecondVideo: false,
            AfterWin: false,
            new Dictionary<DateTime, ModelMonth> { [new(2026, 6, 1)] = month }
        );

        Assert.Null(new CalendarModel(now, situation.Months, secondVideo: false).Open(afterWin: false).Chest);
        Assert.Null(Difference(situation));
    }

    private static string? Difference(Situation situation)
    {
        using Playtester game = Playtester.AtHome(
            Players.KeepUninterrupted + (Action)situation.Prepare,
            new PlaytestOptions { Now = new(situation.Now, TimeSpan.Zero) }
        );
        Saves.Core.Data.dailySecondRv = situation.SecondVideo;
        var model = new CalendarModel(Clock.LocalNow, situation.Months, situation.SecondVideo);
        Days.isPlayChallengeLevel = situation.AfterWin;

        List<string?> steps = [];
        ModelScreen expected = model.Open(situation.AfterWin);
        ModelScreen shown = Step(game, situation, "Daily");
        steps.Add(Compare("opened", expected, shown));
        foreach ((string arrow, int step) in new[] { ("Previous Month", -1), ("Next Month", 1) })
            if (expected == shown && (step < 0 ? shown.Earlier : shown.Later))
            {
                expected = model.Browse(step);
                shown = Step(game, situation, arrow);
                steps.Add(Compare(arrow, expected, shown));
            }

        int day = new Random(situation.Seed).Next(1, CalendarModel.DaysIn(shown.Month) + 1);
        if (expected == shown)
        {
            expected = model.Tap(day);
            if (game.CanTap($"Day {day}"))
                game.TapAndSettle($"Day {day}");
            steps.Add(Compare($"Day {day}", expected, Read(game, null)));
        }

        string[] differences = [.. steps.OfType<string>()];
        return differences.Length == 0 ? null : $"{situation}\n{string.Join("\n", differences)}";
    }

    private static string? Compare(string step, ModelScreen expected, ModelScreen shown) =>
        expected == shown ? null : $"  {step}\n    rules: {expected}\n    game:  {shown}";

    /// <summary>Taps a button and reads the screen once it has settled, and the chest that opened meanwhile.</summary>
    private static ModelScreen Step(Playtester game, Situation situation, string button)
    {
        bool[][] before = [.. situation.Months.Keys.Select(month => Opened(month).ToArray())];
        game.TapAndSettle(button);
        (DateTime, int)? chest = null;
        foreach ((DateTime month, bool[] was) in situation.Months.Keys.Zip(before))
            if (FirstChange(was, Opened(month)) is var changed and >= 0)
                chest = (month, changed);
        if (chest is not null)
        {
            game.TapWhenReady("Continue");
            game.Settle();
        }
        return Read(game, chest);
    }

    private static ModelScreen Read(Playtester game, (DateTime, int)? chest)
    {
        DateTime shown = Ui.Get<DailyChallengeMainScreenUI>().Calendar.SelectedMonth;
        string? label = game.VisibleTexts().Find(text => text.StartsWith("PLAY "));
        return new(
            shown,
            game.CanTap("Previous Month"),
            game.CanTap("Next Month"),
            label is null ? null : ButtonDay(label, shown),
            game.CanTap("Play") || game.CanTap("Video"),
            game.World.Scenes.FindAll<Button>().Exists(button => button is { Name: "Video", IsVisible: true }),
            chest
        );
    }

    private static bool[] Opened(DateTime month) => Days.GetMonthData(month)!.Data.isRewardsCollected;

    private static int FirstChange(bool[] before, bool[] after) =>
        Enumerable.Range(0, before.Length).FirstOrDefault(k => before[k] != after[k], -1);

    /// <summary>The label names a month and a day; its year is the one that puts it nearest the month on display.</summary>
    private static DateTime ButtonDay(string label, DateTime shown)
    {
        DateTime parsed = DateTime.ParseExact(
            $"{label["PLAY ".Length..]} {shown.Year}",
            "MMM d yyyy",
            System.Globalization.CultureInfo.InvariantCulture
        );
        return new[] { parsed.AddYears(-1), parsed, parsed.AddYears(1) }.MinBy(day => Math.Abs((day - shown).Days));
    }

    private sealed record Situation(
        int Seed,
        DateTime Now,
        bool SecondVideo,
        bool AfterWin,
        IReadOnlyDictionary<DateTime, ModelMonth> Months
    )
    {
        public static Situation Seeded(int seed)
        {
            var random = new Random(seed);
            DateTime now = Dates[random.Next(Dates.Length)].AddHours(12);
            if (random.Next(3) == 0)
                now = new DateTime(2023, 1, 1).AddDays(random.Next(365 * 6)).AddHours(12);

            var months = new Dictionary<DateTime, ModelMonth>();
            for (int back = 0; back < 3; back++)
            {
                DateTime first = CalendarModel.FirstDayOf(now).AddMonths(-back);
                if (first >= CalendarModel.FirstMonth)
                    months[first] = Played(random, first, back == 0 ? now.Day : CalendarModel.DaysIn(first));
            }
            return new(seed, now, random.Next(2) == 0, random.Next(3) == 0, months);
        }

        /// <summary>None, some, all or all but one of the days won up to a last day, and a few chests and videos.</summary>
        private static ModelMonth Played(Random random, DateTime first, int lastDay)
        {
            ModelMonth month = ModelMonth.Fresh();
            int style = random.Next(4);
            int open = random.Next(1, lastDay + 1);
            for (int day = 1; day <= lastDay; day++)
                month.Won[day - 1] = style switch
                {
                    0 => false,
                    1 => random.Next(3) > 0,
                    2 => true,
                    _ => day != open,
                };
            for (int chest = 0; chest < 3; chest++)
                month.Chests[chest] = random.Next(3) == 0;
            if (random.Next(5) == 0)
                Array.Fill(month.Freed, true);
            else
                for (int day = 0; day < 31; day++)
                    month.Freed[day] = random.Next(4) == 0;
            return month;
        }

        public void Prepare()
        {
            foreach ((DateTime first, ModelMonth played) in Months)
            {
                DailyChallengeMonth month = DailyChallengeSO.Instance.MonthOf(first)!;
                played.Won.CopyTo(month.Data.isLevelsComplete, 0);
                played.Chests.CopyTo(month.Data.isRewardsCollected, 0);
                played.Freed.CopyTo(month.Data.isRwWatchedInLevelStart, 0);
                month.SaveData();
            }
        }

        public override string ToString() =>
            $"Case {Seed}: now {Now:yyyy-MM-dd}, second video {SecondVideo}, after a win {AfterWin}; "
            + string.Join("; ", Months.Select(each => $"{each.Key:yyyy-MM} {Describe(each.Value)}"));

        private static string Describe(ModelMonth month) =>
            $"won [{Days(month.Won)}] chests [{string.Join("", month.Chests.Select(flag => flag ? 'x' : '.'))}] "
            + $"freed [{(month.Freed.All(flag => flag) ? "all" : Days(month.Freed))}]";

        private static string Days(bool[] flags) =>
            string.Join(",", Enumerable.Range(1, flags.Length).Where(day => flags[day - 1]));
    }
}
