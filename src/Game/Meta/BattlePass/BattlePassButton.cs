namespace Tovik.Game.Meta.BattlePass;

/// <summary>
/// The pass on the main screen: its cookie filling with the level's points, a bubble of rewards waiting, and the time
/// left or "Open" once every level is done with the premium. Shown while the track runs, and after its end while
/// rewards wait.
/// </summary>
public sealed class BattlePassButton : GameButton
{
    private const float FillSeconds = 0.5f;
    private const float CookieSide = 112;
    private const float BarWidth = 150;
    private const float BarHeight = 24;

    /// <summary>Between the cookie and the bar beneath it, so that neither covers the other however full the bar.</summary>
    private const float BarGap = 6;

    /// <summary>How far below the bar the time left or "Open" hangs its middle.</summary>
    private const float CaptionDrop = 22;
    private static readonly Color MissingPart = Theme.Night.WithAlpha(0.3f);

    /// <summary>The baked colour of the modelled cookie, so that the wedges in hand look like pieces of it.</summary>
    private static readonly Color PartInHand = Color.Rgb(0xe8a650);

    private readonly Image fillBar = new(new RoundedArt(20), BarWidth, BarHeight)
    {
        Color = Theme.Sunshine,
        // The fill grows from the bar's left end.
        Origin = Anchors.Left,
    };
    private readonly Badge buble = new("+0", Tone.Red, size: 60);
    private readonly Caption TimeText = new("", 34);
    private readonly Caption OpenText = new("Open", 38);
    private double shownSeconds = -1;
    private readonly Icon wholeCookie = new(PassTracks.PassIcon, CookieSide);
    private readonly Widget partsCookie = new() { Width = CookieSide, Height = CookieSide };
    private readonly Image[] Parts =
    [
        .. Enumerable.Range(0, CookieParts.Count).Select(i => new Image(new CookieParts.Point(i), CookieSide)),
    ];

    public BattlePassButton()
        : base(Tapped)
    {
        Name = "Pass";
        Silent = true;
        (Width, Height) = (BarWidth, CookieSide + BarGap + BarHeight);
        var bar = new Image(new RoundedArt(20), BarWidth, BarHeight) { Color = Theme.Night.WithAlpha(0.4f) };
        foreach (Image part in Parts)
            partsCookie.Add(part.Pinned(Anchors.Centre));
        Face.With(
            wholeCookie.Pinned(Anchors.Top, 0, CookieSide / 2),
            partsCookie.Pinned(Anchors.Top, 0, CookieSide / 2),
            bar.Pinned(Anchors.Bottom, 0, -BarHeight / 2),
            fillBar.Pinned(Anchors.Bottom, 0, -BarHeight / 2),
            TimeText.Pinned(Anchors.Bottom, 0, CaptionDrop),
            OpenText.Pinned(Anchors.Bottom, 0, CaptionDrop)
        );
        Add(buble.Pinned(Anchors.TopRight));
    }

    /// <summary>The wedges of the cookie that show.</summary>
    public int PartsShown => wholeCookie.Active ? CookieParts.Count : Parts.Count(part => part.Color == PartInHand);

    private static BattlePassData Track => BattlePasManager.Instance.activeBattlePassData;

    protected override void OnCreated() => BattlePasManager.Instance.Refreshed += SetBuble;

    protected override void OnDestroyed() => BattlePasManager.Existing?.Refreshed -= SetBuble;

    protected override void OnEnabled() => SetBuble();

    /// <summary>The text is written again only when the second changes, so a resting page makes no garbage.</summary>
    protected override void OnFrame()
    {
        double left = Math.Max(0, Track.timeData.times.RemainingTimeSpan.TotalSeconds);
        double second = Math.Floor(Math.Round(left, 3, MidpointRounding.AwayFromZero));
        if (second == shownSeconds)
            return;
        shownSeconds = second;
        TimeText.Show(TimeHelper.TwoUnits(left));
    }

    /// <summary>The fill, the bubble and the label, and whether the button shows at all.</summary>
    public void SetBuble()
    {
        BattlePassData track = Track;
        Active = CheckActive(track);
        if (!Active)
            return;
        float fill = Fill(track);
        fillBar.KillTweens();
        fillBar.ScaleTo(new Vector3(Math.Max(fill, 0.001f), 1, 1), FillSeconds);
        OpenPartChecks(track);
        bool done = track.Data.battlePassTicketUnlocked && track.LevelsEnded();
        OpenText.Active = done;
        TimeText.Active = !done;
        buble.Active = done || track.UnclaimedChecks();
        buble.Label.Text = $"+{track.GetUnclaimedRewardsCount()}";
    }

    /// <summary>
    /// The level's points as the star cycle last noted them; before a cycle has noted any, the points of the level in
    /// play. A level without a target has nothing to fill, and the bar stays empty rather than dividing by nothing.
    /// </summary>
    public static float Fill(BattlePassData track)
    {
        (int points, int target) =
            track.Data.lastTarget > 0
                ? (track.Data.lastCurent, track.Data.lastTarget)
                : (
                    BattlePasManager.Instance.GetActiveBattlePassData().starCount,
                    BattlePasManager.Instance.GetActiveBattlePassStep().targetStarCount
                );
        return target > 0 ? Math.Clamp((float)points / target, 0, 1) : 0;
    }

    /// <summary>A track of whole points shows the modelled cookie; one of parts, the points gathered so far.</summary>
    private void OpenPartChecks(BattlePassData track)
    {
        wholeCookie.Active = track.Data.BattlePassType == BattlePassType.CookieTarget;
        partsCookie.Active = !wholeCookie.Active;
        if (CookieParts.Shown(track) is not { } shown)
            return;
        foreach ((int i, Image part) in Parts.Index())
            part.Color = i < shown ? PartInHand : MissingPart;
    }

    /// <summary>
    /// A running, joined track. An ended one that is bought or out of time shows while rewards wait; one ended with
    /// time left and no premium stays as it was, so that the premium can still be bought for the bank.
    /// </summary>
    private bool CheckActive(BattlePassData track)
    {
        if (!track.Data.battlePassEnded)
            return track.Data is { isActive: true, isUnlock: true };
        if (track.Data.battlePassTicketUnlocked || track.timeData.Data.eventComplete)
            return track.UnclaimedChecks();
        return Active;
    }

    private static void Tapped()
    {
        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        PassEntry.Open(Track, Track.timeData);
    }
}
