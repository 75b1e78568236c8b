using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Play.Header;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Modes.Challenges.Screens;

/// <summary>Puts the bonus bubble over the endless game, in the corner between board and tray, whenever a bonus window opens.</summary>
public sealed class BonusBubbleInPlay : Component
{
    private const float BubbleLeft = 14;

    /// <summary>Clear of the first tray plate below it, and of the board's corner cell above it.</summary>
    private const float BubbleAbove = -576;

    private readonly HardModeBubleController bubble = new() { Active = false };

    protected override void OnCreated() =>
        Ui.Get<InGameUIController>().Add(bubble.At(Anchors.BottomLeft, BubbleLeft, BubbleAbove));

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
            bubble.Active = true;
    }
}
