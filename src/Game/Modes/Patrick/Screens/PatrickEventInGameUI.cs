using Tovik.Game.Ads;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Meta.BattlePass;
using Tovik.Game.Play.Header;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Modes.Patrick.Screens;

/// <summary>
/// The clover part of a level's header: the clover total, a "+6" that rises from it for every cake that earns
/// clovers, the event's tutorial and the shop.
/// </summary>
public sealed class PatrickEventInGameUI : Row
{
    /// <summary>Small enough to sit between the title and the cards below it, clear of any board.</summary>
    private const float Side = 72;

    /// <summary>The served cake's slices are still on their way when its clovers first show.</summary>
    private const float GainDelay = 0.81f;
    private const float PulseDelay = 0.1f;
    private const float CountDelay = 0.5f;
    private const float GainRise = 20;
    private const float GainTop = -56;

    private readonly CounterPill _cloverCountText = new(Theme.Icon(PatrickArt.Clover), width: 180, height: 64);

    public PatrickEventInGameUI()
    {
        Spacing = 10;
        Add(new IconButton("Clover Tutorial", GlyphArt.Info, Tone.Blue, OpenTutorial, Side));
        Add(_cloverCountText);
        Add(new IconButton("Shop", GlyphArt.Plus, Tone.Green, OpenShop, Side));
    }

    /// <summary>How many gains are on their way, rising or yet to rise.</summary>
    public int GainsShowing { get; private set; }

    protected override void OnEnabled() => ShowTotal();

    /// <summary>Shows the clovers of so many served cakes, then the new total.</summary>
    public void OnCollectCake(int cakeCount) => StartRoutine(Gain(cakeCount));

    private IEnumerator<Wait> Gain(int cakeCount)
    {
        GainsShowing++;
        yield return Wait.Seconds(GainDelay);
        var gain = new Caption($"+{cakeCount * TrackPoints.PerCake}", 52)
        {
            Name = "Clover Gain",
            IgnoresPointer = true,
        };
        _cloverCountText.Add(gain.At(Anchors.Top, 0, GainTop));
        UIHelper.FloatAway(gain, GainRise);
        yield return Wait.Seconds(PulseDelay);
        _cloverCountText.PunchScale(0.15f, CountDelay);
        yield return Wait.Seconds(CountDelay);
        ShowTotal();
        GainsShowing--;
    }

    private void ShowTotal() => _cloverCountText.Label.Text = $"{PatrickEventSystem.Instance.CloverCount}";

    /// <summary>The tutorial stops play, and play goes on once it is closed, from here only.</summary>
    private static void OpenTutorial()
    {
        if (gsm.CurrentState != GameState.Playing)
            return;
        adsManager.Existing?.hideBanner();
        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        Ui.Show(UIType.PatrickEventTutorial);
    }

    /// <summary>The shop opens in any state of play.</summary>
    private static void OpenShop() => InGameUIController.BuyUiOpen();
}
