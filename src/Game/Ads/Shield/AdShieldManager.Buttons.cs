using Tovik.Game.App.Flights;
using Tovik.Game.App.Screens;

namespace Tovik.Game.Ads.Shield;

// The shield's buttons on the main page and over the board.
public sealed partial class AdShieldManager
{
    private const float FlightSeconds = 1;
    private const float FlightDelayOnMenu = 0.4f;
    private const float FlyingSize = 300;

    /// <summary>Where the claimed shield sets off, from the middle of the screen.</summary>
    private static readonly Vector2 StartOnMenu = new(250, -750);
    private static readonly Vector2 StartOverBoard = new(250, -700);

    private List<AdShieldButton> adShieldButtons = [];

    /// <summary>On shows the running shield; off lets the used-up one shrink away.</summary>
    public void SetButtonStatus(bool status) => adShieldButtons.ForEach(button => button.SetBubleStatus(status));

    /// <summary>Keeps every button up until it has shrunk away.</summary>
    public void SetAnimMode() => adShieldButtons.ForEach(button => button.SetAnimMode());

    public void ButtonsCheckAlls() => adShieldButtons.ForEach(button => button.Checks());

    public void SetButtonMode() => adShieldButtons.ForEach(button => button.SetTextMode());

    /// <summary>Flies the claimed shield to its button, if one is on the screen.</summary>
    public void PlayAnim()
    {
        if (adShieldButtons.Find(button => button.IsActiveInWorld) is { } target)
            StartRoutine(Anim(target));
    }

    private static IEnumerator<Wait> Anim(AdShieldButton target)
    {
        if (Shield.claimedRewardCounts++ == 0)
            target.Alpha = 0;
        Save();
        yield return Wait.Seconds(0.1f);
        bool isOnMenu = Ui.IsShown(UIType.MainScreenUI);
        Vector2 from = isOnMenu ? StartOnMenu : StartOverBoard;
        Image icon = MovementUi.Instance.moveParent.Add(
            new Image(ShieldArt.Whole, FlyingSize).At(Anchors.Centre, from.X, from.Y)
        );
        if (isOnMenu)
            icon.PunchScale(0.25f, 0.3f, vibrato: 10);
        float delay = isOnMenu ? FlightDelayOnMenu : 0;
        icon.ScaleTo(target.Size.X / FlyingSize, FlightSeconds).Delayed(delay);
        yield return Wait.For(icon.MoveTo(target.Position, FlightSeconds).Delayed(delay));
        icon.Destroy();
        target.Alpha = 1;
        target.PunchScale(0.25f, 0.3f, vibrato: 10);
        FeedbackController.Instance.BadgeDrop.PlayFeedbacks();
    }
}
