using Tovik.Game.App.Screens;

namespace Tovik.Game.App.Popups;

/// <summary>A greeting card, shown once. It does not look at the date: list it in the popup order only in season.</summary>
public sealed class ValentinesDayController : PopupScreen
{
    private const string ShownKey = "ValentinesDay";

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
