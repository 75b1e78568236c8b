/*
 * Counts how often the shared click sound plays for one press of a button and compares that with
 * the number each case expects. Starts maps a name to a function that builds a running game in a
 * certain state; APressClicksOnce picks one, walks to the screen in question and leaves the press
 * to ClicksOf. The video cases start and find their button through VideoButtonTests, then use the
 * same counter. The save data is static, so it is set in the callback given to the start, or after
 * the start where the configuration read there would overwrite it.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Services.LiveOps;
using Tovik.Game.Shop.Offers;
using Tovik.Playtest.Galleries;
using Tovik.Tests.Game.Ads;
using Tovik.Tests.Game.Meta.CakeDecoration;
using Tovik.Tests.Game.Modes.Adventure;
using Tovik.Tests.Game.Modes.Patrick;
using Tovik.Tests.Game.Modes.Summer;
using Tovik.Tests.Game.Rewards;

namespace Tovik.Tests.Game.App;

/// <summary>
/// One press, one click: a button that clicks as it is released and a handler that clicks again are heard as two, and
/// so is a button that clicks before the page it opens clicks as it opens. A video's press clicks only on the screens
/// that click before their video; elsewhere the video alone answers it.
/// </summary>
public sealed class OneClickTests
{
    /// <summary>Enough experience for the third level, where the decoration opens.</summary>
    private const int LevelThree = 1600;

    /// <summary>Enough experience for the bonus levels' cards and their window.</summary>
    private const int BonusExperience = 400;

    /// <summary>
    /// Written to both localTimer and Timer of the bonus levels' save, so that the two agree when
    /// the game starts with the window due.
    /// </summary>
    private const int WindowSeconds = 60;

    /// <summary>
    /// The values are functions, so nothing is built until a case asks for it and each case gets a
    /// game of its own to dispose of. A key must match the first argument of an InlineData row
    /// exactly; an unknown one throws before any press is made.
    /// </summary>
    private static readonly Dictionary<string, Func<Playtester>> Starts = new()
    {
        ["home"] = () => Playtester.AtHome(),
        ["pass"] = () => Playtester.AtHome(() => GivenPass.Joined()),
        ["adventures"] = () => Playtester.AtHome(() => AdventurePlayers.Begin()),
        ["adventures on"] = () =>
            Playtester.AtHome(() =>
            {
                Players.KeepUninterrupted();
                AdventurePlayers.On();
            }),
        ["adventure timed out"] = AdventureTimeTests.TimedOut,
        ["decoration"] = () =>
            Playtester.AtHome(() =>
            {
                Players.KeepUninterrupted();
                Saves.Core.Data.ExpeirencePoint = LevelThree;
            }),
        ["second area"] = () => DecorationAreasTests.InSecondArea(3),
        ["bakery"] = () => Playtester.AtHome(BakeryRoom.SevenCakes),
        ["challenges"] = () => Playtester.AtHome(BonusLevelsOpen),
        ["challenges without lives"] = () =>
        {
            // Play 1 is expected to click once while lives are on and not at all in this state, so
            // the two starts must differ in the lives flag alone.
            Playtester game = Playtester.AtHome(BonusLevelsOpen);
            // The configuration read at the start switches lives on for the bonus levels.
            Saves.Hearts.Data.challengingLevelsActive = false;
            return game;
        },
        ["endless"] = () => Playtester.InEndlessGame(),
        ["endless with a full bin"] = () =>
        {
            Playtester game = Playtester.InEndlessGame(Players.KeepUninterrupted);
            // The configuration read at the start switches the bin off.
            (Saves.Trash.Data.Active, Saves.Trash.Data.isUnlock) = (true, true);
            // The count is put exactly at the maximum, whatever that is, so the bin is full
            // without this start repeating its size.
            Saves.Trash.Data.currentCakeCount = Saves.Trash.Data.MaxCakeCount;
            // Lets the running game take up the changed save before the button is looked for.
            game.Settle();
            return game;
        },
        ["endless with adventures"] = () =>
            Playtester.InEndlessGame(() =>
            {
                Players.KeepUninterrupted();
                // Has to be done before the game starts, so that the pause menu offers the
                // AdventurePaused entry that its case taps on the way.
                AdventurePlayers.Begin();
            }),
        ["bonus window"] = () =>
            Playtester.InEndlessGame(() =>
            {
                BonusLevelsOpen();
                (Saves.HardMode.Data.localTimer, Saves.HardMode.Data.Timer) = (WindowSeconds, WindowSeconds);
                Saves.HardMode.SaveData();
            }),
        ["bonus window after three"] = () =>
            Playtester.InEndlessGame(() =>
            {
                BonusLevelsOpen();
                // The only difference from the plain bonus window: with three completed, the case
                // presses Video where the other presses Play.
                Saves.HardMode.Data.completeCount = 3;
                (Saves.HardMode.Data.localTimer, Saves.HardMode.Data.Timer) = (WindowSeconds, WindowSeconds);
                Saves.HardMode.SaveData();
            }),
        ["boxes"] = () => Playtester.AtHome(DailyBoxesTests.SecondDay),
        ["clover map"] = () => PatrickPlayTests.AtMap(),
        ["clover map without tickets"] = () => PatrickPlayTests.AtMap(tickets: 0),
        ["summer map"] = () => SummerPlayTests.AtMap(),
        ["video offer"] = () =>
        {
            Playtester game = Playtester.AtHome(Players.KeepUninterrupted);
            // Shown directly instead of waiting for the shop to bring it up. The offer's price is
            // of type Ads, so Take Offer leads to a video, and its case still expects one click.
            Ui.Get<OfferPopUpA>().Show(new ActiveOffer(new GameOffer(96, "A treat", VideoOffer), 0, () => 0), "shop");
            game.Settle();
            return game;
        },
    };

    /// <summary>A live offer taken for a video.</summary>
    private static MyStoreItem VideoOffer =>
        new()
        {
            Id = "videooffer",
            ProductId = "freecoins",
            Name = "Treat",
            Price = new Price(PriceType.Ads, null, [], 1),
            OfferUI = new MyOfferUI { Title = "A treat", OfferUIType = IapPopUpType.A1 },
        };

    /// <param name="opens">A screen to show, or the buttons that lead to the one pressed.</param>
    [Theory]
    [InlineData("home", "PiggyBankUnlock", "Great!", 1)]
    [InlineData("home", "PiggyBankUnlock", "Close", 1)]
    [InlineData("home", "PiggyBankUnlock", "Backdrop", 1)]
    [InlineData("home", "PiggyBankLevelUp", "Continue", 1)]
    [InlineData("home", "PiggyBank", "Close", 1)]
    [InlineData("home", "ChefTreasureUnlocked", "OK", 1)]
    [InlineData("home", "CoinPackOffer", "Backdrop", 1)]
    [InlineData("home", "HomeSale", "Close", 1)]
    [InlineData("pass", "BattlePass", "Close", 1)]
    [InlineData("pass", "BattlePass", "How it works", 1)]
    [InlineData("pass", "BattlePass", "Pass progress", 1)]
    [InlineData("pass", "BattlePassReminderIAP", "Close", 1)]
    [InlineData("adventures", "", "AdventureHome", 1)]
    [InlineData("adventures", "AdventureHome", "HowTo", 1)]
    [InlineData("adventures on", "AdventureHome", "Start", 1)]
    [InlineData("adventures on", "AdventureHome", "Close", 1)]
    [InlineData("adventure timed out", "", "MoreTime", 1)]
    [InlineData("adventure timed out", "", "GiveUp", 1)]
    [InlineData("decoration", "", "AreasHome", 1)]
    [InlineData("decoration", "AreasHome", "StartArea", 1)]
    [InlineData("decoration", "AreasHome", "Close", 1)]
    [InlineData("second area", "MetaTaskUI", "Info", 1)]
    [InlineData("second area", "MetaTaskUI", "Areas", 1)]
    [InlineData("second area", "Areas", "ViewArea", 1)]
    [InlineData("bakery", "Bakery", "Skip", 1)]
    [InlineData("challenges", "", "Challenges", 0)]
    [InlineData("bonus window", "Pause", "Challenges", 0)]
    [InlineData("challenges", "Challenges", "Play 1", 1)]
    [InlineData("challenges without lives", "Challenges", "Play 1", 0)]
    [InlineData("bonus window", "Pause/Bonus", "Play", 0)]
    [InlineData("bonus window", "Pause/Bonus", "Close", 1)]
    [InlineData("bonus window after three", "Pause/Bonus", "Video", 0)]
    [InlineData("endless", "", "Decorate", 1)]
    [InlineData("endless", "", "No Ads", 1)]
    [InlineData("endless", "Decorate", "Back", 1)]
    [InlineData("endless", "EnergyBuyUi", "FREE", 0)]
    [InlineData("endless with adventures", "Pause/AdventurePaused", "Back", 1)]
    [InlineData("endless with a full bin", "", "Empty bin", 0)]
    [InlineData("boxes", "Box 3", "Open Again", 0)]
    [InlineData("clover map", "", "Tutorial", 1)]
    [InlineData("clover map", "", "Close", 1)]
    [InlineData("clover map", "", "Play", 1)]
    [InlineData("clover map", "Play", "Clover Tutorial", 1)]
    [InlineData("clover map", "Play", "Shop", 1)]
    [InlineData("clover map", "Play", "Refresh", 0)]
    [InlineData("clover map without tickets", "", "Video", 0)]
    [InlineData("summer map", "", "Tutorial", 1)]
    [InlineData("summer map", "", "Play", 1)]
    [InlineData("video offer", "", "Take Offer", 1)]
    public void APressClicksOnce(string from, string opens, string button, int clicks)
    {
        using Playtester game = Starts[from]();
        // A value that names a UIType is shown directly. Anything else that isn't empty is a path
        // of button names: "Pause/Bonus" taps Pause, then Bonus. An empty value fails to parse and
        // skips both branches, so the button is pressed on the screen the start left. A button
        // whose name is also a UIType can't be used as a path by itself, since the screen wins.
        if (Enum.TryParse(opens, out UIType screen))
        {
            Ui.Show(screen);
            // Lets the screen finish opening, so that a sound made by its opening is not still to
            // come when the counting begins.
            game.Settle();
        }
        else if (opens != "")
            game.TapThrough(opens.Split('/'));
        Assert.Equal(clicks, ClicksOf(game, button));
    }

    /// <param name="placement">The video that the button asks for, which names the way to it.</param>
    [Theory]
    [InlineData("game_over_multiplier_coin", 0)]
    [InlineData("new_cake_unlocked_x2", 0)]
    [InlineData("daily_challenge_multiplier_coin", 0)]
    [InlineData("daily_challenge_fail_refresh", 0)]
    [InlineData("booster_buy_rv_Normal", 0)]
    [InlineData("refill_heart_ad", 1)]
    [InlineData("game_super_hammer_rw", 1)]
    [InlineData("ad_shield", 1)]
    [InlineData("chest_level_up", 1)]
    [InlineData("daily_reward", 1)]
    [InlineData("suprise_collect", 1)]
    [InlineData("rv_for_videocoins", 0)]
    public void AVideoClicksOnlyWhereItsScreenClicksFirst(string placement, int clicks)
    {
        using Playtester game = VideoButtonTests.Start(placement);
        // Reach walks up to the button and returns its name without the press that is measured;
        // that one is left to ClicksOf.
        string button = VideoButtonTests.Reach(game, placement);
        Assert.Equal(clicks, ClicksOf(game, button));
    }

    /// <summary>
    /// Counts from the moment it subscribes, so the game must already stand where the button can be
    /// tapped; clicks made on the way there are left out. Only what is heard by the time Tap
    /// returns is counted, as nothing settles afterwards. A button that clicks on release and whose
    /// handler clicks again gives 2, a silent one 0.
    /// </summary>
    private static int ClicksOf(Playtester game, string button)
    {
        int heard = 0;
        FeedbackController.Instance.ButtonClick.OnPlay += () => heard++;
        game.Tap(button);
        return heard;
    }

    /// <summary>
    /// Passed as the start's callback, so the experience is in the save before the game reads it.
    /// At 400 it stays below the 1600 at which the decoration opens.
    /// </summary>
    private static void BonusLevelsOpen()
    {
        Players.KeepUninterrupted();
        Saves.Core.Data.ExpeirencePoint = BonusExperience;
    }
}
