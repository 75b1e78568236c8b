using Tovik.Game.Ads;
using Tovik.Game.App.Hints;
using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Normal;
using Tovik.Game.Shop.Buttons;

namespace Tovik.Game.Meta.BattlePass;

/// <summary>
/// The pass: a scrolling list of the active track's levels under its name, countdown and progress, with the premium
/// offer below. Shown after a level was completed, it plays that level's completion and scrolls on to the next.
/// </summary>
public sealed class BattlePassUIController : PopupScreen
{
    private const float CheckDelay = 0.2f;
    private const float RowFillDelay = 1;
    private const float ScrollOnDelay = 1.6f;
    private const float ScrollOnSeconds = 1;
    private const float TutorialScrollDelay = 0.5f;
    private const float TutorialScrollSeconds = 3;
    private const int FirstScrolledLevel = 2;
    private const float ListWidth = 960;
    private const float ListHeight = 1060;

    private readonly Column createArea = new() { Spacing = 18, Padding = new Insets(0, 24, 0, 24) };
    private readonly ScrollView scrollbar;
    private readonly TitleRibbon TitleText = new("", width: 720);
    private readonly Widget timeWriter = new() { Width = 380, Height = 80 };
    private readonly PurchaseButtonGroup battlePassActivateButton = new(300, 110);
    private readonly Panel BattlePassButtonParent;
    private readonly Panel vipActive = new(
        Tone.Gold,
        new Row(new Icon("crown", 110), new Caption("VIP rewards unlocked!", 50)) { Spacing = 24 }
    )
    {
        Padding = new Insets(40, 22, 40, 28),
    };
    private readonly List<BattlePassRow> battlePassRows = [];
    private FirstRowController? _firstRowController;
    private bool isInited;

    /// <summary>The track the rows were built for: an event's map can make another track the active one.</summary>
    private BattlePassData? rowsTrack;

    public BattlePassUIController()
        : base(UIType.BattlePass)
    {
        scrollbar = new ScrollView(createArea) { Width = ListWidth, Height = ListHeight };
        BattlePassButtonParent = new Panel(
            Tone.Orange,
            new Row(new Icon("crown", 110), new Caption("Unlock VIP rewards", 50), battlePassActivateButton)
            {
                Spacing = 24,
            }
        )
        {
            Padding = new Insets(30, 16, 30, 22),
        };
        Content.With(
            new Panel(Tone.Cream).Sized(1040, 1660).At(Anchors.Centre, 0, 100),
            TitleText.At(Anchors.Top, 0, 210),
            new CloseButton(Close).At(Anchors.TopRight, -30, 220),
            new InfoButton(OpenHowItWorks, "How it works").At(Anchors.TopLeft, 40, 230),
            timeWriter.At(Anchors.Top, 0, 340),
            battlePassProgressController.At(Anchors.Top, 0, 420),
            new Well(scrollbar).At(Anchors.Top, 0, 560),
            BattlePassButtonParent.At(Anchors.Bottom, 0, -90),
            vipActive.At(Anchors.Bottom, 0, -100),
            IAPPopUp,
            Onboarding
        );
    }

    public override PlayPause Pauses => PlayPause.StopsOnMenu;

    public BattlePassProgressController battlePassProgressController { get; } = new();

    /// <summary>The premium offer, a panel over the list.</summary>
    public BattlePassIAPPopUp IAPPopUp { get; } = new();

    public IReadOnlyList<BattlePassRow> Rows => battlePassRows;

    /// <summary>Where the list's head ends on the screen, as the list is scrolled now.</summary>
    public float HeadingBottom => _firstRowController?.ScreenRect.BottomRight.Y ?? float.MinValue;

    private static BattlePasManager Engine => BattlePasManager.Instance;
    private static BattlePassData battlePassData => Engine.activeBattlePassData;

    public PassOnboarding Onboarding { get; } = new();

    public override void InitUI()
    {
        Engine.Refreshed += () =>
        {
            if (!Status || !isInited)
                return;
            if (rowsTrack != battlePassData)
                Init();
            else
                RefreshRows();
        };
    }

    protected override void OnShown()
    {
        adsManager.Instance.hideBanner();
        TitleText.Label.Text = battlePassData.battlePassNameText;
        timeWriter.DestroyChildren();
        timeWriter.Add(PassCountdown.Pill(battlePassData).Pinned(Anchors.Centre));
        if (battlePassData.Data.isUnlock)
            Engine.FillPastLevels();
        if (!isInited || rowsTrack != battlePassData)
            Init();
        else if (battlePassData.Data.isUnlock)
            RefreshRows();
        ShowPremiumState();
        isInited = true;
    }

