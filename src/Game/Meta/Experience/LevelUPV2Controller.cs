/*
 * Shows the new level for two seconds, then closes and opens the chest owed for it.
 * ExperienceSystem's level-completed event shows the window, OnShown starts the timed routine, and
 * OpenChest takes the booking. If the app quits first, the chest is opened and granted on the
 * spot.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Rewards.Chests;

namespace Tovik.Game.Meta.Experience;

/// <summary>Announces a new level, then hands over to its chest.</summary>
public sealed class LevelUPV2Controller : PopupScreen
{
    private const float ShownSeconds = 2;

    private readonly LevelBadge badge = new(560);
    private int level;

    public LevelUPV2Controller()
        : base(UIType.LevelUPTwo) =>
        Content.Add(new Column(new Showcase(badge, 680), new TitleRibbon("Level Up!")) { Spacing = -40 });

    /// <summary>It leaves by itself.</summary>
    public override bool IsSettled => false;

    public override void InitUI() => ExperienceSystem.Instance.OnLevelCompleted.AddListener(Show);

    protected override void PlayEntrance() => UIHelper.AnnouncementAnimation(Backdrop, Content, () =>
        {
            FeedbackController.Instance.LevelUpFeedbacks.PlayFeedbacks();
            ParticleWidget.Spawn(Celebrations.Confetti, this);
        });

    public override PlayPause Pauses => PlayPause.Hold;

    protected override void OnShown()
    {
        level = ExperienceSystem.Instance.Level;
        // A second showing starts its two seconds afresh; the earlier routine would otherwise go
        // on to hide the window and open a chest too.
        StopRoutines();
        StartRoutine(Announce());
    }

    /// <summary>A level is announced only once, so its chest must not be lost with the window.</summary>
    protected override void OnAppQuit()
    {
        if (!Status)
            return;
        OpenChest();
        // No time is left for the chest's own screens, so its contents are granted directly once
        // it is open.
        Ui.Get<ChestUi>().GrantWhatIsInside();
    }

    private IEnumerator<Wait> Announce()
    {
        badge.Show(level);
        yield return Wait.Seconds(ShownSeconds);
        Hide();
        OpenChest();
    }

    /// <summary>
    /// Taking the booking also clears it, so it is handed to one chest only.
    /// </summary>
    private void OpenChest() => LevelUpChest.Open(level, ExperienceSystem.Instance.TakeOwedChest());
}
