/*
 * Compares Sums records with a baseline, Folder, through FaultOfAStartFrom, FaultOfPlaySince and
 * FaultOfResuming, which answer null when the two add up. The cases are copies of Folder with a
 * few values changed, so a change to Folder shifts what they mean. The last tests cover saved
 * board text and a chest that was owed before the start.
 */
namespace Tovik.Tests.Playtest;

/// <summary>The kill check's rules find a reward paid twice or lost, whichever sum it shows in.</summary>
public sealed class SumsTests
{
    /// <summary>Score 100, experience 400 (level 2), 500 coins, 3 boosters, one chest opened, game 4.</summary>
    private static readonly Sums Folder = new(100, 400, 2, 500, 3, 1, 0, 0, 4);

    /// <summary>
    /// The score and experience that rise by 22 here are a fault, though the same record passes in
    /// Plays: a start serves no cakes.
    /// </summary>
    public static TheoryData<string, Sums, bool> Starts =>
        new()
        {
            { "the same", Folder, true },
            { "a cake served again", Folder with { score = 122, experience = 422 }, false },
            { "coins from nowhere", Folder with { coins = 550 }, false },
            { "a chest paid twice", Folder with { chests = 2 }, false },
            { "a reward left owed", Folder with { owed = 1 }, false },
        };

    /// <summary>
    /// Score and experience must rise together, 100 to 122 with 400 to 422, unless a new game sets
    /// the score back to 0. Reaching level 3 must also take chests from 1 to 2.
    /// </summary>
    public static TheoryData<string, Sums, bool> Plays =>
        new()
        {
            { "a cake with its experience", Folder with { score = 122, experience = 422 }, true },
            { "a cake without experience", Folder with { score = 122 }, false },
            { "a new game", Folder with { score = 0, experience = 422, games = 5 }, true },
            { "a level without its chest", Folder with { experience = 700, score = 400, level = 3 }, false },
            {
                "a level with its chest owed",
                Folder with
                {
                    experience = 700,
                    score = 400,
                    level = 3,
                    chests = 2,
                },
                true
            },
            { "coins lost", Folder with { coins = 499 }, false },
        };

    /// <summary>
    /// The is test binds tighter than ==, so addsUp is compared with whether the fault is null.
    /// </summary>
    [Theory]
    [MemberData(nameof(Starts))]
    public void AStartPaysWhatWasOwedAndNothingMore(string what, Sums after, bool addsUp) =>
        Assert.True(addsUp == after.FaultOfAStartFrom(Folder) is null, what);

    [Theory]
    [MemberData(nameof(Plays))]
    public void PlayAddsUpAgainstItsCauses(string what, Sums after, bool addsUp) =>
        Assert.True(addsUp == after.FaultOfPlaySince(Folder) is null, what);

    /// <summary>
    /// Score 0 adds up only because games went from 4 to 5.
    /// </summary>
    [Theory]
    [InlineData(100, 400, 4, true)]
    [InlineData(122, 422, 4, false)]
    [InlineData(0, 400, 5, true)]
    public void AResumedBoardServesNothingAgain(int score, int experience, int games, bool addsUp) =>
        Assert.Equal(
            addsUp,
            (Folder with { score = score, experience = experience, games = games }).FaultOfResuming(Folder) is null
        );

    /// <summary>A piece was down and saved when the game was killed, before its slices moved; then they had moved.</summary>
    [Theory]
    [InlineData(
        "0_1_0_-18_-45_10_+240|2x120|3x120+0+0+0,1_-1_0_0_-45_10_+300|4x120|2x60+0+0+0,2_-1_0_18_-45_10_+240|0x60|1x120+0+0+0,"
            + "240_0_0_2x180,240_1_0_2x120_3x120,240_2_0_4x300,120_3_0_1x60,60_1_1_3x240,300_2_1_5x180,120_3_1_2x180",
        true
    )]
    [InlineData(
        "0_-1_0_-18_-45_10_+240|2x120|3x120+0+0+0,1_-1_0_0_-45_10_+300|4x120|2x60+0+0+0,2_-1_0_18_-45_10_+240|0x60|1x120+0+0+0,"
            + "240_0_0_2x180,240_2_0_4x300,120_3_0_1x60,60_1_1_3x240,300_2_1_5x180,120_3_1_2x180",
        false
    )]
    public void ASavedBoardTellsWhetherItsMergesAreStillToCome(string board, bool due)
    {
        using Playtester game = Playtester.InEndlessGame();
        Assert.Equal(due, SavedMerges.AreDue(board));
    }

    /// <summary>
    /// The debt is gone in the later record, and 50 coins and one booster more account for it.
    /// </summary>
    [Fact]
    public void AStartPaysAnOwedChestWithWhatItHolds() =>
        Assert.Null((Folder with { coins = 550, stock = 4 }).FaultOfAStartFrom(Folder with { owed = 1 }));
}
