using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Catalogue;
using Tovik.Game.Board.Levels;
using Tovik.Game.Meta.BattlePass;
using Tovik.Game.Modes.Events;

namespace Tovik.Game.Modes.Summer;

/// <summary>
/// The summer event: who has joined, the level to play next, the tickets and their daily top-up, the card packs and
/// the six cake packs that they fill. The screens and the board change the event only through this.
/// </summary>
public sealed class SummerEventSystem()
    : EventSystem<SummerEventSystem, SummerEventProfile>(LevelPool, SummerVariant.Level)
{
    public const string ProfileKey = "pf_summer_event_profile";
    public const string LevelPool = "summer";
    public const int CakePacks = 6;

    /// <summary>The summer pass's points at which each of its rows is reached, from nothing to all 90 levels won.</summary>
    // csharpier-ignore
    public static readonly int[] ItemRequireds =
        [0, 5, 10, 15, 25, 30, 35, 45, 60, 75, 85, 100, 110, 125, 135, 150, 160, 175, 200, 210, 225, 235, 250, 275, 300,
         325, 350, 375, 400, 425, 450];

    /// <summary>The cards that fill each cake pack.</summary>
    public static readonly int[] ItemRequiredsGacha = [30, 30, 30, 50, 50, 60];

    public int GachaCount => Profile.GachaCount;
    public IReadOnlyList<int> CakePackCounts => Profile.CakePackCounts;

    public override BattlePassData BattlePassData => Saves.SummerPass;

    protected override IReadOnlyList<int> Thresholds => ItemRequireds;

    public override bool CanAccessToEvent => base.CanAccessToEvent && !BattlePassData.Data.battlePassEnded;

    protected override string EntryKey => ProfileKey;

    protected override (UIType Tutorial, UIType Map, GameMode Mode) Screens =>
        (UIType.SummerEventTutorial, UIType.SummerEventMap, GameMode.SummerEvent);

    /// <summary>The player's level opens the event once it reaches the summer pass's.</summary>
    private int LevelUnlock => BattlePassData.Data.LevelUnlock;

    /// <summary>A level that pays a spin of the prize machine.</summary>
    public static bool IsPrizeLevel(LevelSO? level) => level?.gachaChance == 1;

    /// <summary>Card packs from the pass, a pack or a grant.</summary>
    public void AddGachaTicket(int count) => Change(data => data.GachaCount += count);

    public bool UseGachaTicket() => Change(data => EventTickets.Spend(ref data.GachaCount));

    public void OnLevelComplete() => MoveOn();

    public bool IsCakePackFull(int index) =>
        index >= 0 && index < CakePacks && Profile.CakePackCounts[index] >= ItemRequiredsGacha[index];

    public bool AllCakeIsFull() => Enumerable.Range(0, CakePacks).All(IsCakePackFull);

    /// <summary>The packs that the five cards of one opened card pack go to: five different packs while six are open.</summary>
    public List<int> GenerateCakePackCounts() =>
        CardDeal.Draw([.. Enumerable.Range(0, CakePacks).Where(pack => !IsCakePackFull(pack))]);

    /// <summary>Adds cards to a pack that is not full; the card that fills it unlocks its summer cake, once.</summary>
    public bool AddCakePack(int index, int count)
    {
        if (index < 0 || index >= CakePacks || IsCakePackFull(index))
            return false;
        Profile.CakePackCounts[index] += count;
        if (IsCakePackFull(index) && CakeManager.Instance.GetSummerCakeByIndex(index) is { } cake)
            CakeManager.Instance.UnlockCakeWithScriptableObject(cake, addScore: true);
        Save();
        return true;
    }

    public int GetCakePackCount(int index) => Profile.CakePackCounts.ElementAtOrDefault(index);

    protected override void OnStarted()
    {
        Pass?.Event = this;
        StartEvent();
    }

    protected override bool Opens(int level) => level >= LevelUnlock;

    /// <summary>The summer pass counts won levels, and runs from the start.</summary>
    protected override void DressTrack(BattlePass pass)
    {
        pass.isUnlock = pass.winCountMode = true;
        BattlePassData.timeData.Activate();
    }

    protected override void OnTrackReplaced() => Pass?.RefreshProgressBar();

    protected override void OpenTrack()
    {
        BattlePassData.Data.isActive = true;
        BattlePassData.Data.hasClaimBonusBankReward = false;
        Pass?.UnlockBattlePass();
        Pass?.SaveInit();
        ReplaceData();
    }

    /// <summary>The summer pass's end is noted with the tickets.</summary>
    protected override bool NoteWithTickets(SummerEventProfile data)
    {
        bool ended = BattlePassData.Data.battlePassEnded;
        bool changed = data.IsExpire != ended;
        data.IsExpire = ended;
        return changed;
    }

    protected override void OnTrackActivated(BattlePasManager pass) => pass.RefreshProgressBar();
}
