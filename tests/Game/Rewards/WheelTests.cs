/*
 * Plays the spin wheel through a scripted game and checks what it shows, what it pays and which
 * entry comes next. The tests write the saved state first, choose between the weighted table and
 * the preset order, then open the wheel with "Spin" and stop it with "Stop". Payment is judged
 * from the saves: the coins, the spins used and the list of pending rewards, which must lose the
 * prize once it is paid. SpinAndCheckThePrize carries one whole spin for the countdown test, and
 * Covered measures painted pixels for the size test.
 */
using SkiaSharp;
using Tovik.Game.App.Screens;
using Tovik.Game.Look.Cakes;
using Tovik.Game.Rewards.Reveal;
using Tovik.Game.Rewards.Wheel;

namespace Tovik.Tests.Game.Rewards;

public sealed class WheelTests
{
    /// <summary>
    /// The special cake covers as much of the wheel as the coins beside it, and stands without its plate, so that it is
    /// the cake that covers it.
    /// </summary>
    [Fact]
    public void TheSpecialCakesSlotShowsItAsLargeAsTheCoins()
    {
        using Playtester game = Playtester.AtHome();
        game.TapAndSettle("Spin");
        // The slot is matched by its type's name as text, so renaming SpinWheelItem would compile
        // but leave this list empty, and Max below would throw.
        List<Image> pictures = Ui.Get(UIType.SpinWheel)
            .FindAll<Image>()
            .FindAll(image => image.Parent?.GetType().Name == "SpinWheelItem" && image.Art is not null);
        Art? coin = Items.Of(ItemType.coin).EnabledIcon;
        float coins = pictures.Where(picture => picture.Art == coin).Max(Covered);
        Image cake = Assert.Single(pictures, picture => picture.Art is CakeArt);

        Assert.False(((CakeArt)cake.Art!).OnPlate);
        Assert.InRange(Covered(cake), coins * 0.9f, coins * 1.1f);
    }

    /// <summary>The side of a square as large as what the picture covers, in interface units.</summary>
    private static float Covered(Image picture)
    {
        // Paints the art on a clear square and counts the pixels more than half opaque. The root
        // of that count is the side of an equal square, scaled to the picture's width: 4096 of
        // 16384 pixels give 64 / 128, so a picture 100 wide covers 50.
        const int Side = 128;
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        // The canvas is disposed before the bitmap's pixels are read.
        using (var canvas = new SKCanvas(bitmap))
            picture.Art!.Paint(canvas, new Vector2(Side));
        int covered = Enumerable.Range(0, Side * Side).Count(i => bitmap.GetPixel(i % Side, i / Side).Alpha > 128);
        return MathF.Sqrt(covered) / Side * picture.Size.X;
    }

    /// <summary>
    /// The first spin is free and the next two each need a video. One hour away leaves all three
    /// used; three hours more bring back a spin without a video.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThreeSpinsPayTheSlotUnderThePinAndComeBackAfterTheCountdown(bool weighted)
    {
        using Playtester game = Playtester.AtHome(() =>
            (Saves.Core.Data.TotalSkipTicket, Saves.Core.Data.ExpeirencePoint) = (0, 2000)
        );
        LootTables.Instance.SpinWheel.Active = weighted;
        game.TapAndSettle("Spin");
        for (int spin = 0; spin < 3; spin++)
            SpinAndCheckThePrize(game, needsVideo: spin > 0);
        Assert.False(game.CanTap("Stop"));

        game.Restart(secondsAway: 3600);
        game.Settle();
        Assert.Equal(3, SpinCycle.SpinsUsed);
        game.Restart(secondsAway: 3 * 3600);
        game.Settle();
        game.TapAndSettle("Spin");
        SpinAndCheckThePrize(game, needsVideo: false);
    }

