using Tovik.Game.Ads;
using Tovik.Game.Ads.Credits;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Grid;
using Tovik.Game.Board.Rules.Merging;
using Tovik.Game.Board.Table;
using Tovik.Game.Board.Tray;
using Tovik.Game.Modes.Normal.Elimination;
using Tovik.Game.Modes.Normal.Locks;
using Tovik.Game.Modes.Normal.NewCakes;
using Tovik.Game.Modes.Normal.Surprise;
using Tovik.Game.Modes.Normal.TrashBin;
using Tovik.Game.Modes.Normal.Turbo;
using Tovik.Game.Modes.Normal.Tutorial;
using Tovik.Game.Play.Energy;
using Tovik.Game.Play.Header;
using Tovik.Game.Shop.LiveOps;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Modes.Normal;

/// <summary>
/// The endless game. Its parts hand work to each other through flags, which are acted on once the board is quiet.
/// </summary>
public sealed partial class GameManager : BaseGameManager, ISettles
{
    /// <summary>Slices travel a little faster here than in the levels.</summary>
    private const float MergePace = 0.8f;

    private readonly EndlessInput input;
    private readonly EndlessSave save;
    private bool showTutorial;
    private bool hasUnsavedDelivery;
    private bool hasPlayed;

    public GameManager(Scene scene)
    {
        // The board string knows only columns and rows, so a shaped board cannot be played here.
        bool isShaped = Core.BoardSize >= (int)BoardManager.BoardSize.board_3x4_custom;
        int size = isShaped ? (int)BoardManager.BoardSize.board_4x6 : Core.BoardSize;
        Table = scene.Add(new PlayTable(size, new EndlessMergePolicy(), MergePace));
        Table.Board.FollowDressing();
        Merges.MoveLanded += OnMoveLanded;
        if (Saves.Energy.Data.active)
            scene.Host(new EnergySystemSceneUi());
        Features = new FeatureUnlocks(this);
        Elimination = new CakeElimination(this);
        Locks = new BoardLocks(this);
        Bin = new TrashController(this);
        foreach (Component extra in (Component[])[Turbo, new RvCakeUnlockManager(), Surprise, Bin])
            scene.Host(extra);
        Tray = new EndlessTray(this);
        Delivery = new CakeDelivery(this);
        Unlocks = new CakeUnlockWatch(this);
        input = new EndlessInput(this);
        Rewards = new DeliveryRewards(Table);
        Hints = new FirstGameHints(Table);
        save = new EndlessSave(Table);
        Interruptions = new Interruptions(this);
    }

    public static GameManager Instance => World.Current.Get<GameManager>();
    public static GameManager? Existing => World.Current.Find<GameManager>();

    public PlayTable Table { get; }
    public MergeEngine Merges => Table.Merges;
    public EndlessTray Tray { get; }
    public CakeDelivery Delivery { get; }
    public DeliveryRewards Rewards { get; }
    public CakeUnlockWatch Unlocks { get; }
    public FeatureUnlocks Features { get; }
    public CakeElimination Elimination { get; }
    public BoardLocks Locks { get; }
    public TurboModeController Turbo { get; } = new();
    public SupriseBubleManager Surprise { get; } = new();
    public TrashController Bin { get; }
    public FirstGameHints Hints { get; }
    public Interruptions Interruptions { get; }

    /// <summary>The tray and out-of-moves test is due. The request stands until play is running.</summary>
    public bool checkGameOverNeed { get; set; }

    public bool saveNeed { get; set; }

    public bool IsSettled =>
        !Features.IsPresenting && (State != GameState.Playing || !(checkGameOverNeed || saveNeed || IsCakeChangeDue));

    /// <summary>The board as it would be saved now.</summary>
    public string BoardString => save.Snapshot().ToString();

    private static InGameUIController Header => Ui.Get<InGameUIController>();
    private static Core Core => Saves.Core.Data;
    private static GameState State => gsm.CurrentState;

    /// <summary>A new cake may end in a fresh tray, so it goes before the out-of-moves test.</summary>
    private bool IsCakeChangeDue => Unlocks.IsPending || Elimination.IsPending;

    /// <summary>A booster is booked only when its effect is over; a board saved sooner would have it for free.</summary>
    private bool IsBoosterActing => State == GameState.Booster && boosterUsed;

    public static void ShowHeader(bool shown)
    {
        if (Ui.Find(UIType.InGameUI) is not { } header || header.Status == shown)
            return;
        if (shown)
            header.Show();
        else
            header.Hide();
    }

    public override bool CreateShapes(bool boosterUsed) => Tray.CreateShapes();

