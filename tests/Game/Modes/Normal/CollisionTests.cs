/*
 * Tests what happens when one delivery sets off several pop-ups and rewards at once. Before
 * prepares the save and a crowded board so that the things named by the flags are due, and the
 * test then drops a piece and either plays on or quits partway. PlayOn dismisses what appears
 * until play goes on, while Reopen restarts the game and returns to the board, so that the saved
 * state can be compared with what should have been paid.
 */
using Tovik.Game.Ads;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Catalogue;
using Tovik.Game.Modes.Normal.Scoring;
using Tovik.Game.Play.Boosters;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Tests.Game.Modes.Normal;

/// <summary>One delivery with which several things fall due, on a board that it leaves without a move.</summary>
public class CollisionTests
{
    private const string Tray =
        "0_-1_0_-18_-45_10_+0|0x180+0+0+0,1_1_0_0_-45_10_+0+0+0+0,2_-1_1_18_-45_10_+0|2x60+0|3x60+0+0";

    [Flags]
    public enum Due
    {
        Cake = 1,
        /// <summary>
        /// Does not add something due but changes how a cake is unlocked: Before turns
        /// newCakeUnlockActive off, and the cases then expect CakeUnlockedUI in place of
        /// CakeUnlockedUIV2, and no hammer.
        /// </summary>
        Classic = 2,
        LevelUp = 4,
        Booster = 8,
        Turbo = 16,
        Review = 32,
        AdBreak = 64,
    }

    private static Core Core => Saves.Core.Data;

    [Theory]
    [InlineData(
        Due.Cake | Due.LevelUp | Due.Booster | Due.Turbo | Due.Review,
        "LevelUPTwo RewardUi CakeUnlockedUIV2 EliminateCakeUI EliminationUI"
    )]
    [InlineData(Due.Cake | Due.Classic | Due.Booster | Due.Turbo, "CakeUnlockedUI EliminateCakeUI EliminationUI")]
    [InlineData(Due.Cake | Due.Turbo, "CakeUnlockedUIV2 TurboModeModal EliminateCakeUI EliminationUI")]
    [InlineData(Due.Turbo | Due.AdBreak, "AdBreakUI OutOfMovesUI TurboModeModal")]
    [InlineData(Due.Turbo | Due.Review, "OutOfMovesUI TurboModeModal ReviewModalUI")]
    public void TheyComeOneAfterAnother(Due due, string order)
    {
        using Playtester game = Before(due);
        List<UIType> seen = [];
        // Attached before the drop so that no frame is missed. Each pop-up is noted when first
        // seen, and every frame must show none during play and at most one otherwise.
        game.FrameEnded += () =>
        {
            UIType[] open =
            [
                .. Ui.All.OfType<PopupScreen>().Where(popup => popup.Status).Select(popup => popup.UIType),
            ];
            seen.AddRange(open.Except(seen));
            Assert.True(open.Length <= (gsm.CurrentState == GameState.Playing ? 0 : 1), string.Join(' ', open));
        };
        game.Drop(0, 0, 1);
        PlayOn(game);
        Assert.Equal(order, string.Join(' ', seen));
    }

    [Theory]
    [InlineData(Due.Cake, 2, 10, 1, false)]
    [InlineData(Due.Cake, 9, 10, 1, false)]
    [InlineData(Due.Cake | Due.Classic, 2, 10, 0, false)]
    [InlineData(Due.Cake | Due.Classic | Due.Booster, 1.5f, 10, 0, false)]
    [InlineData(Due.Cake | Due.LevelUp, 1.5f, 60, 2, false)]
    [InlineData(Due.Cake, 2, 10, 1, true)]
    [InlineData(Due.Cake | Due.Classic, 2, 10, 0, true)]
    [InlineData(Due.Cake | Due.LevelUp, 1.5f, 60, 2, true)]
    public void QuittingInTheMiddlePaysEverythingOnce(Due due, float seconds, int coins, int hammers, bool isKilled)
    {
        using Playtester game = Before(due);
        game.Drop(0, 0, 1);
        game.Wait(seconds);
        if (isKilled)
            game.KillAndRestart();
        // After a kill this is the second start in a row, so a reward paid again at launch would
        // show in the totals below.
        Reopen(game);
        game.ClearTheWay();
        // All cases include Due.Cake, so the score starts at 1995 and must have grown by 22
        // exactly once; the cake count goes from six to seven.
        Assert.Equal((2017, 7, 1250 + coins), (Saves.Score.Data.score, Core.UnlockedCake, Core.TotalCoin));
        Assert.Equal(hammers, Saves.Booster(ItemType.breakerBooster).Data.Count);
    }

