using Newtonsoft.Json.Linq;
using Tovik.Game.Data.Encrypted;
using Tovik.Game.Meta.BattlePass;
using Tovik.Game.Modes.Events;
using Tovik.Game.Modes.Journey.Progress;
using Tovik.Game.Modes.Patrick;
using Tovik.Game.Modes.Summer;

namespace Tovik.Playtest;

/// <summary>
/// The far player of <see cref="GivenAdvanced"/> a step or a level from the end of everything that ends, written as the
/// game writes it: the last journey a win from its last badge and two wins of three stars from its star target, which
/// leaves the map with no journey to open; one life left, so that a lost level leaves the next to ask for a refill;
/// app-open ads and the endless game's trash bin switched on, as an earlier save may carry them; both events at their
/// last level with tickets to play it (the summer one a prize level, whose win turns the prize machine), summer card
/// packs to open, the summer pass one won summer level from complete with its premium side bought, the piggy bank a few
/// coins from full, the first decoration area one step from done, the live offers running, a shield of minutes without
/// ads about to run out, and under the testers' panel the adventures' round one level from its end. What follows each
/// end is then within reach of random play.
/// </summary>
public static class GivenNearEnds
{
    public const int EventTickets = 5;
    public const int CardPacks = 3;
    public const int PiggyShortBy = 40;

    /// <summary>Enough for the dearest step of an area.</summary>
    public const int Brushes = 400;

    /// <summary>The shop's record of the summer pass's premium side bought; without it, a full track ends.</summary>
    private const string PremiumBought = "iap_product_summerpass";

    private const string FirstArea = "Decoration1";
    private const int AreaSteps = 10;

    /// <summary>The round's last adventure, with its steps built but for what its last level brings.</summary>
    private const int LastAdventure = 2;
    private const int AdventureLevels = 10;
    private const int AdventureSteps = 3;

    /// <summary>
    /// The last journey's levels won up to the one that carries its last badge, with every star, so that two more
    /// wins of three stars reach its target.
    /// </summary>
    private static readonly int[] JourneyStars = [.. Enumerable.Repeat(3, 14)];

    public static void Write(bool withAdventures)
    {
        GivenAdvanced.Write(withAdventures);
        JourneyPlayers.Reach(JourneyFile.All.Count, JourneyStars);
        OneLifeLeft();
        SwitchedOnBySave();
        AtLastLevel<PatrickEventProfile>(PatrickEventSystem.ProfileKey, LevelCount(PatrickEventSystem.LevelPool));
        AtLastLevel<SummerEventProfile>(
            SummerEventSystem.ProfileKey,
            LevelCount(SummerEventSystem.LevelPool),
            profile => profile.GachaCount = CardPacks
        );
        PassOneWinShort();
        NearlyFullPiggy();
        NearlyDoneArea();
        OffersRunning();
        ShieldRunningOut();
        if (withAdventures)
            AdventurePlayers.Begin(LastAdventure, levelsWon: AdventureLevels - 1, steps: AdventureSteps);
    }

    /// <summary>
    /// The live offers' record of a player far enough on, and with us long enough, for the offers to run: the greeting
    /// offer and the home page's offer buttons, each with its purchase popup.
    /// </summary>
    private static void OffersRunning() => DataFiles.Write("LiveOps.json", """{"Level":10,"FirstSeen":1}""");

    /// <summary>A shield of minutes without ads taken just now, which runs out a few minutes into the game.</summary>
    private static void ShieldRunningOut()
    {
        var shield = Saves.AdShield.Data;
        (shield.AdShielActive, shield.isFirstRewardClaimed) = (true, true);
        shield.activeSkipType = Game.Data.Models.Advertising.AdShield.SkipType.timeBased;
        Saves.AdShield.SaveData();
        Timers.AdShield.Activate();
    }

    private static void OneLifeLeft()
    {
        (Saves.Hearts.Data.Initialized, Saves.Hearts.Data.CurrentHeartCount) = (true, 1);
        Saves.Hearts.SaveData();
    }

    /// <summary>
    /// Nothing in the game switches these on, but they work when a save holds them on: an app-open ad greets a long
    /// absence, and the trash bin opens with its lesson once the experience is enough.
    /// </summary>
    private static void SwitchedOnBySave()
    {
        Saves.Core.Data.openInterActive = true;
        Saves.Core.SaveData();
        Saves.Trash.Data.Active = true;
        Saves.Trash.SaveData();
    }

    private static void AtLastLevel<T>(string key, int levels, Action<T>? change = null)
        where T : EventProfile, new()
    {
        var profile = new T
        {
            HasJoined = true,
            HasShowTutorial = true,
            CurrentLevel = levels,
            TicketCount = EventTickets,
            LastDayIdUpdateFreeTicket = Game.Modes.Events.EventTickets.Today,
        };
        change?.Invoke(profile);
        SaveDataHelper.SetJSONData(key, profile);
    }

    private static int LevelCount(string pool) => JArray.Parse(Content.ReadText($"levels/{pool}.json")).Count;

    /// <summary>
    /// The summer pass filled but for one won summer level, the event's last: its rows' targets are the steps between
    /// the points at which the event reaches them. Its premium side was bought.
    /// </summary>
    private static void PassOneWinShort()
    {
        GivenPass.Joined();
        BattlePass data = GivenPass.Summer.Data;
        int[] reached = SummerEventSystem.ItemRequireds;
        int rows = reached.Length - 1;
        data.battlePassRewards =
        [
            .. Enumerable
                .Range(0, rows)
                .Select(row => new BattlePassReward { targetStarCount = reached[row + 1] - reached[row] }),
        ];
        data.battlePassDataSettings =
        [
            .. Enumerable
                .Range(0, rows)
                .Select(row => new BattlePassDataSettings
                {
                    starCount = reached[row + 1] - reached[row] - (row == rows - 1 ? TrackPoints.PerSummerWin : 0),
                    completed = row < rows - 1,
                }),
        ];
        (data.level, data.lastUIlevel) = (rows - 1, rows - 1);
        data.currentStarCount = reached[^1] - TrackPoints.PerSummerWin;
        GivenPass.Summer.SaveData();
        StoredSettings.Set(PremiumBought, 1);
    }

    private static void NearlyFullPiggy()
    {
        var bank = Saves.PiggyBank;
        bank.Data.isActive = true;
        bank.Data.currentCount = bank.CurrentLevel.maxCoinAmount - PiggyShortBy;
        bank.SaveData();
    }

    /// <summary>Begun from the home page, whose start is then marked seen, so its own page opens on it too.</summary>
    private static void NearlyDoneArea()
    {
        (Saves.CakeDecoration.Data.totalPaintCount, Saves.CakeDecoration.Data.isInitialized) = (Brushes, true);
        Saves.CakeDecoration.SaveData();
        AdventureSO area = AdventurePlayers.Of(FirstArea);
        area.Data.isStarted = true;
        area.Data.cakePartStep = AreaSteps - 1;
        area.SaveData();
        for (int step = 1; step < AreaSteps; step++)
            AdventurePlayers.Build(FirstArea, step);
    }
}
