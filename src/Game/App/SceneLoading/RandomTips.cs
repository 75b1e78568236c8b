namespace Tovik.Game.App.SceneLoading;

/// <summary>A line of advice, picked anew each time it comes up.</summary>
public sealed class RandomTips : Row
{
    private static readonly Tips[] tips =
    [
        new("Six slices of one kind make a whole cake.", "shortcake"),
        new("Slices hop only between plates that are side by side."),
        new("Keep a few cells free for double plates.", "bullseye"),
        new("In a tight spot? A hammer clears any plate.", "hammer"),
        new("A skip ticket gets you a reward without the video.", "ticket"),
        new("A higher score unlocks new cakes.", "birthday-cake"),
    ];

    private readonly Image TipsIcon = new(null, 130);
    private readonly Label TipsText = new("", Theme.Heading(54)) { Wraps = true };

    /// <summary>A cream card, so that the tip holds the lower part of the screen as the logo holds the upper.</summary>
    public RandomTips()
    {
        this.With(TipsIcon, TipsText).Sized(900, null);
        Art = new PanelArt(Tone.Cream, 64);
        Padding = new Insets(48, 44, 56, 44 + PanelArt.Lip);
        Spacing = 32;
    }

    public void GenerateTips()
    {
        Tips tip = Rng.Pick(tips);
        TipsText.Text = tip.tipsText;
        TipsIcon.Art = tip.TipsIcon is { } icon ? Theme.Icon(icon) : null;
        TipsIcon.Active = TipsIcon.Art is not null;
    }

    protected override void OnEnabled() => GenerateTips();

    private sealed record Tips(string tipsText, string? TipsIcon = null);
}
