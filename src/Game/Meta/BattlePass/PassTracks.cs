namespace Tovik.Game.Meta.BattlePass;

/// <summary>
/// The five tracks as the game ships them, in the order that names them in a booking: their windows, texts, pictures,
/// countdowns and their place when the engine chooses. None of this is saved; the remote configuration fills the levels
/// and rewards.
/// </summary>
/// <remarks>
/// The summer event and the clover event open their tracks, and the summer window holds every date of this century, so
/// the event works in any year; the other windows lie before it, so the summer track is the one chosen by date. Of two
/// opened tracks the summer one is chosen: it is the home page's pass, and the clover pass becomes the active one on
/// its event's map. The spring pass, which nothing opens, is chosen last, switched off, when nothing else can be.
/// </remarks>
public static class PassTracks
{
    /// <summary>The picture of every track's points, on its rows, widgets and notices.</summary>
    public const string PassIcon = "cookie";

    private const int SeasonDays = 14;
    private const int SummerDays = 365;

    private static readonly Track[] Shipped =
    [
        new(
            () => Saves.MainPass,
            new(1999, 1, 20),
            new(1999, 2, 9),
            SeasonDays,
            "Lunar Pass",
            "Lunar",
            "fortune cookies",
            Choice: 0
        ),
        new(
            () => Saves.ValentinesPass,
            new(1999, 2, 10),
            new(1999, 2, 20),
            SeasonDays,
            "Sweetheart Pass",
            "Sweetheart",
            "hearts",
            Choice: 1
        ),
        new(
            () => Saves.PatrickPass,
            new(1999, 3, 10),
            new(1999, 3, 20),
            SeasonDays,
            "Clover Pass",
            "Clover",
            "clovers",
            Choice: 3
        ),
        new(
            () => Saves.EasterPass,
            new(1999, 4, 15),
            new(1999, 4, 25),
            SeasonDays,
            "Spring Pass",
            "Spring",
            "eggs",
            Choice: 4
        ),
        new(
            () => Saves.SummerPass,
            new(2000, 1, 1),
            new(2099, 12, 31),
            SummerDays,
            "Summer Pass",
            "Summer",
            "points",
            Choice: 2
        ),
    ];

    /// <summary>A track's place as shipped, which names it in a booking.</summary>
    public static int IndexOf(BattlePassData track) => Array.FindIndex(Shipped, shipped => shipped.Holder() == track);

    public static BattlePassData? At(int index) =>
        index >= 0 && index < Shipped.Length ? Shipped[index].Holder() : null;

    /// <summary>The five holders with their authored values set, in the order that names them in a booking.</summary>
    public static BattlePassData[] Prepared() => [.. Shipped.Select(Prepare)];

    /// <summary>The same holders in the order in which the engine chooses among them; the last is the fallback.</summary>
    public static BattlePassData[] InOrderOfChoice() => [.. Shipped.OrderBy(track => track.Choice).Select(Prepare)];

    private static BattlePassData Prepare(Track track)
    {
        BattlePassData pass = track.Holder();
        (pass.StartYear, pass.StartMonth, pass.StartDay) = (track.Start.Year, track.Start.Month, track.Start.Day);
        (pass.endYear, pass.endMonth, pass.endDay) = (track.End.Year, track.End.Month, track.End.Day);
        pass.battlePassNameText = track.Name;
        pass.descBattlePassText = track.Desc;
        pass.colletItemName = track.Points;
        pass.battlepassticketAreaText = "VIP";
        pass.onboardingDescs = OnboardingTexts(track.Points);
        pass.CookieTargettutorialText = $"Win levels to earn {track.Points} and fill each step of the pass.";
        pass.CookiePartTargettutorialText = $"Gather pieces to earn {track.Points}.";
        pass.CookiePartTargetSubText = "Three pieces make one.";
        pass.Icon = Theme.Icon(PassIcon);
        pass.TutorialIcon = pass.Icon;
        pass.tutorialEquationIcons = [.. Enumerable.Repeat(pass.Icon, 4)];
        pass.EndPopUpCover = Theme.Icon("hourglass-not-done");
        pass.CompletedPopUpCover = Theme.Icon("trophy");
        pass.timeData.eventTotalSeconds = track.Days * TimeHelper.SecondsPerDay;
        // The testers' step runs the whole countdown out, so that a track's end is reached with one press.
        pass.timeData.srPassSeconds = pass.timeData.eventTotalSeconds;
        // A track's time runs out once: the countdown keeps its end, so that the track stays out of time, open only for
        // claiming, instead of beginning a new period at the next start.
        pass.timeData.dataCleanEndOfTheEvent = false;
        return pass;
    }

    private static string[] OnboardingTexts(string points) =>
        [
            $"Earn {points} to fill the bar of each step.",
            "A full step opens its free reward. Tap Claim to collect it!",
            "With the VIP pass you collect the rewards on the right too.",
        ];

    private sealed record Track(
        Func<BattlePassData> Holder,
        DateOnly Start,
        DateOnly End,
        int Days,
        string Name,
        string Desc,
        string Points,
        int Choice
    );
}
