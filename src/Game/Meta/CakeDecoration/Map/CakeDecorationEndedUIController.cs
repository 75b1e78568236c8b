using Tovik.Game.Ads;
using Tovik.Game.Ads.Buttons;
using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Adventure.Progress;
using Tovik.Game.Modes.Adventure.Screens;

namespace Tovik.Game.Meta.CakeDecoration.Map;

/// <summary>
/// The area's time ran out before its last step: five more hours for a video, or give it up and wait for a cool-down
/// before it starts again from its first step.
/// </summary>
public sealed class CakeDecorationEndedUIController : AdventurePopup
{
    private const string VideoPlacement = "adventure_extra_hour";

    public CakeDecorationEndedUIController()
        : base(UIType.CakeDecorationEnded)
    {
        AdButton = new MyRVButton("+5 Hours")
        {
            Name = "MoreTime",
            Width = 560,
            Clicked = AdButtonClick,
        };
        GiveupButton = new TextButton("Give up", Tone.Red, GiveUpClick) { Name = "GiveUp", Width = 560 };
        Card("Time's Up!", null, AdButton, GiveupButton);
    }

    public MyRVButton AdButton { get; }
    public TextButton GiveupButton { get; }

    private static CakeDecorationSystem Decoration => CakeDecorationSystem.Instance;

    public void SetUI(AdventureDefinition area)
    {
        FeedbackController.Instance.AdventureEnded.PlayFeedbacks();
        Show(area, area.So.EnabledIcon);
        if (Enum.IsDefined(area.adventureEnviroment))
            descText.Text =
                $"You are so close to finish the adventure and get the <color=red>{area.adventureEnviroment} Cake";
    }

    protected override void OnShown() => FeedbackController.Instance.AdventureStart.PlayFeedbacks();

    private void AdButtonClick()
    {
        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        if (adsManager.Instance.isRewardedReady())
            adsManager.Instance.showRewarded(VideoPlacement, 1, Reward);
    }

    private void Reward()
    {
        Hide();
        Decoration.ExtraTime();
        CakeDecorationMapController.Existing?.SetUI();
    }

    private void GiveUpClick()
    {
        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        Hide();
        bool wasLast = Decoration.ActiveAdventureNum() == Decoration.adventureSOs.Count - 1;
        if (Decoration.ActiveAdventureNum() >= Decoration.adventureSOs.Count)
            return;
        if (Decoration.GiveUp())
            CakeDecorationMapController.Existing?.LockCreateTab();
        else if (!wasLast)
            Ui.Show<CakeDecorationStartUIController>().SetUI(Decoration.GetActiveAdventure());
    }
}
