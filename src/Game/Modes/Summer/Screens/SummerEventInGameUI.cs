using Tovik.Game.Ads;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Play.Header;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Modes.Summer.Screens;

/// <summary>
/// The summer part of a level's header: the summer pass's points as the level began, the event's tutorial and the
/// shop. The points are read as the bar is shown and stay as they are while the level runs.
/// </summary>
public sealed class SummerEventInGameUI : Row
{
    /// <summary>Small enough to sit between the title and the cards below it, clear of any board.</summary>
    private const float Side = 72;

    private readonly CounterPill _cloverCountText = new(Theme.Icon("star"), width: 180, height: 64);

    public SummerEventInGameUI()
    {
        Spacing = 10;
        Add(new IconButton("Summer Tutorial", GlyphArt.Info, Tone.Blue, OpenTutorial, Side));
        Add(_cloverCountText);
        Add(new IconButton("Shop", GlyphArt.Plus, Tone.Green, OpenShop, Side));
    }

    protected override void OnEnabled() => _cloverCountText.Label.Text = $"{SummerEventSystem.Instance.CloverCount}";

    private static void OpenTutorial()
    {
        if (gsm.CurrentState != GameState.Playing)
            return;
        adsManager.Existing?.hideBanner();
        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        Ui.Show(UIType.SummerEventTutorial);
    }

    private static void OpenShop()
    {
        if (gsm.CurrentState == GameState.Playing)
            InGameUIController.BuyUiOpen();
    }
}
