using Tovik.Game.App.Screens;

namespace Tovik.Game.Modes.Journey.Screens;

/// <summary>Every level is won but the stars fall short: the journey stays open for replays that earn more.</summary>
public sealed class JourneyEndNoStarsUIManager()
    : JourneyEndPanel(UIType.JourneyEndNoStarsUI, "Collect More Stars!", "Okay", clampsStars: false)
{
    protected override string Message => "Play the levels again for more stars to finish the journey.";

    protected override void OnHiding()
    {
        base.OnHiding();
        JourneyMapUI.Existing?.ToggleMainUi(true);
    }

    protected override void PlayButtonClicked() => Hide();
}
