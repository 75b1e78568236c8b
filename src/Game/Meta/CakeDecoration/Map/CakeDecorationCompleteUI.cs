using Tovik.Game.App.Screens;
using Tovik.Game.Meta.CakeDecoration.Scenery;
using Tovik.Game.Modes.Adventure.Progress;
using Tovik.Game.Modes.Adventure.Screens;

namespace Tovik.Game.Meta.CakeDecoration.Map;

/// <summary>Closes a decorated area; once every area is done, its garden plays through once more.</summary>
public sealed class CakeDecorationCompleteUI : AdventurePopup
{
    public CakeDecorationCompleteUI()
        : base(UIType.CakeDecorationComplete)
    {
        startAdventureButton = new TextButton("Continue", Tone.Green, StartAdventureClick)
        {
            Name = "ContinueArea",
            Width = 520,
        };
        Card("Area Completed!", null, startAdventureButton);
    }

    public TextButton startAdventureButton { get; }

    private static CakeDecorationSystem Decoration => CakeDecorationSystem.Instance;

    public void SetUI(AdventureDefinition area)
    {
        FeedbackController.Instance.AdventureComplete.PlayFeedbacks();
        Show(area, area.So.EnabledIcon);
        descText.Text = area.So.Description ?? "";
    }

    protected override void OnShown() => FeedbackController.Instance.AdventureStart.PlayFeedbacks();

    private void StartAdventureClick()
    {
        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        Hide();
        CakeDecorationMapController.Existing?.SetPlayButtonToggle(true);
        Decoration.ClearFailed();
        if (!Decoration.AllCompleted)
            return;
        Decoration.GetActiveAdventure().timeData.StopTimer();
        if (DecorationScenery.Existing is { } scenery)
            scenery.PlayAllAnimations(Decoration.GetActiveAdventure());
        else
            CakeDecorationMapController.Existing?.CheckFinishAdventures();
    }
}
