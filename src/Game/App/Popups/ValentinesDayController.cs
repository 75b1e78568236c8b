using Tovik.Game.App.Screens;

namespace Tovik.Game.App.Popups;

/// <summary>
/// A greeting card, shown once. It does not look at the date itself: the main screen lists it among its greetings only
/// in its season.
/// </summary>
public sealed class ValentinesDayController : PopupScreen
{
    public const string ShownKey = "ValentinesDay";
    private const int SeasonMonth = 2;
    private const int SeasonFirstDay = 7;
    private const int TheDay = 14;

    /// <summary>The week up to the day itself, by the player's own calendar.</summary>
    public static bool IsInSeason(DateTime localNow) =>
        localNow is { Month: SeasonMonth, Day: >= SeasonFirstDay and <= TheDay };

    public ValentinesDayController()
        : base(UIType.ValentinesDayUi) =>
        Popup(
            "With Love",
            Hide,
            new Showcase(new Icon("love-letter", 320), 400),
            new Heading("Happy Valentine's Day!", 68),
            new Paragraph("Thank you for baking with us."),
            new TextButton("Thanks!", Tone.Green, Hide)
        );

    /// <summary>Only the first question ever is answered yes, whether or not the card then opens.</summary>
    public override bool CanOpen()
    {
        if (StoredSettings.GetInt(ShownKey) != 0)
            return false;
        StoredSettings.Set(ShownKey, 1);
        return true;
    }

    protected override void OnShown() => FeedbackController.Instance.ValentinesDayPopUpFeedback.PlayFeedbacks();
}
