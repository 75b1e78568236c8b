using Tovik.Game.Ads;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Play.Header;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Modes.Events;

/// <summary>
/// A seasonal event's part of a level's header: its track's points, the event's tutorial and the shop. The points are
/// read as the bar is shown.
/// </summary>
public abstract class EventBar : Row
{
    /// <summary>Small enough to sit between the title and the cards below it, clear of any board.</summary>
    private const float Side = 72;

    /// <summary>The picture of the shop's own entry at home.</summary>
    private const string ShopPicture = "shopping-bags";

    private readonly UIType tutorial;

    /// <param name="tutorialButton">The name of the tutorial's button.</param>
    /// <param name="pointsIcon">What the points are counted in.</param>
    protected EventBar(string tutorialButton, Art pointsIcon, UIType tutorial)
    {
        this.tutorial = tutorial;
        Points = new CounterPill(pointsIcon, width: 180, height: 64);
        Spacing = 10;
        // The tutorial clicks only when it opens, which it does only while the level is played.
        Add(new IconButton(tutorialButton, GlyphArt.Info, Tone.Blue, OpenTutorial, Side) { Silent = true });
        Add(Points);
        // The shop's own bags, not the coins' plus: beside the points a plus would promise points for sale. The shop
        // clicks as it opens.
        Add(new IconButton("Shop", Theme.Icon(ShopPicture), Tone.Green, OpenShop, Side) { Silent = true });
    }

    /// <summary>The pill that shows the track's points.</summary>
    protected CounterPill Points { get; }

    protected abstract IEventSystem Event { get; }

    protected override void OnEnabled() => ShowTotal();

    protected void ShowTotal() => Points.Label.Text = $"{Event.CloverCount}";

    /// <summary>The shop opens in any state of play, reported as the header's own shop button is.</summary>
    private static void OpenShop() => InGameUIController.GoToShop();

    /// <summary>The tutorial stops play, and play goes on once it is closed.</summary>
    private void OpenTutorial()
    {
        if (gsm.CurrentState != GameState.Playing)
            return;
        adsManager.Existing?.hideBanner();
        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        Ui.Show(tutorial);
    }
}
