using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;
using Tovik.Game.Meta.CakeDecoration.Map;

namespace Tovik.Game.Meta.CakeDecoration.Entry;

/// <summary>The home page's way to the decoration page, with the time that the area under way has left.</summary>
public sealed class CakeDecorationMainAdventureButtonContoller : GameButton
{
    private readonly CounterPill time = new(Theme.Icon("hourglass-not-done"), "", width: 200, height: 56);

    public CakeDecorationMainAdventureButtonContoller()
        : base(ButtonClick)
    {
        Name = "AreasHome";
        _timeWriter = time.Attach(new TimeWriter(time.Label));
        Face.With(
            new Icon("artist-palette", 130),
            new Caption("Areas", 38).Pinned(Anchors.Bottom),
            time.Pinned(Anchors.Bottom, 12, 58)
        );
    }

    public TimeWriter _timeWriter { get; }

    protected override void OnEnabled() => CheckButton();

    /// <summary>Hidden while the decoration is closed or off; its countdown hides once every area is done.</summary>
    public void CheckButton()
    {
        if (CakeDecorationSystem.Existing is not { IsOpen: true })
            Active = false;
        InitTimeBar();
    }

    private void InitTimeBar()
    {
        if (!DecorationCountdown.Bind(_timeWriter))
        {
            Active = false;
            return;
        }
        time.Active = !DecorationCountdown.AllDone && DecorationCountdown.Runs;
    }

    private static void ButtonClick()
    {
        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        Ui.Get<MainScreenUiManager>().GoToPage(MainPage.CakeDecoration);
        CakeDecorationMapController.CheckShowOfferPopUp();
        CakeDecorationMapController.CheckHeartTabClick();
    }
}
