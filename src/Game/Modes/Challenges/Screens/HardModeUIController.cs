using Tovik.Game.App.Screens;
using Tovik.Game.Play.Hearts;
using Tovik.Game.Rewards.Chests;

namespace Tovik.Game.Modes.Challenges.Screens;

/// <summary>
/// The challenge page: two pages of nine cards, each page with a bar towards its chest. The second page opens once
/// nine challenges are won, and the page opens on it once the first chest is paid.
/// </summary>
public sealed class HardModeUIController : PopupScreen, ISettles
{
    private const int Medium = 0;
    private const int Hard = 1;
    private const float ChestShakeSeconds = 0.2f;
    private const float ChestGrowSeconds = 1;
    private const float ChestPauseSeconds = 0.15f;
    private const float ChestFlightSeconds = 0.65f;
    private const float ChestGrowth = 3;

    /// <summary>Where the flying chest lands, from the page's centre: a little above the middle of the cards.</summary>
    private static readonly Vector3 ChestLanding = new(0, -120, 0);

    private static readonly (ChestNames Chest, string Placement)[] Chests =
    [
        (ChestNames.DcBronze, "MediumChallenges"),
        (ChestNames.DcGold, "HardChallenges"),
    ];

    private readonly TabBar tabs;
    private readonly HeartTopBarController hearts = new(height: 80);
    private readonly ProgressBar progress = new(560, 70, Tone.Gold);
    private readonly Image chestIcon = new(null, 130);
    private readonly HardModeCardController[] cards =
    [
        .. Enumerable.Range(0, BonusLevels.PageSize).Select(_ => new HardModeCardController()),
    ];
    private readonly Widget cardGrid;
    private readonly Widget HardLocked;

    public HardModeUIController()
        : base(UIType.Challenge)
    {
        tabs = new TabBar(TabClicked, "Medium", "Hard") { RepicksSelected = false };
        cardGrid = new Grid(3, cards) { Spacing = new Vector2(16) };
        HardLocked = new Column(
            new Icon("locked", 220),
            new Paragraph("Win 9 medium challenges to open the hard ones!", 48) { Wraps = true, Width = 700 }
        )
        {
            Spacing = 20,
            Height = 1150,
        };
        Popup(
            "Challenges",
            Hide,
            hearts,
            tabs,
            new Row(progress, chestIcon) { Spacing = 16 },
            cardGrid,
            HardLocked
        ).Body.Spacing = 22;
    }

    public static HardModeUIController? Existing => Ui.Find<HardModeUIController>();

    /// <summary>Opened from a level, the page hides the main screen too when its chest opens.</summary>
    public bool isInGame { get; set; }

    public bool isChestOpening { get; private set; }

    private bool waitsForAnotherGift;

    public override bool IsSettled => base.IsSettled && (!isChestOpening || waitsForAnotherGift);

    public override PlayPause Pauses => PlayPause.OverBoardThenPlay;

    private static HardMode Data => Saves.HardMode.Data;

    public void Open(bool inGame)
    {
        isInGame = inGame;
        Show();
    }

    public void MediumPageOpen() => ShowPage(Medium);

    public void HardPageOpen() => ShowPage(Hard);

    protected override void OnShown()
    {
        // The hearts are there only where a challenge costs one.
        hearts.Active = Saves.Hearts.Data.challengingLevelsActive;
        int first = Data.mediumChestGived ? Hard : Medium;
        tabs.Select(first);
        ShowPage(first);
    }

    /// <summary>A chest on its way dies with the page and stays due, so the next look at the page pays it.</summary>
    protected override void OnHiding() => isChestOpening = false;

    private void TabClicked(int tab) => ShowPage(tab);

    private void ShowPage(int shown)
    {
        bool locked = shown == Hard && Data.hardCompleted <= BonusLevels.PageSize - 1;
        HardLocked.Active = locked;
        cardGrid.Active = !locked;
        progress.Active = chestIcon.Active = !locked;
        chestIcon.Art = Chest(shown).Icon;
        progress.ShowCount(shown == Medium ? Data.hardCompleted : Data.epicCompleted, BonusLevels.PageSize);
        if (!locked)
            SetPage(shown * BonusLevels.PageSize);
        ChestGivedCheck(shown);
    }

    private void SetPage(int firstLevel)
    {
        BonusLevelData[] levels = HardModeSystem.Instance.dataBonusLevels;
        foreach ((int i, HardModeCardController card) in cards.Index())
        {
            card.Active = firstLevel + i < levels.Length;
            if (card.Active)
                card.SetUI(levels[firstLevel + i].LevelSO, firstLevel + i);
        }
    }

    /// <summary>A page pays its chest once its nine are won. One payout runs at a time, and the flag is read again
    /// when it books, so neither a second look at the page nor a tab changed meanwhile pays it twice.</summary>
    private void ChestGivedCheck(int shown)
    {
        if (!isChestOpening && IsChestDue(shown))
            StartRoutine(ChestOpen(shown));
    }

    private static bool IsAnotherGiftShowing =>
        Ui.IsShown(UIType.DailyRewardUi) || Ui.IsShown(UIType.RewardUi) || Ui.IsShown(UIType.ChestUi);

    private static bool IsChestDue(int shown) => HardModeSystem.IsPageChestDue(hard: shown == Hard);

    private IEnumerator<Wait> ChestOpen(int shown)
    {
        isChestOpening = true;
        yield return Wait.For(AfterAnotherGift());
        chestIcon.KillTweens();
        yield return Wait.For(chestIcon.ShakeScale(new Vector3(0.5f), ChestShakeSeconds));
        chestIcon.LocalScale = Vector3.One;
        yield return Wait.Seconds(ChestPauseSeconds);
        // A copy of the chest flies to the middle of the page and grows there; the bar keeps its own.
        // It is painted at its full size and starts shrunk, so that it stays sharp as it grows.
        Image flying = Add(new Image(chestIcon.Art, chestIcon.Size.X * ChestGrowth, chestIcon.Size.Y * ChestGrowth));
        flying.SetScale(1 / ChestGrowth);
        flying.Position = chestIcon.Position;
        flying.MoveTo(Position + ChestLanding, ChestFlightSeconds).Eased(Ease.OutCubic);
        yield return Wait.For(flying.ScaleTo(1, ChestGrowSeconds));
        flying.KillTweens();
        flying.Destroy();
        yield return Wait.For(AfterAnotherGift());
        isChestOpening = false;
        if (!IsChestDue(shown))
            yield break;
        if (isInGame)
            Ui.Hide(UIType.MainScreenUI);
        (ChestNames chest, string placement) = Chests[shown];
        if (HardModeSystem.Instance.GivePageChest(shown == Hard, chest) is { } owed)
            ChestManager.Instance.OpenChest(
                Chest(shown),
                placement,
                HardModeSystem.PageChestSource,
                rvWatched: true,
                owed: owed
            );
    }

    /// <summary>
    /// The reward screen reveals one gift at a time, and a gift over the page, such as the day's boxes, would be left
    /// open with nothing to press if the chest took the screen from it; the page waits on the player meanwhile.
    /// </summary>
    private IEnumerator<Wait> AfterAnotherGift()
    {
        waitsForAnotherGift = true;
        yield return Wait.Until(() => !IsAnotherGiftShowing);
        waitsForAnotherGift = false;
    }

    private static ChestSO Chest(int shown) => ChestManager.Instance.GetChestSOById(Chests[shown].Chest);
}
