using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Grid;
using Tovik.Game.Meta.Experience;
using Tovik.Game.Modes.Challenges;
using Tovik.Game.Modes.Challenges.Screens;
using Tovik.Game.Play.Header;
using Tovik.Game.Rewards.Chests;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Tests.Game.Modes.Challenges;

/// <summary>Which bonus level is played, when cards open, the bonus window, and the two pages' chests.</summary>
public sealed class HardModeSystemTests
{
    private static HardMode Data => Saves.HardMode.Data;
    private static HardModeSystem Levels => HardModeSystem.Instance;

    /// <summary>The first two pieces of the tray each complete a cake: one beside the corner, one beside the edge.</summary>
    private const string TwoDeliveries = Given.Tray + ",0_0_0_0x180,0_3_2_1x180";

    /// <summary>
    /// The table is played once in order; then every round of eighteen wins starts again at the fourth level, and the
    /// three wins of a round that would run past the end play the fourth to the sixth.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(17, 17)]
    [InlineData(18, 3)]
    [InlineData(20, 5)]
    [InlineData(32, 17)]
    [InlineData(33, 3)]
    [InlineData(35, 5)]
    [InlineData(36, 3)]
    [InlineData(40, 7)]
    [InlineData(50, 17)]
    [InlineData(53, 5)]
    public void TheNextBonusLevelFollowsTheWinsSoFar(int completeCount, int level) =>
        Assert.Equal(level, HardModeSystem.NextBonusLevel(completeCount, HardMode.LevelCount));

    /// <summary>The testers' steps through the table: any level, the one before, and round from the last to the first.</summary>
    [Fact]
    public void TheTestersStepThroughTheTableWithinItsEnds()
    {
        using Playtester game = Playtester.AtHome();
        int last = Levels.dataBonusLevels.Length - 1;
        Levels.SetLevel(last + 5);
        game.Settle();
        Assert.Equal(last + 1, Levels.GetLevelNumber());
        Levels.NextLevel();
        game.Settle();
        Assert.Equal(1, Levels.GetLevelNumber());
        Levels.PrevLevel();
        game.Settle();
        Assert.Equal((1, Levels.dataBonusLevels[0].LevelSO), (Levels.GetLevelNumber(), Levels.GetLevel()));
    }

    /// <summary>Two pages of nine, each page's first card open at once, and every shaped board played somewhere.</summary>
    [Fact]
    public void TheShippedTableFillsBothPagesAndPlaysOnEveryShapedBoard()
    {
        using Playtester game = Playtester.AtHome();
        BonusLevelData[] table = Levels.dataBonusLevels;

        Assert.Equal(2 * BonusLevels.PageSize, table.Length);
        Assert.Equal(
            [0, 0],
            table.Where((_, card) => card % BonusLevels.PageSize == 0).Select(level => level.UnlockXp)
        );
        Assert.All(table, level => Assert.True(level.CoinReward > 0));
        Assert.Equal(
            Enumerable.Range((int)BoardManager.BoardSize.board_3x4_custom, BoardLayout.ShapeNames.Length),
            table
                .Select(level => (int)level.LevelSO.boardSize)
                .Where(size => size >= (int)BoardManager.BoardSize.board_3x4_custom)
                .Distinct()
                .Order()
        );
    }

    [Fact]
    public void CardsOpenFromTheExperienceOfTheFirstVisitAndKeepTheirThresholds()
    {
        using Playtester game = Playtester.AtHome(() => Saves.Core.Data.ExpeirencePoint = 250);
        int[] offsets = [.. Levels.dataBonusLevels.Select(level => level.UnlockXp)];
        int[] expected = [.. offsets.Select((offset, card) => card % BonusLevels.PageSize == 0 ? 0 : offset + 250)];
        Assert.Equal(expected, Data.levelexp);

        Data.installedExp = 0;
        game.KillAndRestart();
        game.Settle();

        Assert.Equal(expected, Data.levelexp);
        Assert.Equal(ExperienceSystem.Instance.experiencePoint, Data.installedExp);
        Assert.Equal((1, false), (Levels.GetLevelNumber(), Data.isLevelPlayed.Any(played => played)));
    }

    [Fact]
    public void AWindowOpensOnlyPastTheMilestoneAndAWinClosesIt()
    {
        using Playtester game = Playtester.AtHome(() => Player(experience: 100, milestone: 100));

        ExperienceSystem.Instance.AddExperience(0, canShowUI: false);
        Assert.False(HardModeSystem.IsWindowOpen);
        ExperienceSystem.Instance.AddExperience(1, canShowUI: false);
        Assert.Equal(Data.Timer, Data.localTimer);

        Levels.Won();
        Assert.Equal((0f, 101 + Data.Frequency, 1), (Data.localTimer, Data.nextMileStone, Data.completeCount));
    }

