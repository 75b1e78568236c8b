using Tovik.Game.App.Screens;

namespace Tovik.Game.Meta.CakeDecoration.Screens;

/// <summary>Brushes come only from the endless game, so a player short of them is sent there.</summary>
public sealed class NotEnoughBrush : PopupScreen
{
    public NotEnoughBrush()
        : base(UIType.NotBrush)
    {
        playButton = new TextButton("Play", Tone.Green, ButtonClick) { Name = "PlayForBrushes", Width = 520 };
        Popup(
            "Not Enough Brushes",
            Hide,
            new Icon("paintbrush", 260),
            new Paragraph("Score 500 or more in a game to earn brushes!", 46) { Width = 760 },
            playButton
        );
    }

    public TextButton playButton { get; }

    private void ButtonClick()
    {
        Hide();
        BrushesGame.Play();
    }
}
