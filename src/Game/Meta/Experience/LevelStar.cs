namespace Tovik.Game.Meta.Experience;

/// <summary>The player's level on a star.</summary>
internal sealed class LevelStar : Image
{
    private readonly Label number;

    public LevelStar(float size)
        : base(Theme.Icon("star"), size) =>
        number = Add(new Label("", Theme.Display(size * 0.34f, Tone.Gold.Edge)).At(Anchors.Centre, 0, size * 0.04f));

    public void Show(int level) => number.Text = $"{level}";
}
