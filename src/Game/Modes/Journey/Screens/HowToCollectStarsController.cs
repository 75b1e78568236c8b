using Tovik.Game.App.Screens;

namespace Tovik.Game.Modes.Journey.Screens;

/// <summary>How stars are won: the fewer moves a level takes, the more stars it gives, and stars finish a journey.</summary>
public sealed class HowToCollectStarsController : PopupScreen
{
    public HowToCollectStarsController()
        : base(UIType.HowToCollectStars)
    {
        PopupFrame frame = Popup(
            "Collect Stars",
            Hide,
            LitStars(),
            new Paragraph("Win a level with moves to spare to earn up to three stars.", 46) { Width = 760 },
            new Paragraph("Collect enough stars to finish the journey and start the next one.", 46) { Width = 760 },
            new Paragraph("Play a level again for more stars, or watch a video to get all three.", 46) { Width = 760 },
            new TextButton("Got it!", Tone.Green, Hide) { Width = 460 }
        );
        frame.Body.Spacing = 30;
        OnBackdropTap(Hide);
    }

    private static StarRow LitStars()
    {
        var stars = new StarRow(150);
        stars.LightAt(3);
        return stars;
    }
}
