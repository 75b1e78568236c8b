/*
 * Checks chests from opening to loot: how rewards are revealed, how a video opens a chest again,
 * how chest levels advance, and how loot lines are worked out. Some tests reach a chest by earning
 * experience in a running game, while others call the chest manager directly, often through Open,
 * which can replace the loot with given rows. The reveal plays over time, so the order of tapping,
 * watching the video and settling matters. The loot lines need no game and run in a bare test
 * world.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Catalogue;
using Tovik.Game.Look.Cakes;
using Tovik.Game.Meta.Cosmetics;
using Tovik.Game.Meta.Experience;
using Tovik.Game.Rewards;
using Tovik.Game.Rewards.Chests;
using Tovik.Game.Rewards.Reveal;
using Tovik.Tests.Game.Look;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Tests.Game.Rewards;

public sealed class ChestTests
{
    private static int Coins => Saves.Core.Data.TotalCoin;

    /// <summary>The reveal's counts stand on slabs of their own, whatever page lies under its dim.</summary>
    [Fact]
    public void TheRevealsCountsStandOnSlabs()
    {
        using Playtester game = Playtester.AtHome();
        // Drives the reveal by hand: the first slot gets its item and count before it is
        // activated, and the second slot follows in the same way. The texts "+240" and "x6" come
        // from the two numbers given here.
        RewardOpenController reveal = RewardOpenController.Instance;
        reveal.OpenRewardstatus(true, true);
        reveal.SetData(Items.Of(ItemType.coin), 240);
        reveal.Activate();
        reveal.OtherSlotSettings(6);
        reveal.OtherSlotActivate();
        game.Wait(0.3f);
        Assert.All(["+240", "x6"], count =>
            Slabs.AssertOnASlab(reveal.FindAll<Caption>().Single(c => c.Text == count))
        );
    }

    /// <summary>Each opening of the level-up chest, the second for a video too, brings the special cosmetic a step.</summary>
    [Fact]
    public void ALevelUpBringsAChestThatAVideoOpensOnceMore()
    {
        using Playtester game = Playtester.InEndlessGame(() =>
        {
            // Without skip tickets, "Open Again" has to play the video that WatchAd watches below.
            Saves.Core.Data.TotalSkipTicket = 0;
            Players.HasMetTheBonusLevels();
        });
        CosmeticData special = CosmeticManager.Instance.GetActiveSpecialItem()!;
        (int coins, int steps) = (Coins, special.Data.CurrentValue);
        ExperienceSystem.Instance.AddExperience(301, canShowUI: true);
        game.Settle();
        Assert.Contains("+50", game.VisibleTexts());
        // The first opening has paid 50 coins and one step while the game stays paused behind the
        // chest.
        Assert.Equal((coins + 50, steps + 1, GameState.Paused), (Coins, special.Data.CurrentValue, gsm.CurrentState));

        game.Tap("Open Again");
        game.WatchAd();
        // Checked before any waiting: the step is booked as the video ends, not when the reveal
        // gets to it. The text on screen follows within half a second.
        Assert.Equal(steps + 2, special.Data.CurrentValue);
        game.Wait(0.5f);
        Assert.Contains($"{steps + 2}/{special.Data.UnlockValue}", game.VisibleTexts());
        game.Settle();
        Assert.False(game.CanTap("Open Again"));
        game.TapAndSettle("Continue");
        // The second opening adds 80 coins to the first 50, and play resumes only once the chest
        // is closed.
        Assert.Equal((coins + 50 + 80, GameState.Playing), (Coins, gsm.CurrentState));
        Assert.Contains(UIType.InGameUI, game.ShownScreens());
    }

    /// <summary>
    /// The level-up chest that counts a decoration's step lands below its title, clear of the step's card, and falls
    /// into place behind the title's ribbon: in no frame is it drawn over the title.
    /// </summary>
    [Fact]
    public void TheChestThatCountsAStepLandsBetweenItsTitleAndTheStep()
    {
        using Playtester game = Playtester.InEndlessGame(Players.HasMetTheBonusLevels);
        ExperienceSystem.Instance.AddExperience(400, canShowUI: true);
        // Advances in small steps, for 30 seconds at most, and stops as soon as the chest's screen
        // appears. Settling here would skip the fall that is to be watched.
        for (int frame = 0; frame < 600 && !Ui.IsShown(UIType.ChestUi); frame++)
            game.Wait(0.05f);
        ChestUi screen = Ui.Get<ChestUi>();
        TitleRibbon ribbon = screen.FindAll<TitleRibbon>().Single();
        Image falling = screen.FindAll<Image>().Single(image => image.Art is ChestArt);
        List<float> over = [];
        // Looks at each frame of the first 1.2 seconds. Overlapping the ribbon is allowed as long
        // as the chest is drawn behind it, and the moments kept in the list show in a failure when
        // it was not.
        for (float start = Time.Now; Time.Now < start + 1.2f; game.Step())
        {
            if (falling.ScreenRect.Intersect(ribbon.ScreenRect).HasArea && DrawnAfter(game, falling, ribbon))
                over.Add(Time.Now - start);
        }
        Assert.Empty(over);

        // The chest has landed by now, so from here on its place must not touch the title or the
        // step's card at all.
        Rect title = ribbon.ScreenRect;
        Rect step = screen.FindAll<Panel>().Single().ScreenRect;
        Rect chest = falling.ScreenRect;
        Assert.All([title, step], other => Assert.False(other.Intersect(chest).HasArea, $"{chest} meets {other}"));
    }

    /// <summary>
    /// Collects the interface's quads in drawing order, where a later quad covers an earlier one,
    /// and compares the first quad of each widget's art. Art is matched by reference, so the two
    /// widgets must not share one. A chest that is not drawn gives -1 and does not count as above.
    /// </summary>
    private static bool DrawnAfter(Playtester game, Widget above, Widget below)
    {
        List<Quad> drawn = [];
        game.World.Ui.Collect(drawn);
        return drawn.FindIndex(quad => ReferenceEquals(quad.Art, above.Art))
            > drawn.FindIndex(quad => ReferenceEquals(quad.Art, below.Art));
    }

    /// <summary>
    /// The first chest leaves its callback unused, because it is declined with "No Thanks". Opening
    /// the second again with a video must not run that leftover, so the calls stay at 0, while the
    /// two openings bring the bronze chest to level 2.
    /// </summary>
    [Fact]
    public void AChestOpenedWithoutACallbackDoesNotRunTheLastOne()
    {
        using Playtester game = Playtester.AtHome(() => Saves.Core.Data.TotalSkipTicket = 0);
        int calls = 0;
        ChestManager chests = ChestManager.Instance;
        chests.OpenChestWithChestId(ChestNames.DcMetal, "test", EconomyTop.Debug, false, () => calls++);
        game.Settle();
        game.TapAndSettle("No Thanks");

        chests.OpenChest(chests.GetChestSOById(ChestNames.DcBronze), "test", EconomyTop.Debug, rvWatched: false);
        game.Settle();
        game.Tap("Open Again");
        game.WatchAd();
        game.Settle();

        Assert.Equal((0, 2), (calls, ChestManager.GetChestLevel(ChestNames.DcBronze)));
    }

    /// <summary>
    /// The three moments fall at different points of the reveal. Coins and hammers must each be
    /// added exactly once, neither lost by closing early nor granted again at the next start.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3.6)]
    [InlineData(9)]
    public void ClosingTheWindowAtAnyMomentGrantsTheLootOnce(float seconds)
    {
        using Playtester game = Playtester.AtHome();
        (int coins, int hammers) = (Coins, Saves.Booster(ItemType.superBreakerBooster).Data.Count);
        Open(ChestNames.DcGold, "coin,70", "superBreakerBooster,2");
        game.Wait(seconds);
        game.Restart();
        Assert.Equal((coins + 70, hammers + 2), (Coins, Saves.Booster(ItemType.superBreakerBooster).Data.Count));
    }

    [Fact]
    public void SixPiecesMakeASpecialCake()
    {
        using Playtester game = Playtester.AtHome();
        // Three chests of two pieces make the six that are needed. The check at the top of each
        // round sees 0, 2 and 4 pieces, so the cake must still be locked there.
        for (int chest = 0; chest < 3; chest++)
        {
            Assert.False(CakeManager.Instance.SpecialCakes[0].IsUnlocked);
            Open(ChestNames.DcMetal, "SpecialCake,2");
            game.Settle();
            game.TapAndSettle("Continue");
        }
        CakeScriptableObject cake = CakeManager.Instance.SpecialCakes[0];
        Assert.True(cake.IsUnlocked);

        // More pieces of a whole cake bake it again: it keeps six, becomes the newest kind in play and is reported.
        int reports = Outside.Events.Named("item_collected").Count();
        (int unlocked, int used) = (
            CakeManager.Instance.GetLastUnlockedIndex(),
            CakeManager.Instance.GetLastUseOrder()
        );
        // Cleared first, so that a badge found afterwards can only come from the pieces added
        // next.
        Badges.Current.SpecialCollection.ToggleBadge(false);
        CakeManager.Instance.AddPieToCake(cake.specialCakeSo!, 6);
        Assert.Equal(
            (reports + 1, unlocked + 1, used + 1, 6, true),
            (
                Outside.Events.Named("item_collected").Count(),
                cake.SaveData.Data.unlockOrder,
                cake.SaveData.Data.useOrder,
                cake.SaveData.Data.currentCakeCount,
                Badges.Current.SpecialCollection.Status
            )
        );
    }

    /// <summary>
    /// The numbers are the chest's level after each of four openings. The metal chest goes 1, 2 and
    /// back to 0, the gold one returns from 2 to 1, and the last two stay at 0.
    /// </summary>
    [Theory]
    [InlineData(ChestNames.DgMetal, "1 2 0 1")]
    [InlineData(ChestNames.DgGold, "1 2 1 2")]
    [InlineData(ChestNames.DailyGiftChest1, "0 0 0 0")]
    [InlineData(ChestNames.BattlePass, "0 0 0 0")]
    public void AChestGoesThroughItsPoolsEvenWithAnEmptyTable(ChestNames chest, string levels)
    {
        using Playtester game = Playtester.AtHome();
        ChestManager.Instance.GetChestSOById(chest).Table?.SetItems([]);
        // The query is lazy: the chests are opened only as Join reads it. Reading it a second time
        // would open four more.
        IEnumerable<int> seen = Enumerable
            .Range(0, 4)
            .Select(_ =>
            {
                Open(chest);
                return ChestManager.GetChestLevel(chest);
            });
        Assert.Equal(levels, string.Join(' ', seen));
    }

    /// <summary>
    /// Energy alone turns into coins, 5 into 15, but is dropped beside another line. Coins grow
    /// with experience, 100 to 200 at 2000 points and to 300 at 5000, while the booster's count
    /// stays the same.
    /// </summary>
    [Theory]
    [InlineData("Energy,5", 0, "coin 15")]
    [InlineData("Energy,5 rocketBooster,1", 0, "rocketBooster 1")]
    [InlineData("SpecialCake,6", 0, "SpecialCake 6")]
    [InlineData("coin,100 rocketBooster,1", 2000, "coin 200, rocketBooster 1")]
    [InlineData("coin,100", 5000, "coin 300")]
    public void LinesExpandWithoutChangingTheirTable(string rows, int experience, string expected)
    {
        using var test = new TestWorld();
        Saves.Core.Data.ExpeirencePoint = experience;
        ChestLoot[] table = [.. rows.Split(' ').Select(ChestLoot.Parse)];
        // The first result is thrown away on purpose. Had this call changed the table's own lines,
        // the second would grow them again, and 100 coins would come out as more than the expected
        // 200.
        LootManager.CalcLoots(table, reCreate: false, increase: true);
        List<ChestLoot> again = LootManager.CalcLoots(table, reCreate: false, increase: true);
        Assert.Equal(expected, string.Join(", ", again.Select(line => $"{line.Type} {line.amount}")));
    }

    /// <summary>
    /// Without rows it passes null and not an empty list, so the chest uses its own loot. The chest
    /// then ends on "Continue" instead of the "No Thanks" seen where false is passed.
    /// </summary>
    private static void Open(ChestNames chest, params string[] rows) =>
        ChestManager.Instance.OpenChestWithChestId(
            chest,
            "test",
            EconomyTop.Debug,
            true,
            null,
            rows.Length > 0 ? [.. rows.Select(ChestLoot.Parse)] : null
        );
}
