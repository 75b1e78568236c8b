/*
 * Opens the coin popup on a press and pays nothing itself; BuyCoinUIController, which CoinsFeature
 * registers, runs the video and credits the coins.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Look.Packs;

namespace Tovik.Game.Play.Coins;

/// <summary>The main page's way to coins for a video.</summary>
public sealed class FreeCoinsButton : GameButton
{
    public FreeCoinsButton()
        : base(() => Ui.Show(UIType.BuyCoinUI))
    {
        Name = "Free Coins";
        Face.With(
            new Image(new CoinHeapArt(3), 150, 130),
            new Icon("video", 60).Pinned(Anchors.TopRight, -10, 24),
            new Caption("Free", 42).Pinned(Anchors.Bottom)
        );
    }
}
