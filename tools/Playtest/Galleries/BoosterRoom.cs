/*
 * Stages the boosters, the offers to buy them, the out-of-moves screens and the energy counter.
 * Most exhibits go through OnBoard, which prepares the saves, launches the shared mid-game board
 * and then runs one opening step. The energy exhibits launch from home instead, because their
 * saves are set before Play is tapped. Opening steps settle between taps but not after the last
 * one, so pairs such as Hammer and HammerHit share a step and differ only in Seconds.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Normal;
using Tovik.Game.Play.Boosters;
using Tovik.Game.Play.Header;

namespace Tovik.Playtest.Galleries;

internal sealed class BoosterRoom : IGalleryRoom
{
    private const float OfferSeconds = 2;

    /// <summary>
    /// An exhibit's own prepare replaces StockUp, which runs only when none is given. The empty
    /// action on the first out-of-moves exhibit is therefore not the same as leaving it out: it
    /// keeps the stock from being filled. Players.HasMetTheBonusLevels runs before either, so the
    /// exhibit's values win, such as the 90 experience of Booster-Unlock.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
        [
            OnBoard("Booster-Locked", game => game.Tap("Move"), 0.5f, () => Given.Stock(ItemType.breakerBooster, 0)),
            OnBoard("Booster-Unlock", UnlockTheHammer, 1.1f, () => Saves.Core.Data.ExpeirencePoint = 90),
            OnBoard("Booster-Hammer", game => Strike(game, "Hammer"), 0.8f),
            OnBoard("Booster-HammerHit", game => Strike(game, "Hammer"), 1.2f),
            OnBoard("Booster-Rocket", game => Strike(game, "Rocket"), 0.8f),
            OnBoard("Booster-RocketFlight", game => Strike(game, "Rocket"), 1.22f),
            OnBoard("Booster-SuperHammer", Revive, 0.8f),
            OnBoard("Booster-SuperHammerHit", Revive, 1.22f),
            OnBoard("Booster-EventBar", _ => ShowEventBar()),
            OnBoard($"{UIType.BoosterModeUI}", game => game.Tap("Move")),
            OnBoard($"{UIType.BoosterTutorialUI}", game => TapInTurn(game, "Rocket", "Help")),
            OnBoard($"{UIType.BoosterBuy}", game => game.Tap("Refresh"), OfferSeconds),
            OnBoard($"{UIType.BoosterBuy}-NoVideos", game => game.Tap("Hammer"), OfferSeconds, UseUpVideos),
            OnBoard($"{UIType.OutOfMovesUI}", _ => GetStuck(), OfferSeconds, () => { }),
            OnBoard($"{UIType.OutOfMovesUI}-Stock", _ => GetStuck(), OfferSeconds),
            OnBoard($"{UIType.OutOfMovesUI}-PassParts", _ => GetStuck(), OfferSeconds, () => GivenPass.PartsInHand(2)),
            new(
                $"{UIType.OutOfMovesUI}-Hearts",
                () => Playtester.InDailyChallenge(options: PlaytestOptions.WithDailyHearts),
                WarnAboutAHeart
            ),
            new("Booster-InLevel", () => Playtester.InDailyChallenge(prepare: StockUp), game => game.Tap("Hammer")),
            OnBoard($"{UIType.OutOfMovesUI}-GivenUp", GiveUp),
            OnBoard($"{UIType.ResetGameModal}", game => TapInTurn(game, "Pause", "Restart")),
            WithEnergy("Energy-Counter", _ => { }),
            WithEnergy($"{UIType.EnergyBuyUi}", game => game.Tap("Energy")),
            WithEnergy("Energy-Grant", game => TapInTurn(game, "Energy", "FREE")) with
            {
                Seconds = 0.85f,
            },
        ];

    /// <summary>A returning player's game, whose points bring no bonus-level popup over the booster's moment.</summary>
    private static Exhibit OnBoard(
        string name,
        Action<Playtester> open,
        float seconds = 1.2f,
        Action? prepare = null
    ) =>
        new(
            name,
            () => Playtester.OnBoard(BoardRoom.MidGame, prepare: Players.HasMetTheBonusLevels + (prepare ?? StockUp)),
            open
        )
        {
            Seconds = seconds,
        };

    private static Exhibit WithEnergy(string name, Action<Playtester> open) => new(name, StartWithEnergy, open);

    private static Playtester StartWithEnergy()
    {
        // The board goes into the save during preparation, so that Play finds it there.
        var game = Playtester.AtHome(() => Saves.Core.Data.PlayerString = BoardRoom.MidGame);
        // Energy is set up once the home screen is returned and before Play is tapped, so the game
        // is entered with the counter active and at 4.
        Saves.Energy.Data.active = true;
        Saves.Energy.Data.currentCount = 4;
        Saves.Energy.Data.DefaultPlatesOver = true;
        game.TapAndSettle("Play");
        return game;
    }

    private static void StockUp()
    {
        // Every booster gets three except refresh, which gets none so that tapping Refresh brings
        // up the buying offer. The super breaker is appended for the revive exhibits, which need
        // one to use.
        foreach (ItemType booster in BoosterConfig.boosters.Append(ItemType.superBreakerBooster))
            Given.Stock(booster, booster == ItemType.refreshBooster ? 0 : 3);
    }

    /// <summary>
    /// Runs in place of StockUp. With no hammers in stock, tapping Hammer leads to the offer, and
    /// with a video count of zero and the refill timer running, that offer has no videos to give.
    /// </summary>
    private static void UseUpVideos()
    {
        Given.Stock(ItemType.breakerBooster, 0);
        Saves.BoosterEconomy.Data.isFirst = true;
        Saves.BoosterEconomy.Data.currentCount = 0;
        Saves.BoosterEconomy.SaveData();
        Timers.BoosterVideoRefill.Activate();
    }

    private static void TapInTurn(Playtester game, string first, string second)
    {
        game.TapAndSettle(first);
        game.Tap(second);
    }

    /// <summary>
    /// Relies on the 90 experience set by the exhibit's prepare: the drop's points must carry the
    /// player over the unlock, or the wait is not met.
    /// </summary>
    private static void UnlockTheHammer(Playtester game)
    {
        game.Drop(0, 1, 3);
        game.WaitUntil(() => GameManager.Instance.Features.boosterUnlocked);
    }

    /// <summary>
    /// The button's screen must come to rest before cell (1, 1) is tapped. Nothing settles
    /// afterwards, so the strike is still in motion when this returns.
    /// </summary>
    private static void Strike(Playtester game, string button)
    {
        game.TapAndSettle(button);
        game.TapCell(game.CellAt(1, 1));
    }

    /// <summary>
    /// Calls the out-of-moves path directly, so the board need not be full. The 164 points are
    /// reported first, while the run is still going.
    /// </summary>
    private static void GetStuck()
    {
        GameManager.Instance.Delivery.realEndlessScored(164);
        GameManager.Instance.OutOfMoves();
    }

    private static void GiveUp(Playtester game)
    {
        Saves.Core.Data.PlayNum = 2;
        GetStuck();
        game.Settle();
        game.Tap("Close");
    }

    /// <summary>
    /// The out-of-moves screen must settle before its USE button is pressed; the strike then goes
    /// on as for any other booster.
    /// </summary>
    private static void Revive(Playtester game)
    {
        GetStuck();
        game.Settle();
        Strike(game, "USE");
    }

    /// <summary>
    /// Goes through the level's own OutOfMoves, since this exhibit runs a daily challenge and not
    /// the endless game that GetStuck acts on.
    /// </summary>
    private static void WarnAboutAHeart(Playtester game)
    {
        game.Level.OutOfMoves();
        game.Settle();
        game.Tap("Close");
    }

    private static void ShowEventBar() => Ui.Get<InGameUIController>().EventBoosters.Active = true;
}
