/*
 * Shows a cake's icon on a rail button, with a bar that counts videos towards it; it tracks
 * nothing itself, so SetSettings must be called again whenever the cake or the count changes.
 */
using Tovik.Game.Look.Cakes;
using Tovik.Game.Play.Header;

namespace Tovik.Game.Modes.Normal.NewCakes;

/// <summary>The cake that videos earn, with the count of those watched.</summary>
public sealed class CakeUnlockUiButton : IconButton
{
    private readonly ProgressBar slider = new(InGameUIController.RailButton, 38);

    public CakeUnlockUiButton(Action open)
        : base("VideoCake", GlyphArt.Plus, Tone.Purple, open, InGameUIController.RailButton)
    {
        Silent = true;
        Icon.Sized(84);
        Face.With(slider.Pinned(Anchors.Bottom, 0, 6), new Icon("video", 44).Pinned(Anchors.TopRight, -12, 6));
    }

    public void SetSettings(CakeScriptableObject cake, int current, int max)
    {
        Icon.Art = cake.Icon;
        slider.ShowCount(current, max);
    }
}
