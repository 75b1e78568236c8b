using Tovik.Game.Meta.Profiles;

namespace Tovik.Game.Meta.Leaderboard;

public sealed class LeaderboardFakeScoreData : BaseGameData<LeaderboardFakeScore>
{
    /// <summary>Renews the tables for the local date, and keeps them when they changed.</summary>
    public void Renew()
    {
        if (Data.UpdateData())
            SaveData();
    }
}

/// <summary>The made-up top three of each period. The tables are renewed by the local date, so that they look alive.</summary>
public sealed class LeaderboardFakeScore
{
    private const int Places = 3;

    private static readonly (int Min, int Max)[] TodayScores =
    [
        (9000000, 10000019),
        (6000000, 7500000),
        (3330000, 4530000),
    ];
    private static readonly (int Min, int Max)[] WeekScores =
    [
        (10000323, 10001471),
        (10000270, 10000323),
        (10000019, 10000270),
    ];
    private static readonly (int Min, int Max)[] WeeklyGains = [(150000, 200000), (100000, 149999), (50000, 99999)];
    private static readonly int[] OverallScores = [23060855, 21443804, 19023078];

    public FakePlayerScoreData TopOverall = new();
    public FakePlayerScoreData TopToday = new();
    public FakePlayerScoreData TopWeek = new();
    public FakePlayerScoreData TopMonth = new();
    public long LastUpdateTimestamp;
    public bool IsInited;
    public int OVERALL_DELTA_1 = 70000;
    public int OVERALL_DELTA_2 = 60000;
    public int OVERALL_DELTA_3 = 50000;
    public int OVERALL_DELTA_4 = 40000;

    private static DateTime Today => Clock.Today;
    private static int DaysLeftInWeek => 7 - (int)Today.DayOfWeek;
    private static int WeeksOfMonth => (Today.Day + DaysLeftInWeek) / 7;

    private bool IsWhole =>
        new[] { TopOverall, TopToday, TopWeek, TopMonth }.All(table =>
            table?.ScoreData is [not null, not null, not null]
        );

    /// <summary>Generates the tables if need be and renews those that are due. True when anything changed.</summary>
    public bool UpdateData()
    {
        long now = Clock.EpochSecondsOf(Today);
        if (!IsInited || !IsWhole)
            Init();
        else if (now < Math.Min(TopToday.UpdateTimestamp, Math.Min(TopWeek.UpdateTimestamp, TopMonth.UpdateTimestamp)))
            return false;

        if (now >= TopToday.UpdateTimestamp)
        {
            GrowOverall(days: (now - TopToday.UpdateTimestamp) / TimeHelper.SecondsPerDay + 1);
            TopToday = NewToday(firstAvatar: 0);
        }
        if (now >= TopWeek.UpdateTimestamp)
        {
            TopWeek = NewWeek(firstAvatar: 0);
            foreach ((int place, PlayerScoreData player) in TopMonth.ScoreData.Index())
                player.Score = Math.Max(player.Score, MonthScore(place, WeeksOfMonth - 1));
        }
        if (now >= TopMonth.UpdateTimestamp)
            TopMonth = NewMonth(WeeksOfMonth - 1, firstAvatar: 0);
        LastUpdateTimestamp = now;
        return true;
    }

    private void Init()
    {
        TopOverall = NewTable(place => OverallScores[place], Today.AddYears(60), firstAvatar: -1);
        TopOverall.ScoreData[0].Country = "US";
        TopOverall.ScoreData[1].Country = "CA";
        TopToday = NewToday(firstAvatar: -1);
        TopWeek = NewWeek(firstAvatar: -1);
        TopMonth = NewMonth(WeeksOfMonth, firstAvatar: -1);
        IsInited = true;
    }

    private void GrowOverall(long days)
    {
        int[] bounds = [OVERALL_DELTA_1, OVERALL_DELTA_2, OVERALL_DELTA_3, OVERALL_DELTA_4];
        foreach ((int place, PlayerScoreData player) in TopOverall.ScoreData.Index())
            player.Score = int.CreateSaturating(player.Score + days * Rng.Range(bounds[place + 1], bounds[place]));
    }

    private static FakePlayerScoreData NewToday(int firstAvatar) =>
        NewTable(place => Draw(TodayScores[place]), Today.AddDays(1), firstAvatar);

    private static FakePlayerScoreData NewWeek(int firstAvatar) =>
        NewTable(place => Draw(WeekScores[place]), Today.AddDays(DaysLeftInWeek), firstAvatar);

    private FakePlayerScoreData NewMonth(int weeks, int firstAvatar) =>
        NewTable(place => MonthScore(place, weeks), MonthEnd, firstAvatar);

    /// <summary>
    /// The start of the month's last day: as many days on as the month is long, less the day of the month. On that
    /// day, and on the days that the next month is too short to have, the month table is new at every renewal.
    /// </summary>
    private static DateTime MonthEnd => Today.AddDays((Today.AddMonths(1) - Today).Days - Today.Day);

    private int MonthScore(int place, int weeks) => TopWeek.ScoreData[place].Score + Draw(WeeklyGains[place]) * weeks;

    private static int Draw((int Min, int Max) range) => Rng.Range(range.Min, range.Max);

    private static FakePlayerScoreData NewTable(Func<int, int> scoreOf, DateTime expiry, int firstAvatar)
    {
        var names = new HashSet<string>();
        return new()
        {
            ScoreData =
            [
                .. Enumerable
                    .Range(0, Places)
                    .Select(place => PlayerScoreData.MadeUp(scoreOf(place), names, firstAvatar)),
            ],
            UpdateTimestamp = Clock.EpochSecondsOf(expiry),
        };
    }

    public sealed class FakePlayerScoreData
    {
        public PlayerScoreData[] ScoreData = [];
        public int Length;

        /// <summary>From when the table is due for renewal.</summary>
        public long UpdateTimestamp;
    }

    public sealed class PlayerScoreData
    {
        public string Name = "";
        public int Score;
        public int AvatarId;
        public string Country = "";

        public static PlayerScoreData Of(Profile profile, int score) =>
            new()
            {
                Name = profile.GetUserName(),
                Score = score,
                AvatarId = profile.AvatarId,
                Country = profile.GetCountryCode(),
            };

        /// <param name="names">The names of the table that it joins: its own is none of them, and joins them.</param>
        /// <param name="firstAvatar">-1 lets the placeholder be drawn too.</param>
        public static PlayerScoreData MadeUp(int score, ISet<string> names, int firstAvatar = -1) =>
            new()
            {
                Name = NewName(names),
                Score = score,
                AvatarId = Rng.Range(firstAvatar, ResourceManager.GetAvatarCount()),
                Country = CountryService.GetRandomCountry().Code,
            };

        /// <summary>One name can come up twice in a few draws; the list holds thousands, so a new draw soon differs.</summary>
        private static string NewName(ISet<string> names)
        {
            string name;
            do name = CountryService.GetRandomName();
            while (!names.Add(name));
            return name;
        }
    }
}
