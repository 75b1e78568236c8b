/*
 * Checks how the endless game treats the active battle pass track, here the summer one. Counting
 * seeds its stars, parts and type before the game starts. The tests then look at the bar on the
 * out-of-moves popup, or at the saved track after a reset.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Meta.BattlePass;
using Tovik.Tests.Game.Play;

namespace Tovik.Tests.Game.Meta.BattlePass;

/// <summary>The active track in the endless game: its parts on the out-of-moves popup, and its cycle on a reset.</summary>
public sealed class EndlessSideTests
{
    private static BattlePassData Track => BattlePasManager.Instance.activeBattlePassData;

    /// <summary>A summer track that counts, of the type asked (as a debug type, over the configured one).</summary>
    private static void Counting(int stars, int parts, string type = nameof(BattlePassType.CookiePartsTarget))
    {
        // Puts the parts in hand first; the stars and the debug type are then set on top and saved
        // together.
        GivenPass.PartsInHand(parts);
        (Saves.SummerPass.Data.starScoreIndex, Saves.SummerPass.Data.debugType) = (stars, type);
        Saves.SummerPass.SaveData();
    }

    [Theory]
    [InlineData(1, 2, nameof(BattlePassType.CookiePartsTarget), "2/3")]
    [InlineData(0, 2, nameof(BattlePassType.CookiePartsTarget), null)]
    [InlineData(1, 0, nameof(BattlePassType.CookiePartsTarget), null)]
    [InlineData(1, 2, nameof(BattlePassType.CookieTarget), null)]
    public void TheOutOfMovesPopupShowsThePartsInHandOnlyOnceACycleHasGivenSome(
        int stars,
        int parts,
        string type,
        string? shown
    )
    {
        using Playtester game = OutOfMovesTests.Stuck(() => Counting(stars, parts, type));
        game.Settle();
        Assert.True(Ui.IsShown(UIType.OutOfMovesUI));
        // The seeded numbers matter only if the summer track is the active one.
        Assert.Same(Saves.SummerPass, Track);
        var bar = game.World.Scenes.FindAll<BattlePassTargetSlider>(includeInactive: true).Single();
        // The bar is looked up even when inactive, and a hidden bar counts as null.
        Assert.Equal(shown, bar.IsActiveInWorld ? bar.percentext.Text : null);
    }

    [Fact]
    public void ResettingTheEndlessGameStartsTheTracksCycleAgain()
    {
        using Playtester game = Playtester.InEndlessGame(() => Counting(stars: 2, parts: 1));
        game.TapAndSettle("Pause");
        game.TapAndSettle("Restart");
        game.TapAndSettle("Reset");
        game.Wait(2);
        // Read back from storage, so the reset must have been saved, not just made in memory.
        Saves.SummerPass.LoadData();
        Assert.Equal((0, 0), (Saves.SummerPass.Data.starScoreIndex, Saves.SummerPass.Data.currentTargetPart));
    }
}
