/*
 * Shows the heart refill that a player opens by choice, and changes only the title, the emoji and
 * the pause rule of the shared popup.
 */
using Tovik.Game.App.Screens;

namespace Tovik.Game.Play.Hearts;

/// <summary>The refill that the player asks for.</summary>
public sealed class MoreLivesUIController : HeartRefillPopup
{
    private readonly Image TitleEmoji = new Image(null, 130).Pinned(Anchors.BottomRight, -20, -50);

    public MoreLivesUIController()
        : base(UIType.MoreLivesUI, "", entranceDelay: 0.2f) => Picture.Add(TitleEmoji);

    public override void RefreshUI()
    {
        // Set after the base refresh, so this title is the last one written: a count of 0 gives
        // "OUT OF LIVES", any other "MORE LIVES?".
        base.RefreshUI();
        (Frame.Title.Text, TitleEmoji.Art) =
            HeartSystemManager.Count == 0
                ? ("OUT OF LIVES", Theme.Icon("crying-face"))
                : ("MORE LIVES?", Theme.Icon("beaming-face-with-smiling-eyes"));
    }

    public override PlayPause Pauses => PlayPause.StopsLevelThenPlay;
}