    /// <summary>The list is measured only once it stands still, so the completion check waits for the entrance.</summary>
    protected override void OnEntered()
    {
        if (battlePassData.Data.isUnlock)
            After(CheckDelay, CheckComplete);
    }

    /// <summary>A cake won on the track joins the dealt kinds, so the endless game retires the oldest once play is back.</summary>
    protected override void OnHiding()
    {
        if (battlePassData.Data.isUnlock)
            GameManager.Existing?.Elimination.othersCheckElimination();
    }

    public void OpenIAPPopUp() => IAPPopUp.Active = true;

    /// <summary>The onboarding is over: every control answers again.</summary>
    public void UnlockAllStepButton() => scrollbar.Interactable = true;

    /// <summary>Plays the completion of the level that was finished since the list last showed it.</summary>
    public void CompleteAnim()
    {
        battlePassProgressController.CompleteAnim();
        BattlePassRow row = GetBattleBassRow(Math.Max(battlePassData.Data.level - 1, 0));
        if (battlePassData.Data.level <= FirstScrolledLevel)
            scrollbar.ScrollTo(0);
        else
            scrollbar.ScrollTo(row);
        row.SetRow();
        row.CloseBarAnim(RowFillDelay);
        row.OpenLines();
        BattlePassRow next = GetBattleBassRow(battlePassData.Data.level);
        After(ScrollOnDelay, () => scrollbar.ScrollTo(next, ScrollOnSeconds));
        Engine.RecordShownLevel();
    }

    public BattlePassRow GetBattleBassRow(int index) => battlePassRows[Math.Clamp(index, 0, battlePassRows.Count - 1)];

    /// <summary>The rows, and the premium offer, of the track shown: an event's map can make another track the active one.</summary>
    private void Init()
    {
        rowsTrack = battlePassData;
        battlePassActivateButton.SetButton(battlePassData.Data.iapProduct ?? "", IAPPopUp.EndEvent);
        createArea.DestroyChildren();
        battlePassRows.Clear();
        _firstRowController = createArea.Add(new FirstRowController());
        _firstRowController.SetLockIcon(!battlePassData.Data.battlePassTicketUnlocked);
        IReadOnlyList<int> labels = Engine.Event?.ItemRequireds ?? [];
        for (int level = 0; level < battlePassData.Data.battlePassRewards.Count; level++)
        {
            BattlePassRow row = createArea.Add(new BattlePassRow(level));
            row.SetTarget(labels.ElementAtOrDefault(level + 1) is var label and > 0 ? label : Cumulative(level));
            row.SetRow();
            battlePassRows.Add(row);
        }
        createArea.Add(new BonusBankButton());
    }

    /// <summary>Without the event's own milestones, a row is labelled with the points it takes to reach its end.</summary>
    private static int Cumulative(int level) =>
        battlePassData.Data.battlePassRewards.Take(level + 1).Sum(reward => reward.targetStarCount);

    /// <summary>The offer while the premium is not owned; once bought, a word that it is.</summary>
    private void ShowPremiumState()
    {
        BattlePassButtonParent.Active = !battlePassData.Data.battlePassTicketUnlocked;
        vipActive.Active = !BattlePassButtonParent.Active;
    }

    private void RefreshRows()
    {
        ShowPremiumState();
        _firstRowController?.SetLockIcon(!battlePassData.Data.battlePassTicketUnlocked);
        foreach (BattlePassRow row in battlePassRows)
            row.RefreshRowData();
    }

    private void CheckComplete()
    {
        if (battlePassRows.Count == 0)
            return;
        if (battlePassData.isTutorial)
        {
            scrollbar.ScrollTo(battlePassRows[^1]);
            After(TutorialScrollDelay, () => scrollbar.ScrollTo(0, TutorialScrollSeconds));
            PassOnboarding.Instance.CloseTutorialCanvasGroup();
            return;
        }
        if (battlePassData.Data.lastUIlevel != battlePassData.Data.level)
        {
            CompleteAnim();
            return;
        }
        battlePassProgressController.InitProgress(CheckDelay, false);
        if (battlePassData.Data.level >= FirstScrolledLevel)
            scrollbar.ScrollTo(GetBattleBassRow(battlePassData.Data.level));
        else
            scrollbar.ScrollTo(0);
    }

    private void OpenHowItWorks()
    {
        Ui.Show<TutorialUi>().OpenTutorial(PassHowItWorks.For(battlePassData));
    }

    private void Close()
    {
        Hide();
    }
}
