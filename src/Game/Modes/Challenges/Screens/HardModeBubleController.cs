using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Play.Header;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Modes.Challenges.Screens;

/// <summary>
/// A bubble in the endless game's header while a bonus window is open: the window mostly opens in the middle of a game,
/// where a popup would snatch the piece from the finger, so the game only points at it. A tap opens the bonus popup.
/// </summary>
public sealed class HardModeBubleController : GameButton
{
    private const float Punch = 0.3f;
    private const float PunchSeconds = 0.3f;
    private const int PunchVibrato = 10;

    private readonly Caption TimeText = new("", RailTile.PillText);

    /// <summary>
    /// It takes a place in the header's lines on the tile of the buttons beside it, the time in a dark pill: a gold
    /// disc with a red time, beside the turbo's gold button and red time, read as the turbo twice.
    /// </summary>
    public HardModeBubleController()
        : base(null)
    {
        Name = "Bonus Bubble";
        Clicked = Open;
        Silent = true;
        var clock = new Icon(BonusWindow.Picture, RailTile.PictureSide);
        Widget pill = RailTile.Pill(TimeText);
        RailTile.Seat(this, clock, pill);
        Face.With(clock, pill);
    }

    private static HardMode Data => Saves.HardMode.Data;

    /// <summary>Writes the window's time left as minutes and seconds.</summary>
    public void TimeTextUpdate(float second) => TimeText.Show(BonusTime.MinutesAndSeconds(second));

    public void TimeTextStatus(bool status) => TimeText.Parent!.Active = status;

    protected override void OnEnabled()
    {
        Active &= Data.active;
        if (Active)
            this.PunchScale(Punch, PunchSeconds, PunchVibrato, elasticity: 1);
    }

    /// <summary>
    /// It stands only while a window is open, and counts it down. A booster waiting for its plate leaves the board
    /// open around it, but the bubble takes no tap then: a bonus level begun from there would carry the booster's
    /// panel over every screen after.
    /// </summary>
    protected override void OnFrame()
    {
        base.OnFrame();
        if (!HardModeSystem.IsWindowOpen)
            Active = false;
        else
            TimeTextUpdate(Data.localTimer);
        Interactable = gsm.CurrentState != GameState.Booster;
    }

    private static void Open()
    {
        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        Ui.Show(UIType.BonusLevelPopUp);
    }
}
