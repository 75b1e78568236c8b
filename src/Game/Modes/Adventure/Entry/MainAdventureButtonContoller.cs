using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Adventure.Progress;
using Tovik.Game.Modes.Adventure.Screens;

namespace Tovik.Game.Modes.Adventure.Entry;

/// <summary>The main page's way to the adventures, with the time that the one under way has left.</summary>
public sealed class MainAdventureButtonContoller : GameButton
{
    private readonly CounterPill time = new(Theme.Icon("hourglass-not-done"), "", width: 200, height: 56);

    public MainAdventureButtonContoller()
        : base(ButtonClick)
    {
        Name = "AdventureHome";
        _timeWriter = time.Attach(new TimeWriter(time.Label));
        Face.With(
            new Icon("party-popper", 150),
            new Caption("Adventure", 38).Pinned(Anchors.Bottom),
            time.Pinned(Anchors.Bottom, 12, 58)
        );
    }

    public TimeWriter _timeWriter { get; }

    /// <summary>Hides the button while the adventures are closed or off, and binds its countdown.</summary>
    public void CheckButton()
    {
        if (!AdventureSystem.IsOn)
            Active = false;
        InitTimeBar();
    }

    protected override void OnCreated()
    {
        if (AdventureSystem.Existing is { } adventures)
            adventures.Unlocked += Reopen;
    }

    protected override void OnEnabled() => CheckButton();

    protected override void OnDestroyed()
    {
        if (AdventureSystem.Existing is { } adventures)
            adventures.Unlocked -= Reopen;
    }

    private void InitTimeBar()
    {
        if (!AdventureCountdown.Bind(_timeWriter))
        {
            Active = false;
            return;
        }
        time.Active = !AdventureCountdown.AllDone;
    }

    /// <summary>The adventures have opened: the button comes back, when the adventures are on.</summary>
    private void Reopen()
    {
        if (!Active && AdventureSystem.IsOn)
            Active = true;
    }

    private static void ButtonClick()
    {
        Ui.Get<MainScreenUiManager>().ShowAdventurePage(isInGame: false);
        AdventureMapController.CheckShowOfferPopUp();
        AdventureMapController.CheckHeartTabClick();
    }
}
