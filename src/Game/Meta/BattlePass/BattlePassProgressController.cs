using Tovik.Game.App.Hints;
using Tovik.Game.App.Screens;
using Tovik.Game.Meta.Experience;

namespace Tovik.Game.Meta.BattlePass;

/// <summary>
/// A track's progress outside its rows: the level, a bar of the level's points and a tap that leads to the pass, or,
/// once its time is up or every level is done, to the notice that says so. Before the player has joined the event
/// that opens the track, a tap only says where the pass opens.
/// </summary>
public sealed class BattlePassProgressController : Widget
{
    public const int JoinLevel = 4;
    private const float FillSeconds = 0.5f;
    private const float CompleteFillDelay = 0.2f;
    private const float CompleteRestartSeconds = 0.8f;
    private const float TutorialDelay = 1;
    private const int TutorialTries = 15;

    /// <summary>Between the star and the bar: the bar's empty track would cover the star's point.</summary>
    private const float StarGap = 6;

    private readonly Label levelText = new Caption("1", 54);
    private readonly ProgressBar slider = new(380, 64, Tone.Orange);
    private readonly ToolTipController _tooltipEventBtn = new(below: true);
    private BattlePassData? _battlePassData;
    private readonly Widget star;
    private bool _isWaitingForTutorial;

    public BattlePassProgressController()
    {
        Name = "Pass progress";
        (Width, Height) = (520, 130);
        star = new Widget(new Icon(PassTracks.PassIcon, 130), levelText.Pinned(Anchors.Centre, 0, 8))
        {
            Width = 130,
            Height = 130,
        };
        this.With(
            new Row(star, slider) { Spacing = StarGap }.Pinned(Anchors.Centre),
            new GameButton(ButtonClicked) { Name = "Pass progress" }.Stretched(),
            _tooltipEventBtn
        );
    }

    /// <summary>The unclaimed rewards' signal: the star pulses while something waits.</summary>
    public bool Signals { get; private set; }

    private static BattlePasManager Engine => BattlePasManager.Instance;
    private static IPassEvent? Event => BattlePasManager.Existing?.Event;
    private static bool Joined => Event is { HasInit: true, HasJoined: true };

    public void SetBattlePassData(BattlePassData battlePassData)
    {
        _battlePassData = battlePassData;
        InitProgress(CompleteFillDelay, false);
    }

    /// <summary>Draws the level and its points; after a completed level the number changes once the bar is full.</summary>
    public void InitProgress(float delay, bool isComplete)
    {
        if (_battlePassData is null && Event is { HasInit: true } joined)
            _battlePassData = joined.BattlePassData;
        if (_battlePassData is not { } bound || BattlePasManager.Existing is null)
        {
            Log.Info("nulll ");
            return;
        }
        slider.KillTweens();
        if (!isComplete)
            levelText.Text = $"{bound.Data.level + 1}";
        int target = Engine.GetActiveBattlePassStep().targetStarCount;
        int shown = Math.Min(Engine.GetActiveBattlePassData().starCount, target);
        slider.MaxValue = Math.Max(target, 1);
        slider.Value = 0;
        slider.Label.Text = $"{shown}/{target}";
        slider
            .ValueTo(shown, FillSeconds)
            .Delayed(delay)
            .Then(() =>
            {
                if (isComplete)
                    levelText.Text = $"{bound.Data.level + 1}";
            });
        SetSignal(bound.UnclaimedChecks());
    }

    /// <summary>The level just completed fills to the top, then the bar starts again for the new one.</summary>
    public void CompleteAnim()
    {
        if (_battlePassData is not { Data.isUnlock: true })
            return;
        BattlePassData active = Engine.activeBattlePassData;
        int level = Math.Max(active.Data.level - 1, 0);
        int target = active.Data.battlePassRewards.ElementAtOrDefault(level)?.targetStarCount ?? 0;
        slider.KillTweens();
        (slider.MaxValue, slider.Value) = (Math.Max(target, 1), 0);
        slider.Label.Text = $"{target}/{target}";
        levelText.Text = $"{level + 1}";
        slider.ValueTo(target, FillSeconds).Delayed(CompleteFillDelay);
        Engine.After(CompleteRestartSeconds, () => InitProgress(0, true));
    }

    protected override void OnCreated() => BattlePasManager.Existing?.Refreshed += Refresh;

    protected override void OnDestroyed() => BattlePasManager.Existing?.Refreshed -= Refresh;

    protected override void OnEnabled()
    {
        if (Joined && Event is { } joined)
        {
            _battlePassData = joined.BattlePassData;
            if (joined.CanAutoShowTutorial && !_isWaitingForTutorial)
                Engine.StartRoutine(DelayedTutorial(joined));
        }
        _battlePassData ??= BattlePasManager.Existing?.activeBattlePassData;
        InitProgress(CompleteFillDelay, false);
    }

    private void SetSignal(bool waiting)
    {
        if (waiting == Signals)
            return;
        Signals = waiting;
        star.KillTweens();
        star.SetScale(1);
        if (waiting)
            UIHelper.GameObjectScaleAnim(star, delayTime: 0);
    }

    private void Refresh() => InitProgress(CompleteFillDelay, false);

    private void ButtonClicked()
    {
        if (!Joined)
        {
            _tooltipEventBtn.SetText(
                ExperienceSystem.Instance.Level >= JoinLevel ? "Coming Soon" : $"Available in Level {JoinLevel}"
            );
            _tooltipEventBtn.Active = true;
            return;
        }
        _battlePassData ??= Event!.BattlePassData;
        PassEntry.Open(_battlePassData, _battlePassData.timeData);
    }

    private IEnumerator<Wait> DelayedTutorial(IPassEvent joined)
    {
        _isWaitingForTutorial = true;
        yield return Wait.Seconds(TutorialDelay);
        for (int tries = 0; tries < TutorialTries && UIInitializer.Instance.AnyPopUpActive(); tries++)
            yield return Wait.Seconds(1);
        if (joined.CanAutoShowTutorial)
            joined.ShowTutorial();
        _isWaitingForTutorial = false;
    }
}
