namespace Tovik.Game.Meta.Experience;

/// <summary>The player's level on a round golden badge, as the header's shows it, only larger.</summary>
internal sealed class LevelBadge : Widget
{
    private readonly Label number;

    public LevelBadge(float size)
    {
        Width = Height = size;
        Art = new PanelArt(Tone.Gold with { Glossy = false }, size / 2);
        number = Add(new Label("", Theme.Display(size * 0.42f, Tone.Gold.Edge)).At(Anchors.Centre, 0, -size * 0.02f));
    }

    public void Show(int level) => number.Text = $"{level}";
}