    /// <summary>The ninth entry of the preset order is the energy slot, which is passed over while energy is off.</summary>
    [Theory]
    [InlineData(true, true, 9)]
    [InlineData(true, false, 10)]
    [InlineData(false, false, 10)]
    [InlineData(false, true, 9)]
    public void WithEnergyOffTheOrderPassesOverTheEnergySlotWhicheverTableDecides(
        bool weighted,
        bool energyOn,
        int nextEntry
    )
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            // The saved index counts from zero, so 8 is the ninth entry. With energy on that entry
            // is played and the index moves to 9; with energy off the tenth is played instead and
            // it moves to 10.
            Saves.Core.Data.TotalSkipTicket = 0;
            Saves.ChestReward.Data.oldUsersChecks = true;
            Saves.ChestReward.Data.spinWheel = 8;
            Saves.ChestReward.SaveData();
        });
        LootTables.Instance.SpinWheel.Active = weighted;
        Saves.Energy.Data.active = energyOn;
        game.TapAndSettle("Spin");
        game.TapWhenReady("Stop");
        game.Settle();
        Assert.Equal(nextEntry, Saves.ChestReward.Data.spinWheel);
    }

    /// <summary>The preset order starts with 50 coins (100 at 2000 experience), then a hammer.</summary>
    [Theory]
    [InlineData(false, 100, 0)]
    [InlineData(true, 0, 1)]
    public void AStopThatIsPaidForIsGrantedOnceWhenTheGameIsKilledWhileTheWheelTurns(
        bool freeSpinUsed,
        int coinsWon,
        int hammersWon
    )
    {
        using Playtester game = Playtester.AtHome(() =>
        {
            (Saves.Core.Data.TotalSkipTicket, Saves.Core.Data.ExpeirencePoint) = (0, 2000);
            // Starting from no hammers lets the final count be compared directly with the hammers
            // won.
            Given.Stock(ItemType.breakerBooster, 0);
            if (freeSpinUsed)
                (Saves.ChestReward.Data.firstSpin, Saves.ChestReward.Data.spinAmount) = (true, 1);
            Saves.ChestReward.Data.oldUsersChecks = true;
            Saves.ChestReward.Data.spinWheel = freeSpinUsed ? 1 : 0;
            Saves.ChestReward.SaveData();
        });
        // The preset order must decide here, since the expected prize follows from the saved
        // index: 0 pays the coins, 1 the hammer.
        LootTables.Instance.SpinWheel.Active = false;
        (int coins, int spins) = (Saves.Core.Data.TotalCoin, SpinCycle.SpinsUsed);
        game.TapAndSettle("Spin");
        game.TapWhenReady("Stop");
        if (freeSpinUsed)
            game.WatchAd();
        game.Wait(0.5f);

        game.KillAndRestart();
        game.Settle();
        // The second restart would reveal a prize that the first had paid but left pending.
        game.KillAndRestart();
        game.Settle();
        Assert.Equal(
            (coins + coinsWon, hammersWon, spins + 1),
            (Saves.Core.Data.TotalCoin, Saves.Booster(ItemType.breakerBooster).Data.Count, SpinCycle.SpinsUsed)
        );
        Assert.Empty(Saves.Pending.Data.Rewards);
    }

    /// <summary>
    /// Needs the wheel open with a spin left. The coins and spins are read before "Stop", because
    /// the save may change from then on.
    /// </summary>
    private static void SpinAndCheckThePrize(Playtester game, bool needsVideo)
    {
        (int coins, int spins) = (Saves.Core.Data.TotalCoin, SpinCycle.SpinsUsed);
        game.TapWhenReady("Stop");
        if (needsVideo)
            game.WatchAd();
        // The prize leaving the pending list marks it as paid, so the saves can be compared from
        // here.
        game.WaitUntil(() => !Saves.Pending.Data.Rewards.Exists(reward => reward.Kind == SpinPrize.Kind));
        Assert.Equal(spins + 1, SpinCycle.SpinsUsed);

        UIController screen = Ui.Get(UIType.SpinWheel);
        ChestUiItem prize = screen.FindAll<ChestUiItem>().Single();
        // The slot under the pin is the highest "x" label on the screen, as Y grows downwards. The
        // revealed prize has its own count label, which must be left out.
        Label topmost = screen
            .FindAll<Label>()
            .Where(label => label.Text.StartsWith('x') && !label.IsWithin(prize))
            .OrderBy(label => label.Position.Y)
            .First();
        Assert.Equal(Screen.Centre.X, topmost.Position.X, 1.0);
        Assert.Equal($"x{prize.count}", topmost.Text);
        Assert.Contains(screen.FindAll<Label>(), label => label.Text == $"{spins + 1} / 3");
        Art? shown = topmost.Parent?.FindAll<Image>().Single().Art;
        // A cake stands in its slot without its plate.
        Assert.Equal(prize.itemSO?.EnabledIcon, shown is CakeArt cake ? cake with { OnPlate = true } : shown);
        // A prize other than coins must leave the coin total unchanged.
        Assert.Equal(
            coins + (prize.itemSO?.ItemEnumType == ItemType.coin ? prize.count : 0),
            Saves.Core.Data.TotalCoin
        );
        game.Settle();
    }
}
