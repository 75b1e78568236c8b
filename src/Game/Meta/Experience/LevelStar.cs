namespace Tovik.Game.Meta.Experience;

/// <summary>The player's level on a star.</summary>
internal sealed class LevelStar : Widget
{
    private readonly Label number;

    public LevelStar(float size)
    {
        Width = Height = size;

        // A dark rim keeps the star apart from the golden rays behind it.
        this.With(
            new Icon("star", size) { Color = Tone.Gold.Edge },
            new Icon("star", size * 0.88f).At(Anchors.Centre, 0, size * 0.005f)
        );
        number = Add(new Label("", Theme.Display(size * 0.34f, Tone.Gold.Edge)).At(Anchors.Centre, 0, size * 0.04f));
    }

    public void Show(int level) => number.Text = $"{level}";
}
