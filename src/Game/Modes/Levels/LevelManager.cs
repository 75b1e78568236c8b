using Tovik.Game.Ads;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Grid;
using Tovik.Game.Board.Levels;
using Tovik.Game.Board.Table;
using Tovik.Game.Modes.Levels.Header;
using Tovik.Game.Play.Header;
using Tovik.Game.Play.LevelPopups;
using Tovik.Game.Services.LiveOps.Data;
using Tovik.Game.Shop.LiveOps;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Modes.Levels;

/// <summary>
/// Plays one level, from its start to its end, on any shape of board. A mode derives from it to say where the level
/// comes from, what is reported, and what follows a win.
/// </summary>
public abstract partial class LevelManager : BaseGameManager, ISettles
{
    private const float WinPauseSeconds = 1.2f;

    private readonly LevelInput input;
    private bool isStarting = true;
    private bool hasFailed;
    private bool hasPausedToWin;

    protected LevelManager(Scene scene, LevelSO level, LevelVariant variant)
    {
        activeLevelSO = level;
        Variant = variant;
        Rules = variant.Goals(level.levelType);
        remainingMoveCount = level.totalMoveCount;
        Table = scene.Add(
            new PlayTable(
                (int)level.boardSize,
                new LevelMergePolicy(
                    Rules,
                    PullsSlices,
                    variant.SecondPassUpdatesLastPick,
                    variant.MixedEndsClaimThePass
                )
            )
        );
        Plates = new LevelPlates(this);
        Bubbles = new LevelBubbles(this);
        Troys = new LevelTroys(this);
        Tray = new LevelTray(this);
        Goals = new LevelGoals(this);
        Delivery = new LevelDelivery(this);
        Boosters = new LevelBoosters(this);
        Room = new RoomWatch(this);
        input = new LevelInput(this);
        Table.Plates.IsBlocked = cell => HasBubble(cell) || Troys.StandsOn(cell);
        Table.Plates.Placement.IsStrict = Table.PlateDrag.ShakesInLine = true;
        Table.Merges.MoveLanded += Delivery.checkTask;
        Table.Merges.FirstSliceWait = variant.FirstSliceWait;
        Table.Merges.Pace = variant.MergePace(Table.Board.Topology);
        Table.Plates.Emptied += plate =>
        {
            if (variant.EmptiedGemsCount(Table.Board.Topology))
                Delivery.GiveUpGem(plate);
        };
    }

    /// <summary>The level that is loaded, if there is one.</summary>
    public static LevelManager? Running => Current as LevelManager;

    public LevelSO activeLevelSO { get; }

    /// <summary>How the mode that plays this level differs from the others.</summary>
    public LevelVariant Variant { get; }
    public GoalRules Rules { get; }
    public PlayTable Table { get; }
    public LevelPlates Plates { get; }
    public LevelBubbles Bubbles { get; }
    public LevelTroys Troys { get; }
    public LevelTray Tray { get; }
    public LevelGoals Goals { get; }
    public LevelDelivery Delivery { get; }
    public LevelBoosters Boosters { get; }
    public RoomWatch Room { get; }

    /// <summary>The pieces placed so far.</summary>
    public int totalDrag { get; set; }

    /// <summary>Moves only set the stars: play goes on when they are spent.</summary>
    public int remainingMoveCount { get; private set; }

    public int collectedStar => activeLevelSO.StarsFor(remainingMoveCount);
    public bool IsWon { get; private set; }
    public bool HasEnded => IsWon || hasFailed;

    /// <summary>The win holds the board for its celebration, and ends the level once that is over.</summary>
    public bool IsCelebratingTheWin => hasPausedToWin;

    /// <summary>Whether starting needs a heart, and leaving costs one, as the mode's profile says.</summary>
    public bool HasHearts => ModeProfile.Of(Mode).UsesHearts(Saves.Hearts.Data);

    /// <summary>What the popup of a lost level says.</summary>
    public abstract string FailedText { get; }

    /// <summary>The title of that popup where the mode names the level instead of why it ended.</summary>
    public virtual string? FailedTitle => null;

    /// <summary>A level with hearts on was lost and tried again; a mode may remember it.</summary>
    public virtual void MarkFailure() { }

    /// <summary>The video that another try costs where there are no hearts; none when it is free.</summary>
    public virtual string? RetryVideoPlacement => null;

    /// <summary>Whether the popup of a lost level asks a heart for another try, where the mode has hearts.</summary>
    public virtual bool FailedPopupHasHearts => HasHearts;

