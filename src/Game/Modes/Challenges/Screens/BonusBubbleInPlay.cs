using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Play.Header;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Modes.Challenges.Screens;

/// <summary>
/// Puts the bonus bubble among the endless game's header buttons whenever a bonus window opens. Between board and tray
/// it had no room: the larger plates reach nearly to the screen's edge, and the board's corner stands just above them.
/// </summary>
public sealed class BonusBubbleInPlay : Component
{
    private readonly HardModeBubleController bubble = new() { Active = false };

    protected override void OnCreated() => Ui.Get<InGameUIController>().RightRail.Add(bubble);

    /// <summary>
    /// The events' levels share the header but not the bubble: a bonus level started from one would leave that board
    /// running under it.
    /// </summary>
    protected override void OnFrame()
    {
        if (gameMode != GameMode.Normal)
        {
            if (bubble.Active)
                bubble.Active = false;
        }
        else if (HardModeSystem.IsWindowOpen && !bubble.Active && Saves.HardMode.Data.active)
            Open();
    }

    /// <summary>
    /// It comes after the buttons that stand there all game: in a full line it is the bubble that begins the next one,
    /// beside the counters there, and the turbo with its timer stays where the player looks for it.
    /// </summary>
    private void Open()
    {
        bubble.SiblingIndex = int.MaxValue;
        bubble.Active = true;
    }
}