    /// <summary>
    /// Slices in the air are on no plate, so a save that is asked for then waits until they have landed. The bin's count
    /// goes with it, as a piece thrown away leaves the tray.
    /// </summary>
    public override void SaveTheBoard()
    {
        saveNeed = Table.Plates.anyMerging() || IsBoosterActing;
        if (saveNeed)
            return;
        save.SaveTheBoard();
        Saves.Trash.SaveData();
        hasUnsavedDelivery = false;
    }

    public override void OnPauseGame()
    {
        dropIfDragging();
        Ui.Get<CreditUIController>().LastCountSet();
        base.OnPauseGame();
    }

    public override void OnResumeGame()
    {
        base.OnResumeGame();
        dropIfDragging();
        if (State != GameState.Playing)
            return;
        // A piece that was on its way back when play stopped is in its slot at once.
        foreach (shape piece in Table.Tray.shapeList)
            piece.resetPos(withAni: false);
        Unlocks.updateLoader();
        Ui.Get<CreditUIController>().VisualEffectActive();
    }

    public override void ShowBanner() => adsManager.Instance.showBanner("in_game_banner");

    /// <summary>A plate that the replace booster still holds goes back to its cell.</summary>
    public override void DeactivateBooster()
    {
        Table.PlateDrag.PutBack();
        base.DeactivateBooster();
    }

    public override void OnOutOfMoves()
    {
        EndlessReports.OutOfMoves();
        base.OnOutOfMoves();
    }

    public override void OnFailed()
    {
        base.OnFailed();
        EndlessReports.GameFailed();
        LiveOpsManager.Existing?.MyProfile?.NormalMode.FailCount += 1;
    }

    public override void OnActivateBoosterMode()
    {
        dropIfDragging();
        base.OnActivateBoosterMode();
    }

    public void dropIfDragging() => Table.PieceDrag.dropIfDragging();

    public bool CheckDragPos() => input.CheckDragPos();

    /// <summary>Locked cells count as empty.</summary>
    public int GetEmptySingleCount() => Table.Plates.CellsWithoutPlate;

    public void NewCakeUnlocked() => EndlessReports.NewCakeUnlocked(GetEmptySingleCount());

    public void ShowScore()
    {
        Header.SetBestScoreText(Saves.Score.Data.AllTimeHighScore);
        Header.Score.SetScore(Saves.Score.Data.score);
        Unlocks.updateLoader();
    }

    protected override void RefreshTray()
    {
        if (Tray.Energy is { } energy)
            Tray.Refill(energy.GetEnergyCount());
        else
            base.RefreshTray();
    }

    protected override void OnEnteredWorld()
    {
        base.OnEnteredWorld();
        World.Current.Provide(this);
    }

    protected override void OnFrame()
    {
        EndlessTestKeys.Read(this);
        FrameBelowTheHeader();
        if (State is GameState.Stopped or GameState.Paused or GameState.Failed or GameState.OutOfMoves)
            return;
        if (State == GameState.Playing)
            Merges.checkQueu();
        if (Merges.IsAtRest)
            Delivery.NoteRest();
        input.Read();
        if (Merges.IsQuiet)
            RunDueWork();
    }

    /// <summary>
    /// Buttons come and go in the header's rails as features switch on, and a second line of them needs the room. Until
    /// play first begins the table takes its frame at once; after that, under the player's eyes, it glides there.
    /// </summary>
    private void FrameBelowTheHeader()
    {
        if (hasPlayed)
            Table.Board.MoveHeaderReach(Header.RailsReach);
        else
            Table.Board.HeaderReach = Header.RailsReach;
        hasPlayed |= State == GameState.Playing;
    }

    protected override void OnDisabled() => Saves.Score.SaveData();

    protected override void OnAppPaused(bool paused) => Saves.Score.SaveData();

    protected override void OnAppQuit()
    {
        Saves.Score.SaveData();
        Unlocks.Abandon();
    }

    /// <summary>Points are saved at once, so the board must be too, or the next start would deliver the cake again.</summary>
    private void OnMoveLanded()
    {
        saveNeed = true;
        if (!save.IsOfThisGame)
            return;
        hasUnsavedDelivery |= Delivery.checkTask();
        if (hasUnsavedDelivery)
            SaveTheBoard();
    }

    private void RunDueWork()
    {
        if (checkGameOverNeed && IsBoardInPlay && !Merges.needAutoCheck && !IsCakeChangeDue)
        {
            checkGameOverNeed = false;
            Tray.checkGameOverNow();
        }
        if (saveNeed && State is not (GameState.Failed or GameState.OutOfMoves))
            SaveTheBoard();
    }
}
