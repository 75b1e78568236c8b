namespace Tovik.Game.Meta.BattlePass;

/// <summary>
/// The engine of the reward tracks. One track is the active one: every pass screen and widget shows it and every point
/// goes to it. The engine chooses it, gets it ready, watches its countdown, counts the events' points, grants claims
/// and ends it.
/// </summary>
public sealed class BattlePasManager : Singleton<BattlePasManager>
{
    private const float SecondChoiceSeconds = 1.1f;

    private readonly List<BattlePassData> prepared = [];
    private readonly HashSet<TimeData> watched = [];

    /// <summary>The tracks in the order of choice; the last is the fallback.</summary>
    public BattlePassData[] battlePassDatas { get; private set; } = [];

    public BattlePassData activeBattlePassData { get; private set; } = null!;

    /// <summary>The event that opens a track, once it has registered itself.</summary>
    public IPassEvent? Event { get; set; }

    /// <summary>The active track changed, or its progress did: the widgets draw it again.</summary>
    public event Action? Refreshed;

    protected override void OnCreated()
    {
        battlePassDatas = PassTracks.InOrderOfChoice();
        activeBattlePassData = TrackChoice.Choose(battlePassDatas, Clock.LocalNow);
    }

    /// <summary>The configuration has written the tracks' levels by now, so the chosen one is prepared from them.</summary>
    protected override void OnStarted()
    {
        SetActiveBattlePass();
        WatchRunningTracks();
        ResetRunFlags(activeBattlePassData);
        ScoreStars.InitOldStarPos(activeBattlePassData);
        StartRoutine(ChooseAgain());
    }

    protected override void OnDestroyed()
    {
        foreach (TimeData timer in watched)
            timer.EventComplete -= TimeEndEvent;
        watched.Clear();
    }

    /// <summary>
    /// Chooses the active track and gets it ready if it is new to this run: a track that the event opens late counts
    /// points and ends on time just as one chosen at start.
    /// </summary>
    public void SetActiveBattlePass() => Activate(TrackChoice.Choose(battlePassDatas, Clock.LocalNow));

    /// <summary>An event's map makes the event's own track the active one, and the event the one the pass asks.</summary>
    public void SetActiveBattlePass(IPassEvent passEvent)
    {
        Event = passEvent;
        Activate(passEvent.BattlePassData);
    }

    private void Activate(BattlePassData track)
    {
        activeBattlePassData = track;
        if (!prepared.Contains(activeBattlePassData))
        {
            prepared.Add(activeBattlePassData);
            TrackSetup.Prepare(activeBattlePassData);
        }
        ActivateExperienceControl();
        ProgressBarCheck();
        SetButtonDatas();
    }

    /// <summary>Fits the active track's progress to its levels; the event calls it as the player joins.</summary>
    public void SaveInit() => TrackSetup.FitProgress(activeBattlePassData);

    /// <summary>Starts the countdown of an opened track, from the first time it is started.</summary>
    public void ActivateExperienceControl()
    {
        TimeData timer = activeBattlePassData.timeData;
        if (activeBattlePassData.Data is not { isActive: true, isUnlock: true } || timer.Data.eventComplete)
            return;
        Watch(timer);
        timer.Activate();
    }

    /// <summary>Listens for the end of a live track's countdown, once.</summary>
    public void ProgressBarCheck()
    {
        if (TrackPoints.IsLive(activeBattlePassData))
            Watch(activeBattlePassData.timeData);
    }

    /// <summary>
    /// A track whose time is up ends at once unless the premium is owned or rewards wait to be claimed. The rule is
    /// the countdown's own track's: an event's track can run out while the other event's is the active one.
    /// </summary>
    public void TimeEndEvent(TimeData timer)
    {
        BattlePassData track = battlePassDatas.FirstOrDefault(pass => pass.timeData == timer) ?? activeBattlePassData;
        ProgressBarCheck();
        if (track.Data.battlePassTicketUnlocked || track.UnclaimedChecks())
            return;
        End(track);
    }

    public void BattlePassEnd() => End(activeBattlePassData);

    /// <summary>Six points for every whole cake on a shaped board, while the track counts cakes.</summary>
    public void OnCollectCake(int cakeCount)
    {
        Log.Info("OnCollectCake: " + cakeCount);
        if (TrackPoints.IsLive(activeBattlePassData) && activeBattlePassData.Data.collectableCakeMode)
            AddPoints(cakeCount * TrackPoints.PerCake);
    }

