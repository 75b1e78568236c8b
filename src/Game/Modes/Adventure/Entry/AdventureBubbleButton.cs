using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Modes.Adventure.Progress;
using Tovik.Game.Play.Header;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Modes.Adventure.Entry;

/// <summary>
/// A floating bubble with the adventure's countdown, beside the board too: pressed during a level, it shows the
/// adventure page over the game, which waits paused behind it.
/// </summary>
public sealed class AdventureBubbleButton : GameButton
{
    private readonly Label countdown = new Caption("", RailTile.PillText);

    /// <summary>What every way into the adventures wears: the compass of a journey into the unknown.</summary>
    public const string Picture = "compass";

    public AdventureBubbleButton()
        : base(Show)
    {
        Name = "AdventureBubble";
        Silent = true;
        _timeWriter = countdown.Attach(new TimeWriter(countdown));
        // It stands among the header's buttons, on their tile, with its time in a pill across the foot.
        var compass = new Icon(Picture, RailTile.PictureSide);
        Widget pill = RailTile.Pill(countdown);
        RailTile.Seat(this, compass, pill);
        Face.With(compass, pill);
    }

    public TimeWriter _timeWriter { get; }

    public void AdventureUpdated() => AdventureCountdown.Bind(_timeWriter);

    /// <summary>From anywhere: the menu with the adventure page; a level being played pauses behind it.</summary>
    public static void Show()
    {
        Ui.Show(UIType.MainScreenUI);
        Ui.Get<MainScreenUiManager>().ShowAdventurePage(isInGame: true);
        CheckInGame();
    }

    public static void CheckInGame()
    {
        if (!Ui.IsShown(UIType.InGameUI))
            return;
        gsm.MoveNext(GameCommand.Pause);
        Ui.Hide(UIType.InGameUI);
    }

    protected override void OnCreated()
    {
        if (AdventureSystem.Existing is { } adventures)
            adventures.Unlocked += Reopen;
    }

    protected override void OnEnabled()
    {
        if (
            !AdventureSystem.Holder.Data.isActive
            || AdventureCountdown.AllDone
            || AdventureSystem.Existing?.IsUnlocked() == false
        )
            Active = false;
        AdventureUpdated();
        StartRoutine(AdventureCountdown.AfterTheWriter(AdventureUpdated));
    }

    protected override void OnDestroyed()
    {
        if (AdventureSystem.Existing is { } adventures)
            adventures.Unlocked -= Reopen;
    }

    private void Reopen()
    {
        Active = AdventureSystem.IsOn && !AdventureCountdown.AllDone;
        AdventureUpdated();
    }
}
