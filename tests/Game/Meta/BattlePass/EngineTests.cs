/*
 * Checks the battle pass rules straight on the saved tracks, without playing a game. The tests set
 * a track's data by hand, call one rule for choosing, scoring or setting up, and compare the data
 * it leaves. Tracks come from PassTracks.Prepared in a fixed order that some tests index into, so
 * a change of that order changes what they mean. Where a result must outlast the run, the test
 * commits the files and loads the track again before it looks.
 */
using System.Globalization;
using Tovik.Game.App.Hints;
using Tovik.Game.Meta.BattlePass;

namespace Tovik.Tests.Game.Meta.BattlePass;

/// <summary>The engine's rules on plain tracks: which is active, how points fill levels, and what setting up mends.</summary>
public sealed class EngineTests : WorldTests
{
    /// <summary>
    /// Inside the window from 10 to 20 February 1999, so the date alone would choose tracks[1].
    /// </summary>
    private static readonly DateTime Valentines = new(1999, 2, 15, 12, 0, 0);

    private static BattlePassData[] Tracks => PassTracks.Prepared();

    /// <summary>
    /// The window's last second is 23:59:59: half a second later the summer track takes over. The
    /// window holds for its own year, so 15 February 2025 gives the summer track too.
    /// </summary>
    [Theory]
    [InlineData("1999-02-10T00:00:00", "ValentinesBattlePassData.json")]
    [InlineData("1999-02-20T23:59:59", "ValentinesBattlePassData.json")]
    [InlineData("1999-02-20T23:59:59.5", "SummerBattlePassData.json")]
    [InlineData("2000-01-01T00:00:00", "SummerBattlePassData.json")]
    [InlineData("2025-02-15T12:00:00", "SummerBattlePassData.json")]
    [InlineData("2099-12-31T23:59:59", "SummerBattlePassData.json")]
    [InlineData("2031-07-01T10:00:00", "SummerBattlePassData.json")]
    public void AWindowHoldsBothItsDaysWholeAndTheSummerOneEveryOtherDate(string now, string chosen) =>
        Assert.Equal(chosen, TrackChoice.Choose(Tracks, DateTime.Parse(now, CultureInfo.InvariantCulture)).FileName);

    [Fact]
    public void AnOpenedTrackWinsOverEveryWindowWhileItRunsOrHasRewardsLeft()
    {
        BattlePassData[] tracks = Tracks;
        // Its window is not open at the date used, so it can win only by having been opened.
        BattlePassData easter = tracks[3];
        (easter.Data.isActive, easter.Data.isUnlock) = (true, true);
        easter.Data.battlePassRewards = [new() { targetStarCount = 5 }];
        easter.Data.battlePassDataSettings = [new() { completed = true, starCount = 5 }];
        Assert.Same(easter, TrackChoice.Choose(tracks, Valentines));

        // Ended, but its completed level still has a reward to collect, so it keeps its place.
        // Once that reward is given, the date decides again.
        easter.Data.battlePassEnded = true;
        Assert.Same(easter, TrackChoice.Choose(tracks, Valentines));
        easter.Data.battlePassDataSettings[0].normalRewardGived = true;
        Assert.Same(tracks[1], TrackChoice.Choose(tracks, Valentines));
    }

    [Fact]
    public void WithNoWindowOpenTheLastTrackIsTakenSwitchedOff()
    {
        // The slice leaves out the summer track, which would otherwise take any date outside the
        // other windows.
        BattlePassData[] tracks = Tracks[..4];
        // Switched on beforehand, so the last check shows that the choice itself switched it off.
        tracks[^1].Data.isActive = true;
        Assert.Same(tracks[^1], TrackChoice.Choose(tracks, new DateTime(2030, 1, 1)));
        Assert.False(tracks[^1].Data.isActive);
    }