    /// <summary>Five points for a won summer level, while the track counts wins.</summary>
    public void OnWinLevelSummerEvent()
    {
        Log.Info("OnWinLevelSummerEvent: ");
        if (TrackPoints.CanCount(activeBattlePassData) && activeBattlePassData.Data.winCountMode)
            AddPoints(TrackPoints.PerSummerWin);
    }

    public void AddReward(IEnumerable<RemoteItemWithCount> rewards) => PassRewards.AddReward(rewards);

    /// <summary>The premium ticket of the active track; the shop grants it as an item.</summary>
    public void BattlePassTicketUnlocked()
    {
        activeBattlePassData.Data.battleTicketDebugUnlocked = true;
        activeBattlePassData.SaveData();
        RefreshProgressBar();
    }

    /// <summary>The event's join check: a switched-on track can be joined until its end day begins.</summary>
    public void UnlockBattlePass()
    {
        if (!activeBattlePassData.Data.isActive)
            return;
        if (Clock.LocalNow > TrackChoice.EndDay(activeBattlePassData))
        {
            Log.Info("Event tarihi gecmis");
            return;
        }
        activeBattlePassData.SaveData();
    }

    /// <summary>The widgets draw the active track again.</summary>
    public void SetButtonDatas() => Refreshed?.Invoke();

    public void RefreshProgressBar() => Refreshed?.Invoke();

    /// <summary>The progress of the current level; a fresh row, not stored, for a track without levels.</summary>
    public BattlePassDataSettings GetActiveBattlePassData() =>
        activeBattlePassData.Data.battlePassDataSettings.ElementAtOrDefault(activeBattlePassData.Data.level) ?? new();

    /// <summary>The rewards and target of the current level; an empty row for a track without levels.</summary>
    public BattlePassReward GetActiveBattlePassStep() =>
        activeBattlePassData.Data.battlePassRewards.ElementAtOrDefault(activeBattlePassData.Data.level) ?? new();

    /// <summary>
    /// The unclaimed-rewards popup's claim: the totals, every level marked and the end of the track go in one frame.
    /// </summary>
    public void ClaimUnclaimed(RewardTotals totals)
    {
        PassRewards.AddReward(totals.Lines);
        PassRewards.AddCakeReward(totals.Cakes);
        CloseUnclaimed();
        BattlePassEnd();
    }

    /// <summary>Every level of the track counts as claimed: the premium side too when it is owned.</summary>
    public void CloseUnclaimed()
    {
        bool premium = activeBattlePassData.Data.battlePassTicketUnlocked;
        foreach (BattlePassDataSettings level in activeBattlePassData.Data.battlePassDataSettings)
        {
            level.normalRewardGived = true;
            level.premiumRewardGived |= premium;
        }
        activeBattlePassData.SaveData();
    }

    /// <summary>Past levels show full bars: each holds exactly its target, written with the track's next save.</summary>
    public void FillPastLevels()
    {
        var data = activeBattlePassData.Data;
        for (int level = 0; level < Math.Min(data.level, data.battlePassDataSettings.Count); level++)
            data.battlePassDataSettings[level].starCount = data.battlePassRewards[level].targetStarCount;
    }

    /// <summary>The pass screen has played the completion of the current level.</summary>
    public void RecordShownLevel()
    {
        activeBattlePassData.Data.lastUIlevel = activeBattlePassData.Data.level;
        activeBattlePassData.SaveData();
    }

    /// <summary>Moves the active track's countdown on by its debug step.</summary>
    public void PassTime() => activeBattlePassData.timeData.PassTime();

    private void AddPoints(int points)
    {
        if (TrackPoints.Add(activeBattlePassData, points))
            ProgressBarCheck();
        RefreshProgressBar();
    }

    private void End(BattlePassData track)
    {
        track.BattlePasEnd();
        ProgressBarCheck();
        RefreshProgressBar();
    }

    /// <summary>Every opened track whose countdown runs is heard when it runs out, active or not.</summary>
    private void WatchRunningTracks()
    {
        foreach (BattlePassData track in battlePassDatas)
            if (track.Data is { isActive: true, isUnlock: true } && !track.timeData.Data.eventComplete)
                Watch(track.timeData);
    }

    private IEnumerator<Wait> ChooseAgain()
    {
        yield return Wait.Seconds(SecondChoiceSeconds);
        SetActiveBattlePass();
    }

    private static void ResetRunFlags(BattlePassData track)
    {
        track.cookieButtonAnim = false;
        track.isTutorial = false;
        track.tutorialStep = 0;
    }

    /// <summary>Once for each countdown, however often its track is checked.</summary>
    private void Watch(TimeData timer)
    {
        if (watched.Add(timer))
            timer.EventComplete += TimeEndEvent;
    }
}