    /// <summary>The time left is written every five seconds of countdown, so a kill loses less than that.</summary>
    [Fact]
    public void AKilledGameResumesTheWindowFromItsLastWrite()
    {
        using Playtester game = Playtester.AtHome(() => Player(experience: 100, milestone: 0));
        ExperienceSystem.Instance.AddExperience(1, canShowUI: false);

        game.Wait(12.7f);
        game.KillAndRestart();

        Assert.InRange(Data.localTimer, Data.Timer - 10.1f, Data.Timer - 10);
    }

    /// <summary>
    /// A run begun short of the first threshold meets the bonus popup in the game whose delivery reaches it, beside the
    /// window that opens then: the popup stops the game and hides its header, which come back once it is closed, and
    /// the next delivery brings no other. A run begun at the threshold or past it opens the window alone.
    /// </summary>
    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, false)]
    [InlineData(100, false)]
    public void ARunBegunShortOfTheFirstThresholdMeetsTheBonusPopupOnceInItsGame(int fromThreshold, bool meets)
    {
        using Playtester game = Playtester.OnBoard(TwoDeliveries, prepare: () =>
            Player(Players.BonusLevelsOffered + fromThreshold, milestone: 0)
        );

        game.Drop(0, 1, 0);
        game.Settle();
        Assert.Equal((meets, true), (Ui.IsShown(UIType.BonusLevelPopUp), HardModeSystem.IsWindowOpen));
        Assert.Equal(meets ? GameState.Stopped : GameState.Playing, gsm.CurrentState);
        Assert.Equal(!meets, IsHeaderShown());
        if (meets)
            game.TapAndSettle("Close");

        Assert.Equal(GameState.Playing, gsm.CurrentState);
        Assert.True(IsHeaderShown());
        game.Drop(1, 2, 2);
        game.Settle();
        Assert.Empty(game.Table.Plates.All);
        Assert.False(Ui.IsShown(UIType.BonusLevelPopUp));
    }

    /// <summary>
    /// Short of the first threshold the bonus buttons stand hidden; the delivery that reaches it brings them back, with
    /// the window that it opens.
    /// </summary>
    [Fact]
    public void TheBonusButtonsHiddenShortOfTheThresholdComeBackOnceItIsReached()
    {
        using Playtester game = Playtester.OnBoard(TwoDeliveries, prepare: () =>
            Player(Players.BonusLevelsOffered - 1, milestone: 0)
        );
        game.TapAndSettle("Pause");
        Assert.False(game.CanTap("Bonus"));
        game.TapAndSettle("Resume");

        game.Drop(0, 1, 0);
        game.Settle();
        game.TapAndSettle("Close");
        game.TapAndSettle("Pause");
        Assert.True(game.CanTap("Bonus"));
        game.TapThrough("Home");
        Assert.True(HardModeSystem.IsWindowOpen && game.CanTap("Bonus"));
    }

    /// <summary>
    /// The popup comes while the next piece is in the hand, over the cell it was meant for: nothing is placed under the
    /// popup, and once it is closed the piece is back in the tray and plays.
    /// </summary>
    [Fact]
    public void APieceInTheHandWhenTheBonusPopupComesGoesBackToTheTray()
    {
        using Playtester game = Playtester.OnBoard(TwoDeliveries, prepare: () =>
            Player(Players.BonusLevelsOffered - 1, milestone: 0)
        );
        game.Drop(0, 1, 0);
        game.Hold(1, game.CellAt(2, 2));
        game.WaitUntil(() => Ui.IsShown(UIType.BonusLevelPopUp), "the bonus popup");
        game.Release();
        game.Settle();
        game.TapAndSettle("Close");

        Assert.Equal((GameState.Playing, 2), (gsm.CurrentState, game.Table.Tray.FreePieces.Count()));
        Assert.Null(game.Table.Plates[game.CellAt(2, 2)]);
        game.Drop(1, 2, 2);
        game.Settle();
        Assert.Empty(game.Table.Plates.All);
    }

    /// <summary>
    /// The popup comes as a delivery lands under the statistics, which pause the game: closing both, in turn, lets the
    /// game play on.
    /// </summary>
    [Fact]
    public void TheBonusPopupOverAPausedGameLeavesItToPlayOnOnceTheScreensAreClosed()
    {
        using Playtester game = PopupAfterTapping("Statistics");

        game.TapAndSettle("Close");
        game.TapAndSettle("Close");
        Assert.Equal(GameState.Playing, gsm.CurrentState);
        game.Drop(1, 2, 2);
        game.Settle();
        Assert.Empty(game.Table.Plates.All);
    }

    /// <summary>
    /// The popup comes as a delivery lands while the hammer waits for its cell: once it is closed the hammer still
    /// waits, with its panel, rather than the game playing on under that panel.
    /// </summary>
    [Fact]
    public void TheBonusPopupOverAWaitingBoosterLeavesTheBoosterWaiting()
    {
        using Playtester game = PopupAfterTapping("Hammer");

        game.TapAndSettle("Close");
        Assert.Equal((GameState.Booster, true), (gsm.CurrentState, Ui.IsShown(UIType.BoosterModeUI)));
    }

    /// <summary>A delivery that reaches the threshold is on its way when the button is tapped; the popup comes over it.</summary>
    private static Playtester PopupAfterTapping(string button)
    {
        Playtester game = Playtester.OnBoard(TwoDeliveries, prepare: () =>
            Player(Players.BonusLevelsOffered - 1, milestone: 0)
        );
        game.Drop(0, 1, 0);
        game.WaitUntil(game.Table.Plates.anyMerging, "the slices to fly");
        game.Tap(button);
        game.WaitUntil(() => Ui.IsShown(UIType.BonusLevelPopUp), "the bonus popup");
        game.Settle();
        return game;
    }

    /// <summary>The ninth first win pays the first page's chest once, however often the page is looked at meanwhile,
    /// and only then do wins count for the second page.</summary>
    [Fact]
    public void NineWinsPayTheFirstChestOnceAndThenFillTheSecondPage()
    {
        using Playtester game = Playtester.AtHome(() => Player(experience: 400, milestone: 0, wins: 8));
        Won(card: 1);
        Assert.Equal((9, 0), (Data.hardCompleted, Data.epicCompleted));

        HardModeUIController page = Ui.Get<HardModeUIController>();
        page.Open(inGame: false);
        page.HardPageOpen();
        page.MediumPageOpen();
        game.WaitUntil(() => !page.isChestOpening);
        page.MediumPageOpen();
        game.Step(2);

        Assert.True(Data.mediumChestGived);
        Assert.Single(Saves.Pending.Data.Rewards, reward =>
            reward.Kind != Tovik.Game.Data.Pending.PendingRewards.Coins
        );
        Won(card: 9);
        Assert.Equal((9, 1), (Data.hardCompleted, Data.epicCompleted));
    }

    /// <summary>With the first chest paid the page opens on the second, which pays its own chest for its nine.</summary>
    [Fact]
    public void TheSecondPagePaysItsOwnChestOnceItsNineAreWon()
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            Player(experience: 400, milestone: 0, wins: 9);
            (Data.mediumChestGived, Data.epicCompleted) = (true, 9);
            Saves.HardMode.SaveData();
        });
        HardModeUIController page = Ui.Get<HardModeUIController>();

        page.Open(inGame: false);
        game.WaitUntil(() => !page.isChestOpening);
        game.Step(2);

        Assert.True(Data.hardChestGived);
        Assert.False(HardModeSystem.IsPageChestDue(hard: true));
    }

    [Fact]
    public void APageClosedWhileItsChestIsOnTheWayPaysItWhenItOpensAgain()
    {
        using Playtester game = Playtester.AtHome(() => Player(experience: 400, milestone: 0, wins: 9));
        HardModeUIController page = Ui.Get<HardModeUIController>();
        page.Open(inGame: false);
        game.Wait(0.1f);
        page.Hide();
        game.Settle();
        Assert.False(Data.mediumChestGived);

        page.Open(inGame: false);
        game.WaitUntil(() => !page.isChestOpening);
        game.Step(2);

        Assert.True(Data.mediumChestGived);
    }

    /// <summary>A kill before the chest is booked leaves it due; one after is paid once at the next start.</summary>
    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(3, true)]
    public void AKilledPageChestIsNeitherLostNorPaidTwice(float secondsAfterOpening, bool booked)
    {
        using Playtester game = Playtester.AtHome(() => Player(experience: 400, milestone: 0, wins: 9));
        Ui.Get<HardModeUIController>().Open(inGame: false);
        game.Wait(secondsAfterOpening);

        game.KillAndRestart();
        game.Settle();

        Assert.Equal((booked, !booked), (Data.mediumChestGived, HardModeSystem.IsPageChestDue(hard: false)));
        Assert.DoesNotContain(Saves.Pending.Data.Rewards, reward => reward.Kind == OwedChest.Kind);
    }

    private static void Won(int card)
    {
        Data.LevelIndex = card;
        Levels.Won();
    }

    private static bool IsHeaderShown()
    {
        InGameUIController header = Ui.Get<InGameUIController>();
        return header.Alpha == 1 && header.Interactable;
    }

    private static void Player(int experience, float milestone, int wins = 0)
    {
        Players.KeepUninterrupted();
        Saves.Core.Data.ExpeirencePoint = experience;
        (Data.nextMileStone, Data.hardCompleted, Data.completeCount) = (milestone, wins, wins);
        Saves.HardMode.SaveData();
    }
}