    /// <summary>
    /// With a target of 10, 9 + 5 = 14 completes the level and the surplus stays on it. The next
    /// level's target is 0, yet it is not completed by the same win. With a target of 20, the 5
    /// points stay and the level does not move.
    /// </summary>
    [Theory]
    [InlineData(10, 9, 1, 14)]
    [InlineData(0, 0, 1, 5)]
    [InlineData(20, 0, 0, 5)]
    public void OneWinAddsFivePointsAndCompletesAtMostOneLevel(int target, int before, int levelAfter, int kept)
    {
        BattlePassData track = Saves.SummerPass;
        track.Data.battlePassRewards = [new() { targetStarCount = target }, new() { targetStarCount = 0 }, new()];
        track.Data.battlePassDataSettings = [new() { starCount = before }, new(), new()];
        TrackPoints.Add(track, TrackPoints.PerSummerWin);
        Assert.Equal(
            (levelAfter, kept, 5),
            (track.Data.level, track.Data.battlePassDataSettings[0].starCount, track.Data.currentStarCount)
        );
        Assert.Equal(levelAfter == 1, track.Data.battlePassDataSettings[0].completed);
        Assert.Equal(0, track.Data.battlePassDataSettings[1].starCount);
    }

    [Fact]
    public void LinesThatCannotBePaidBecomeTwoHundredFiftyCoinsAlsoInTheSavedFile()
    {
        BattlePassData track = Saves.SummerPass;
        track.Data.battlePassRewards =
        [
            new() { normalRewards = [Line("Heart", 2), Line("coin", 40)], premiumRewards = [Line("Cake", 1)] },
        ];
        TrackSetup.Prepare(track);
        // Commits and loads again, so the lines compared below come from the file and not from
        // memory.
        DataFiles.Commit();
        track.LoadData();

        BattlePassReward level = track.Data.battlePassRewards[0];
        Assert.All(level.normalRewards.Concat(level.premiumRewards), line =>
            Assert.Equal(ItemType.coin, line.ItemEnumType)
        );
        // The line of 40 coins can be paid and keeps its count; the other two become 250 coins
        // each.
        Assert.Equal([250, 40, 250], level.normalRewards.Concat(level.premiumRewards).Select(line => line.Count));
    }

    /// <summary>
    /// The name has to match exactly: a number, another case, an empty string or null falls back to
    /// CookiePartsTarget.
    /// </summary>
    [Theory]
    [InlineData(false, "CookieTarget", BattlePassType.CookieTarget)]
    [InlineData(false, null, BattlePassType.CookiePartsTarget)]
    [InlineData(false, "", BattlePassType.CookiePartsTarget)]
    [InlineData(false, "1", BattlePassType.CookiePartsTarget)]
    [InlineData(false, "7", BattlePassType.CookiePartsTarget)]
    [InlineData(false, "cookieTarget", BattlePassType.CookiePartsTarget)]
    [InlineData(true, "CookieTarget", BattlePassType.CookieTarget)]
    public void ATracksTypeIsTheOneItsNameNames(bool debug, string? name, BattlePassType type)
    {
        BattlePassData track = Saves.SummerPass;
        (track.Data.isDebugMode, track.Data.activeBattlePassType, track.Data.debugType) = (
            debug,
            debug ? "CookiePartsTarget" : name,
            debug ? name! : "CookiePartsTarget"
        );
        // Starts from the opposite type, so a call that changed nothing would fail.
        track.Data.BattlePassType =
            BattlePassType.CookieTarget == type ? BattlePassType.CookiePartsTarget : BattlePassType.CookieTarget;
        TrackSetup.SetType(track);
        Assert.Equal(type, track.Data.BattlePassType);
    }

    [Fact]
    public void AShorterListOfLevelsDropsTheSurplusProgressAndKeepsTheLevelOnTheLastRow()
    {
        BattlePassData track = Saves.SummerPass;
        track.Data.battlePassRewards = [new(), new()];
        track.Data.battlePassDataSettings = [new(), new(), new(), new()];
        track.Data.level = 3;
        TrackSetup.FitProgress(track);
        // Four rows of progress are cut to the two levels there are, and level 3 becomes 1, the
        // index of the last row.
        Assert.Equal((2, 1, 2), (track.Data.battlePassDataSettings.Count, track.Data.level, track.Data.lastLevelCount));

        // A longer list works the other way and adds the missing row of progress.
        track.Data.battlePassRewards.Add(new());
        TrackSetup.FitProgress(track);
        Assert.Equal(3, track.Data.battlePassDataSettings.Count);
    }

