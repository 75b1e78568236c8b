namespace Tovik.Game.Rewards.Wheel;

/// <summary>The main page's way to the wheel.</summary>
public sealed class SpinWheelButton : GameButton
{
    public SpinWheelButton()
        : base(OpenButton)
    {
        Name = "Spin";
        Face.With(new Image(new WheelArt(), 150), new Caption("Spin", 42).Pinned(Anchors.Bottom));
        // WIRE(badges): show the spin badge here: on at the wheel's InitUI while !SpinCycle.IsExhausted and on SpinCycle.Renewed, off when the wheel hides with the free spin used
    }

    public static void OpenButton() => Ui.Show(UIType.SpinWheel);
}
