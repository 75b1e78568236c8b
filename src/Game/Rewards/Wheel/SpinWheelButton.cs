/*
 * Puts a button on the home page that opens the wheel's window and carries a dot driven by the
 * wheel's badge, which SpinWheelUi switches.
 */
using Tovik.Game.App.Notifications;
using Tovik.Game.App.Screens;

namespace Tovik.Game.Rewards.Wheel;

/// <summary>The main page's way to the wheel.</summary>
public sealed class SpinWheelButton : GameButton
{
    public SpinWheelButton()
        : base(OpenButton)
    {
        Name = "Spin";
        Face.With(new Image(new WheelArt(), 150), new Caption("Spin", 42).Pinned(Anchors.Bottom));
        Add(new NotificationDotController(Badges.Current.SpinWheel));
    }

    public static void OpenButton() => Ui.Show(UIType.SpinWheel);
}
