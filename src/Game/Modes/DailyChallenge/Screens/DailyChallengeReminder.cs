/*
 * Builds a popup over the endless game: a tilted calendar leaf, a title with its text, a countdown
 * and a Play Now button. The constructor leaves date and texts blank, so SetDateTime and
 * SetReminderType have to fill them. Later tells DailyChallengeReminderManager and hides the
 * popup. Play Now stops play, unloads the endless mode and then opens the daily page.
 */
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Modes.DailyChallenge.Screens;

/// <summary>Interrupts the endless game with a leaf of the calendar, and leads to the daily page.</summary>
public sealed class DailyChallengeReminder : InterruptingPopup
{
    /// <summary>
    /// Passed to After once the endless mode has unloaded, so the daily page opens this much later.
    /// </summary>
    private const float PageDelay = 0.05f;

    /// <summary>By <see cref="ReminderType"/>.</summary>
    private static readonly (string Title, string Info)[] Texts =
    [
        ("Play your daily challenge", "Go play challenging levels to earn great rewards"),
        (
            "Don't miss today's challenge",
            "You are getting closer to chests! \n Don't forget to play today's challenge."
        ),
        ("Don't forget to play previous days!", "You can complete your monthly progress by playing previous days."),
    ];

    private readonly Caption monthTMP = new("", 56);
    private readonly Heading dayTMP = new("", 190);
    private readonly Heading titleTMP = new("", 58);
    private readonly Paragraph infoTMP = new("", 42);
    private readonly CountdownPill timeParent = new(DailyChallengeReminderManager.DayEndTime, width: 340, height: 80);

    public DailyChallengeReminder()
        : base(UIType.DailyChallengeReminder)
    {
        var band = new Panel(Tone.Red, monthTMP).Sized(360, 108).At(Anchors.Top);
        var leaf = new Widget(dayTMP.At(Anchors.Centre, 0, 42), band)
        {
            Art = new PanelArt(Tone.Paper),
            LocalAngles = new(0, 0, -4),
        };
        OnBackdropTap(Later);
        Popup(
            "Daily Challenge",
            Later,
            new Showcase(leaf.Sized(360, 350), 420),
            titleTMP,
            infoTMP,
            timeParent,
            new TextButton("Play Now", Tone.Green, PlayButtonClicked) { Width = 520, Face = { Shines = true } }
        );
    }

    /// <summary>
    /// Each value is an index into Texts, so the order of both must match: CurrentDay is 1 and
    /// picks "Don't miss today's challenge".
    /// </summary>
    public enum ReminderType
    {
        FirstOpen,
        CurrentDay,
        PrevDays,
    }

    /// <summary>
    /// 5 March gives "5" on the leaf and "March" on the band; the month's name follows the current
    /// culture.
    /// </summary>
    public void SetDateTime(DateTime dateTime)
    {
        dayTMP.Text = $"{dateTime.Day}";
        monthTMP.Text = $"{dateTime:MMMM}";
    }

    public void SetReminderType(ReminderType reminderType)
    {
        (titleTMP.Text, infoTMP.Text) = Texts[(int)reminderType];
        // Set both ways, so a popup used again after PrevDays gets its countdown back.
        timeParent.Active = reminderType != ReminderType.PrevDays;
    }

    protected override void OnShown()
    {
        // The finger that made the last move must not dismiss the popup unseen.
        Backdrop.Interactable = false;
        base.OnShown();
        FeedbackController.Instance.JourneyUnlock.PlayFeedbacks();
    }

    /// <summary>
    /// Undoes the lock set in OnShown; without it a tap on the backdrop would never reach Later.
    /// </summary>
    protected override void OnEntered() => Backdrop.Interactable = true;

    /// <summary>
    /// The main screen is looked up only when the delay has run out, not when the button is
    /// pressed.
    /// </summary>
    private static void DelayShow() => Ui.Get<MainScreenUiManager>().ShowDailyPage();

    private void Later()
    {
        DailyChallengeReminderManager.Instance.UiLaterButtonClickEvent();
        Hide();
    }

    private void PlayButtonClicked()
    {
        gsm.MoveNext(GameCommand.Stop);
        DailyChallengeReminderManager.Instance.UiPlayButtonClickEvent();
        Hide();
        // Leaving the endless game lets the main screen's popups look again by itself.
        GameModeManager.Instance.Unload(GameMode.Normal, () => After(PageDelay, DelayShow));
        Outside.Vendor.LogEvent("daily_challenge_today_play_now_click");
        Outside.Analytics.UiInteraction("play_now", "daily_challenge_reminder", "in_game", "pop_up");
    }
}
