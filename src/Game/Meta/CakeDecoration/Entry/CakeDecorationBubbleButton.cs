using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Meta.CakeDecoration.Entry;

/// <summary>
/// The pause menu's bubble with the area's countdown, or its name until its clock is started: pressed during a game,
/// it opens the decoration page over the game, which waits paused behind it; the page's back button returns to it. It
/// stays away while the decoration is closed or off, and once every area is done.
/// </summary>
public sealed class CakeDecorationBubbleButton : GameButton
{
    private readonly Label countdown = new Caption("", 34);

    // Until its clock is started the area has no time to show, so the bubble names it as the home page does.
    private readonly Label areaName = new Caption("", 34);

    public CakeDecorationBubbleButton()
        : base(Show)
    {
        Name = "DecorationPaused";
        Silent = true;
        (Width, Height) = (170, 190);
        _timeWriter = countdown.Attach(new TimeWriter(countdown));
        Face.With(
            new Icon("paintbrush", 130).At(Anchors.Top),
            countdown.Pinned(Anchors.Bottom),
            areaName.Pinned(Anchors.Bottom)
        );
        CakeDecorationSystem.Holder.DataUpdated += ComeBackWhenOpened;
    }

    public TimeWriter _timeWriter { get; }

    public void AdventureUpdated()
    {
        DecorationCountdown.Bind(_timeWriter);
        countdown.Active = DecorationCountdown.Runs;
        CakeDecorationSystem? decoration = CakeDecorationSystem.Existing;
        areaName.Active = !countdown.Active && decoration is { adventureSOs.Count: > 0 };
        if (areaName.Active)
            areaName.Text = decoration!.AreaName(decoration.GetActiveAdventure());
    }

    protected override void OnEnabled()
    {
        if (CakeDecorationSystem.Existing is not { IsOpen: true } || DecorationCountdown.AllDone)
            Active = false;
        AdventureUpdated();
    }

    /// <summary>
    /// A bubble that hid itself while the decoration was closed comes back once the decoration's save records it open,
    /// as in the game that reaches its level; the next showing of the pause menu then looks at it again.
    /// </summary>
    private void ComeBackWhenOpened()
    {
        if (!Active && CakeDecorationSystem.Existing is { IsOpen: true } && !DecorationCountdown.AllDone)
            Active = true;
    }

    /// <summary>The page replaces the pause menu it was opened from, and the game stays paused behind it.</summary>
    public static void Show()
    {
        Ui.Hide(UIType.PausedUI);
        Ui.Show(UIType.MainScreenUI);
        Ui.Get<MainScreenUiManager>().ShowCakeDecorationPage(isInGame: true);
        CheckInGame();
    }

    public static void CheckInGame()
    {
        if (!Ui.IsShown(UIType.InGameUI))
            return;
        if (gsm.CurrentState == GameState.Playing)
            gsm.MoveNext(GameCommand.Pause);
        Ui.Hide(UIType.InGameUI);
    }
}
