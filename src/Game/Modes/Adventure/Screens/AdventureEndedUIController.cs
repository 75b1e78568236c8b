using Tovik.Game.Ads;
using Tovik.Game.Ads.Buttons;
using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Adventure.Progress;

namespace Tovik.Game.Modes.Adventure.Screens;

/// <summary>
/// The adventure's time ran out before it was finished: five more hours for a video, or give it up, which sends it to
/// the end of the round to be tried again later.
/// </summary>
public sealed class AdventureEndedUIController : AdventurePopup
{
    /// <summary>Five hours.</summary>
    public const int ExtraSeconds = 18_000;
    private const string VideoPlacement = "adventure_extra_hour";

    private static readonly Dictionary<AdventureEnviroments, string> CakeNames = new()
    {
        [AdventureEnviroments.Forest] = "Forest Cake",
        [AdventureEnviroments.Wedding] = "Wedding Cake",
        [AdventureEnviroments.Birthday] = "Birthday Cake",
    };

    public AdventureEndedUIController()
        : base(UIType.AdventureEnded)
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

    private static AdventureSystem Adventures => AdventureSystem.Instance;

    public void SetUI(AdventureDefinition adventure)
    {
        FeedbackController.Instance.AdventureEnded.PlayFeedbacks();
        Show(adventure, adventure.So.EnabledIcon);
        descText.Text =
            $"You are so close to finish the adventure and get the <color=red>{CakeNames[adventure.adventureEnviroment]}";
    }

    protected override void OnShown() => FeedbackController.Instance.AdventureStart.PlayFeedbacks();

    private void AdButtonClick()
    {
        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        if (adsManager.Instance.isRewardedReady())
            adsManager.Instance.showRewarded(VideoPlacement, ExtraSeconds, Reward);
    }

    /// <summary>A fresh countdown of five hours from now, whatever the adventure's own length.</summary>
    private void Reward()
    {
        Hide();
        Adventures.CloseToastr();
        if (Adventures.GetActiveAdventureSO() is { } adventure)
            Adventures.RestartCountdown(adventure, ExtraSeconds);
    }

    private void GiveUpClick()
    {
        Adventures.TimeOutEvent();
        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        Hide();
        Adventures.GiveUp();
    }
}
