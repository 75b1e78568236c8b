using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Adventure.Progress;

namespace Tovik.Game.Modes.Adventure.Entry;

/// <summary>
/// The pause menu's way to the adventures: like the bubble beside the board, it shows the adventure page over the
/// game, which waits paused behind it, and stays away while the adventures are closed or off.
/// </summary>
public sealed class AdventureButtonController : GameButton
{
    public AdventureButtonController()
        : base(CheckIngame)
    {
        Name = "AdventurePaused";
        Silent = true;
        Face.With(new Icon(AdventureBubbleButton.Picture, 150), new Caption("Adventure", 38).Pinned(Anchors.Bottom));
    }

    /// <summary>The page replaces the pause menu it was opened from, and the level stays paused behind it.</summary>
    public static void CheckIngame()
    {
        Ui.Hide(UIType.PausedUI);
        AdventureBubbleButton.Show();
    }

    protected override void OnEnabled() => Active &= AdventureSystem.IsOn;
}
