using Tovik.Game.Ads;
using Tovik.Game.Ads.Buttons;
using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Adventure.Progress;

namespace Tovik.Game.Modes.Adventure.Screens;

/// <summary>
/// The time of an adventure, or of a decorated area, ran out before its end: five more hours for a video, or give it
/// up. What the video and the giving up do is each one's own.
/// </summary>
public abstract class TimeUpPopup : AdventurePopup
{
    private const string VideoPlacement = "adventure_extra_hour";

    /// <param name="videoAmount">What the video's report counts.</param>
    protected TimeUpPopup(UIType type, int videoAmount)
        : base(type)
    {
        this.videoAmount = videoAmount;
        AdButton = new MyRVButton("+5 Hours")
        {
            Name = "MoreTime",
            Width = 560,
            Silent = false,
            Clicked = AdButtonClick,
        };
        GiveupButton = new TextButton("Give up", Tone.Red, GiveUpClick) { Name = "GiveUp", Width = 560 };
        Card("Time's Up!", null, AdButton, GiveupButton);
    }

    private readonly int videoAmount;

    public MyRVButton AdButton { get; }
    public TextButton GiveupButton { get; }

    public void SetUI(AdventureDefinition adventure)
    {
        FeedbackController.Instance.AdventureEnded.PlayFeedbacks();
        Show(adventure, adventure.So.EnabledIcon);
        if (Enum.IsDefined(adventure.adventureEnviroment))
            descText.Text =
                $"You are so close to finish the adventure and get the <color=red>{adventure.adventureEnviroment} Cake";
    }

    protected override void OnShown() => FeedbackController.Instance.AdventureStart.PlayFeedbacks();

    /// <summary>The video was watched: the popup is already hidden.</summary>
    protected abstract void Reward();

    /// <summary>The player gave up: the popup is already hidden.</summary>
    protected abstract void GiveUp();

    /// <summary>Runs before anything else when Give up is pressed.</summary>
    protected virtual void BeforeGivingUp() { }

    private void AdButtonClick()
    {
        if (adsManager.Instance.isRewardedReady())
            adsManager.Instance.showRewarded(VideoPlacement, videoAmount, () =>
            {
                Hide();
                Reward();
            });
    }

    private void GiveUpClick()
    {
        BeforeGivingUp();
        Hide();
        GiveUp();
    }
}
