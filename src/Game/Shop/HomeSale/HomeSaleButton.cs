using Tovik.Game.App.Screens;

namespace Tovik.Game.Shop.HomeSale;

/// <summary>The way to the home sale, with the time left until its daily sales are picked anew.</summary>
public sealed class HomeSaleButton : GameButton
{
    private const float Side = 150;

    // The caption hangs at the foot as its neighbours' do, and the countdown under it, as the areas' entries wear theirs.
    private const float CaptionSize = 38;
    private const float PillHeight = 50;
    private const float PillDrop = 48;

    private readonly Caption timeLeft = new("", 34);
    private int shownSeconds = -1;

    public HomeSaleButton()
        : base(Open)
    {
        Name = "Bakery Deals";
        Width = Height = Side;
        Face.With(
            new Icon("basket", 130).At(Anchors.Top),
            new Caption("Deals", CaptionSize).Pinned(Anchors.Bottom),
            new Widget(timeLeft) { Art = new PanelArt(Tone.Red with { Glossy = false }, PillHeight) }
                .Sized(Side * 1.05f, PillHeight)
                .Pinned(Anchors.Bottom, 0, PillDrop)
        );
        Silent = true;
    }

    /// <summary>The sale is laid out with the home page that carries its way in.</summary>
    protected override void OnStarted()
    {
        base.OnStarted();
        Ui.Find<HomeSaleUI>()?.Begin();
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