    /// <summary>
    /// The bar shows the rest after whole cycles: 21001 is two times 10500 and 1 over, so it stands
    /// at 1.
    /// </summary>
    [Theory]
    [InlineData(10499, 10499)]
    [InlineData(10500, 0)]
    [InlineData(21001, 1)]
    public void TheScoreBarRunsInCyclesOfTheLastCakeUnlock(int score, int loader) =>
        Assert.Equal(loader, ScoreStars.GetLoaderScore(score, 10500));

    [Fact]
    public void TheStarsOfACycleStandAlongTheBarAndAreAllCollectedAfterTheThird()
    {
        // The bar runs from -95 at a score of 0 to 80 at a full cycle.
        Assert.Equal((-95f, 80f), (ScoreStars.MarkerX(0, 10500), ScoreStars.MarkerX(10500, 10500)));
        BattlePassData track = Saves.SummerPass;
        // The scores are not in rising order, so the 8500 expected below is not simply the list's
        // last entry.
        track.Data.TargetCookieScores = [new() { Values = [2000, 8500, 5000] }];
        (track.Data.starScoreIndex, track.Data.currentTargetPart) = (2, 2);
        Assert.Equal((false, 8500), (ScoreStars.allStarCollected(track), ScoreStars.GetLastStarScore(track)));
        // Three stars is the length of the list, so none is left to collect.
        track.Data.starScoreIndex = 3;
        Assert.True(ScoreStars.allStarCollected(track));

        ScoreStars.ResetBattlePass(track);
        DataFiles.Commit();
        track.LoadData();
        Assert.Equal((0, 0), (track.Data.starScoreIndex, track.Data.currentTargetPart));
    }

    /// <summary>
    /// Whole points show 5 whatever the parts in hand. For parts the number is not their count: 2
    /// parts show 3, a full set of 3 shows 5, and 4 shows nothing.
    /// </summary>
    [Theory]
    [InlineData(BattlePassType.CookieTarget, 0, 5)]
    [InlineData(BattlePassType.CookieTarget, 2, 5)]
    [InlineData(BattlePassType.CookiePartsTarget, 0, 1)]
    [InlineData(BattlePassType.CookiePartsTarget, 2, 3)]
    [InlineData(BattlePassType.CookiePartsTarget, 3, 5)]
    [InlineData(BattlePassType.CookiePartsTarget, 4, null)]
    public void TheButtonsStarShowsItsPointsForThePartsInHandAndWholeForWholePoints(
        BattlePassType type,
        int parts,
        int? shown
    )
    {
        BattlePassData track = Saves.SummerPass;
        (track.Data.BattlePassType, track.Data.currentTargetPart) = (type, parts);
        Assert.Equal(shown, CookieParts.Shown(track));
    }

    [Theory]
    [InlineData(BattlePassType.CookieTarget, "Win levels to earn points and fill each step of the pass.")]
    [InlineData(BattlePassType.CookiePartsTarget, "Gather pieces to earn points.\n Three pieces make one.")]
    public void TheHowItWorksPageTellsTheTracksWayOfScoringInItsSecondPoint(BattlePassType type, string told)
    {
        BattlePassData track = Tracks[^1];
        track.Data.BattlePassType = type;
        // The second area is the one whose text depends on the type; its icon is the track's own.
        TutorialArea second = PassHowItWorks.For(track).tutorialAreas[1];
        Assert.Equal((told, track.TutorialIcon), (second.text, second.icon));
    }

    /// <summary>
    /// Builds the line from JSON, so the item type goes in as text, as it would be read from data.
    /// The type is pasted in unescaped, so it must be a plain name without quotes.
    /// </summary>
    private static RemoteItemWithCount Line(string type, int count) =>
        SaveJson.Read<RemoteItemWithCount>($$"""{"itemType":"{{type}}","Count":{{count}}}""")!;
}
