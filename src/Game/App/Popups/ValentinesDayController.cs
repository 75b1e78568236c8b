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
            new TextButton("Thanks!", Tone.Pink, Hide)
        );

    public override bool CanOpen() => StoredSettings.GetInt(ShownKey) == 0;

    protected override void OnShown()
    {
        StoredSettings.Set(ShownKey, 1);
        FeedbackController.Instance.ValentinesDayPopUpFeedback.PlayFeedbacks();
    }
}