    [Theory]
    [InlineData(ItemType.breakerBooster, 0.5f, 1, 0)]
    [InlineData(ItemType.breakerBooster, 2, 0, 1)]
    [InlineData(ItemType.superBreakerBooster, 1.3f, 1, 0)]
    [InlineData(ItemType.superBreakerBooster, 2, 0, 4)]
    public void QuittingUnderAHammerKeepsEitherItOrItsWork(ItemType hammer, float seconds, int stock, int smashed)
    {
        using Playtester game = Before(default);
        // The plain hammer is granted directly, while the super one is bought once the drop has
        // left the board without a move. Plates are counted only after that, just before the blow.
        if (hammer == ItemType.breakerBooster)
            BoosterManager.Instance.GrantAndActivate(Items.Of(hammer));
        else
        {
            game.Drop(0, 0, 1);
            game.TapWhenReady("Buy");
        }
        game.Settle();
        int plates = game.Table.Plates.All.Count();
        game.TapCell(game.CellAt(3, 3));
        game.Wait(seconds);
        Reopen(game);
        Assert.Equal((stock, plates - smashed), (Saves.Booster(hammer).Data.Count, game.Table.Plates.All.Count()));
    }

    [Fact]
    public void WhatFallsDueWaitsForTheProfileEditor()
    {
        using Playtester game = Before(Due.Cake);
        game.Drop(0, 0, 1);
        // Opened straight after the drop, before the unlock can show; the cake must still be
        // unlocked once the editor is closed.
        game.Tap("Profile");
        game.Wait(3);
        Assert.False(Ui.IsShown(UIType.CakeUnlockedUIV2));
        PlayOn(game);
        Assert.Equal(7, Core.UnlockedCake);
    }

    private static Playtester Before(Due due)
    {
        // Fills a grid of 4 by 6 except cells 0 and 4. Cell 0 gets its own plate below, and cell
        // 4, column 0 of row 1, stays open for the drop. Kinds 2 and 3 alternate like a chessboard
        // (cell 1 gets 3, cell 5 gets 2), so no two of these neighbours match.
        IEnumerable<string> plates = Enumerable
            .Range(0, 24)
            .Where(cell => cell is not (0 or 4))
            .Select(cell => $"0_{cell % 4}_{cell / 4}_{2 + (cell + cell / 4) % 2}x60");
        Playtester game = Playtester.OnBoard(
            string.Join(',', [Tray, "0_0_0_0x180", .. plates]),
            prepare: () =>
            {
                Core.ExpeirencePoint = due.HasFlag(Due.LevelUp) ? 295 : 400;
                Core.firstRvUsedCount = 1;
                (Core.showedNativeRequest, Saves.TurboMode.Data.IsLock) = (
                    !due.HasFlag(Due.Review),
                    due.HasFlag(Due.Turbo)
                );
                Saves.TurboMode.SaveData();
                // A thing is made due by leaving it undone: boosters and turbo start locked, and
                // the review request counts as not yet shown. Without the flag each starts as
                // already settled.
                foreach (BoosterData stock in BoosterConfig.boosters.Select(Saves.Booster))
                {
                    stock.Data.IsLock = due.HasFlag(Due.Booster);
                    stock.SaveData();
                }
            },
            options: PlaytestOptions.WithCoinRevives
        );
        while (CakeManager.Instance.GetUnlockedCakeCount() < 6)
            CakeManager.Instance.UnlockNextCakeOldSys();
        ScoreManager.Instance.SetScore(due.HasFlag(Due.Cake) ? 1995 : 1200);
        (Core.newCakeUnlockActive, Core.mergeReward) = (!due.HasFlag(Due.Classic), false);
        Saves.AdsSettings.Data.enableCakeUnlockedAds = true;
        if (due.HasFlag(Due.AdBreak))
        {
            // The move count alone is not enough; the time condition must be met as well before
            // the test goes on.
            Core.moveCountForInterstitial = 100;
            game.WaitUntil(adsManager.Instance.InterstitialTimeReached, timeout: 1000);
        }
        return game;
    }

    private static void Reopen(Playtester game)
    {
        game.Restart();
        game.TapWhenReady("Play");
        game.Settle();
    }

    /// <summary>Dismisses everything, reviving where it must, until play has run for a while.</summary>
    private static void PlayOn(Playtester game)
    {
        // Three rounds, because dismissing one pop-up can let the next one in; the wait gives it
        // time to appear. When ClearTheWay returns false, the way on is to buy a revive and tap a
        // cell.
        for (int round = 0; round < 3; round++)
        {
            if (!game.ClearTheWay())
            {
                game.TapAndSettle("Buy");
                game.TapCell(game.CellAt(2, 3));
            }
            game.Wait(2);
        }
        Assert.Equal(GameState.Playing, gsm.CurrentState);
    }
}