    /// <summary>Whether the header's home and restart buttons ask a heart for leaving, where the mode has hearts.</summary>
    public virtual bool HeaderAsksAHeart => HasHearts;

    /// <summary>Whether the header's restart asks before the level starts over.</summary>
    public virtual bool RestartAsks => true;

    /// <summary>The free try again from the popup of a lost level.</summary>
    public virtual void RetryLost() => GameModeManager.Instance.Refresh(Mode);

    /// <summary>The way home from the popup of a lost level.</summary>
    public virtual void LeaveLost() => Exit();

    /// <summary>Something is under way that may still free a cell or reach a target.</summary>
    public bool IsBusy => !Table.Merges.IsAtRest || Bubbles.IsPopping || Delivery.HasGemsOnTheWay;

    public bool IsSettled =>
        !isStarting
        && gsm.CurrentState switch
        {
            GameState.Playing => !IsBusy && !Troys.IsHopping && !Room.checkGameOverNeed && !IsWon,
            GameState.Booster => !boosterUsed,
            GameState.Paused => !hasPausedToWin,
            _ => true,
        };

    protected abstract GameMode Mode { get; }
    protected abstract string Title { get; }

    private static InGameUIController InGameUI => Ui.Get<InGameUIController>();

    /// <summary>Leaves the mode for the main screen.</summary>
    public virtual void Exit()
    {
        HideBanner();
        GameModeManager.Instance.Unload(Mode);
    }

    public virtual void Restart() => GameModeManager.Instance.Refresh(Mode);

    /// <summary>Leaves from the header, where it costs a heart or comes with endless hearts; a mode may add its break.</summary>
    public virtual void LeaveFromHeader() => Exit();

    /// <summary>Opens what follows a lost level; a mode with a popup of its own opens that one.</summary>
    public virtual void ShowFailedPopup(bool outOfMoves) =>
        Ui.Show<OtherModesLevelFailedController>().SetUI(this, outOfMoves);

    /// <summary>Leaves after the popup that asks has been confirmed; a mode adds its reports and its ad.</summary>
    public virtual void Abandon() => Exit();

    /// <summary>The same for the popup that asks before a restart.</summary>
    public virtual void StartOver() => Restart();

    /// <summary>The restart was confirmed; the level starts over a moment later.</summary>
    public virtual void RestartConfirmed() { }

    /// <summary>Goes on after such a popup was closed.</summary>
    public void Continue()
    {
        InGameUI.Show();
        ResumeGame();
    }

    public override bool CreateShapes(bool boosterUsed)
    {
        if (boosterUsed)
            Boosters.refresh++;
        Tray.CreateShapes();
        return false;
    }

    /// <summary>A level's board is never saved.</summary>
    public override void SaveTheBoard() { }

    public void updateStarUI(int move)
    {
        LevelSO level = activeLevelSO;
        remainingMoveCount = Math.Max(0, remainingMoveCount - move);
        LevelHeader.Current.Stars.updateStarUI(
            move,
            level.oneStarNotch,
            level.twoStarNotch,
            level.threeStarNotch,
            remainingMoveCount,
            level.totalMoveCount,
            collectedStar
        );
    }

    /// <summary>Ends the level as won, once play is running. Only the first call counts.</summary>
    public void LevelComplete(int starCount)
    {
        if (IsWon)
            return;
        IsWon = true;
        StartRoutine(Complete(starCount));
    }

    public void DebugLevelComplete() => LevelComplete(starCount: 3);

    public void dropIfDragging() => Table.PieceDrag.dropIfDragging();

    public override void OnResumeGame()
    {
        base.OnResumeGame();
        Goals.CountWhatWasHeld();
    }

    public override void DeactivateBooster()
    {
        Table.PlateDrag.PutBack();
        base.DeactivateBooster();
    }

    public override void OnOutOfMoves()
    {
        Report(PlayEvent.Step, Goals.GetScore());
        dropIfDragging();
        base.OnOutOfMoves();
    }

    public override void OnFailed()
    {
        Report(PlayEvent.Fail, FailScore);
        if (Variant.FailInterstitial is { } placement)
            showInterstitial(placement);
        hasFailed = true;
        base.OnFailed();
        Count(counter => counter.FailCount += 1);
    }

    /// <summary>Offers an interstitial, where the mode's gate lets one through.</summary>
    public virtual void showInterstitial(string placement)
    {
        if (Saves.Core.Data.NoAds)
            return;
        if (IsCutOff)
        {
            Ui.Show(UIType.NoConnection);
            return;
        }
        OfferInterstitial(placement, BreaksGate);
    }

