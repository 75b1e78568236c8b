using Tovik.Game.App.Screens;

namespace Tovik.Game.Shop.HomeSale;

/// <summary>The way to the home sale, with the time left until its daily sales are picked anew.</summary>
public sealed class HomeSaleButton : GameButton
{
    private const float Side = 150;

    private readonly Caption timeLeft = new("", 34);
    private int shownSeconds = -1;

    public HomeSaleButton()
        : base(Open)
    {
        Name = "Bakery Deals";
        Width = Height = Side;
        Face.With(
            new Icon("basket", 130).At(Anchors.Top),
            new Widget(timeLeft) { Art = new PanelArt(Tone.Red with { Glossy = false }, 50) }
                .Sized(Side * 1.05f, 50)
                .Pinned(Anchors.Bottom, 0, 4)
        );
        Silent = true;
    }

    /// <summary>The text is written again only when the second changes, so a resting home page makes no garbage.</summary>
    protected override void OnFrame()
    {
        base.OnFrame();
        TimeSpan left = HomeSaleCycle.TimeLeftToNextHour(Clock.LocalNow);
        if ((int)left.TotalSeconds == shownSeconds)
            return;
        shownSeconds = (int)left.TotalSeconds;
        timeLeft.Show(HomeSaleCycle.Countdown(left));
    }

    private static void Open()
    {
        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        Ui.Show(UIType.HomeSale);
    }
}
