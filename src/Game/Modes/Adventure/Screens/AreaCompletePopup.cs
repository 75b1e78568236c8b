using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Adventure.Progress;

namespace Tovik.Game.Modes.Adventure.Screens;

/// <summary>
/// An adventure, or a decorated area, is finished and its cake won: its card, and one button that moves the play on.
/// Where the play goes on to is each one's own.
/// </summary>
public abstract class AreaCompletePopup : AdventurePopup
{
    /// <param name="buttonName">The name the continue button answers to.</param>
    protected AreaCompletePopup(UIType type, string title, string buttonName)
        : base(type)
    {
        startAdventureButton = new TextButton("Continue", Tone.Green, StartAdventureClick)
        {
            Name = buttonName,
            Width = 520,
        };
        Card(title, null, startAdventureButton);
    }

    public TextButton startAdventureButton { get; }

    public void SetUI(AdventureDefinition area)
    {
        FeedbackController.Instance.AdventureComplete.PlayFeedbacks();
        Show(area, area.So.EnabledIcon);
        descText.Text = area.So.Description ?? "";
    }

    protected override void OnShown() => FeedbackController.Instance.AdventureStart.PlayFeedbacks();

    /// <summary>Continue was pressed: the popup is already hidden.</summary>
    protected abstract void Continue();

    private void StartAdventureClick()
    {
        Hide();
        Continue();
    }
}