    /// <summary>
    /// Offers an interstitial where the mode's gate alone decides: leaving, restarting or winning a level never stops
    /// the player with a lost connection.
    /// </summary>
    public void OfferInterstitial(string placement) => OfferInterstitial(placement, Mode);

    /// <summary>The same, asked of another mode's gate where a mode shares that mode's breaks.</summary>
    protected void OfferInterstitial(string placement, GameMode gate)
    {
        if (Saves.Core.Data.NoAds || !adsManager.Instance.IsInterstitialReady(placement, gate))
            return;
        dropIfDragging();
        adsManager.Instance.showInterstitial(placement);
    }

    /// <summary>How the analytics know the mode's tries: their type, this level's name and its attempts so far; none
    /// for a mode that reports nothing.</summary>
    protected virtual (string Type, string Name, int Attempt)? Mission => null;

    /// <summary>The mode whose gate the manager's own breaks ask: its own, unless it shares another mode's.</summary>
    protected virtual GameMode BreaksGate => Mode;

    /// <summary>
    /// Whether the manager's own interstitial finds the player without a connection, and tells them so rather than
    /// passing in silence: the offline gate decides in every level mode but the daily challenge and the adventure.
    /// </summary>
    protected virtual bool IsCutOff => AirPlaneMode.CheckAirplaneMode();

    /// <summary>Whether the mode counts its tries, so that its reports carry the attempt.</summary>
    protected virtual bool CountsAttempts => true;

    /// <summary>What a lost try reports as its score: by default how far the targets got.</summary>
    protected virtual int FailScore => Goals.GetScore();

    /// <summary>Tells the analytics how a try of the level went; the platform's own hears of starts and ends.</summary>
    protected void Report(PlayEvent what, int? score)
    {
        if (Mission is not var (type, name, attempt))
            return;
        bool isEnd = what is not (PlayEvent.Start or PlayEvent.Step);
        Outside.Analytics.Mission(
            what,
            new PlayReport(type, name)
            {
                MissionId = name,
                Attempt = CountsAttempts ? attempt : null,
                Score = score,
                Extra = isEnd ? Boosters.GetVexaAnalyticsAdditionalEventData() : null,
            }
        );
        if (what is PlayEvent.Start or PlayEvent.Fail or PlayEvent.Complete)
            Outside.Vendor.LogEvent($"{what.ToString().ToLowerInvariant()}_{name}");
    }

    /// <summary>Counts the attempt and reports it.</summary>
    protected abstract void OnLevelSetUp();

    /// <summary>Reports the win and opens whatever follows it.</summary>
    protected abstract void OnLevelWon(int starCount);

    protected abstract void ChooseLayout(InGameUIController header);

    protected override void OnFrame()
    {
        if (Variant.ReadsTestKeys)
            ReadTestKeys();
        if (gsm.CurrentState is not (GameState.Stopped or GameState.Failed or GameState.OutOfMoves))
        {
            // A plate in the player's hand still counts as standing on its cell, and must not be merged away there.
            if (Table.PlateDrag.Plate is null)
                Table.Merges.checkQueu();
            Room.checkGameOver();
            input.Read();
        }
        // Looks already under way finish whatever the state; only a board in play can run out of moves.
        Room.RunDueChecks();
    }

    /// <summary>The live operations keep each mode's wins and losses where its profile says.</summary>
    private void Count(Action<Progression> count)
    {
        if (
            LiveOpsManager.Existing?.MyProfile is { } profile
            && ModeProfile.Of(Mode).LiveOpsCounter(profile) is { } counter
        )
            count(counter);
    }

    private bool HasBubble(int cell) => Bubbles[cell] is not null;

    /// <summary>A locker opens by points alone, so no cake is drawn to it.</summary>
    private bool PullsSlices(int cell) => Bubbles[cell] is { isLocker: false };

    private IEnumerator<Wait> Complete(int starCount)
    {
        yield return Wait.Until(() => gsm.CurrentState == GameState.Playing);
        dropIfDragging();
        PauseGame();
        hasPausedToWin = true;
        InGameUI.Interactable = false;
        LevelHeader.Current.Celebrate();
        yield return Wait.Seconds(WinPauseSeconds);
        Log.Info($"level completed star count: {starCount}");
        OnLevelWon(starCount);
        Count(counter => counter.CompleteCount += 1);
        EndGame();
    }

    private void ReadTestKeys()
    {
        if (Input.TestKey(Key.I))
            Table.Merges.needAutoCheck = true;
        if (Input.TestKey(Key.P))
            BoardCamera.LookCloser(Table.Camera);
    }
}
