using Tovik.Game.App.Screens;

namespace Tovik.Game.App.Popups;

/// <summary>Holds the player at the offline gate until a retry finds the network.</summary>
public sealed class NoConnectionPopUpController : PopupScreen
{
    public NoConnectionPopUpController()
        : base(UIType.NoConnection) =>
        // Closing is quiet: only the retry answers with a click.
        Popup(
            "No Connection",
            Hide,
            new Icon("satellite-antenna", 300),
            new Paragraph("Please connect to the internet to keep playing."),
            new TextButton("Try Again", Tone.Green, TryAgainClicked)
        ).Close.Silent = true;

    /// <summary>Runs after a successful retry. Hiding the popup drops it.</summary>
    public event Action? OnConnected;

    public override PlayPause Pauses => PlayPause.PausedBeforehand;

    /// <summary>Does something now, or after a successful retry when the offline gate is shut.</summary>
    public static void WhenAllowed(Action start)
    {
        if (AirPlaneMode.CheckAirplaneMode())
            Ui.Show<NoConnectionPopUpController>().OnConnected += start;
        else
            start();
    }

    /// <summary>
    /// A press that starts play clicks once the gate has let it through; with the gate shut the popup answers it
    /// instead, and its retry starts play without a click of its own.
    /// </summary>
    public static void ClickWhenAllowed(Action start)
    {
        if (!AirPlaneMode.CheckAirplaneMode())
            FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        WhenAllowed(start);
    }

    protected override void OnHiding() => OnConnected = null;

    private void TryAgainClicked()
    {
        if (!Outside.Network.IsOnline)
            return;
        OnConnected?.Invoke();
        Hide();
    }
}
