using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Normal.Ending;

namespace Tovik.Game.Meta.CakeDecoration.Brushes;

/// <summary>Shows on the game-over screen the brushes that the final score earned, and pays them as it is collected.</summary>
public sealed class GameOverBrushes : Component
{
    private readonly CounterPill earned = new(Theme.Icon("paintbrush"), width: 240, height: 104);
    private int? owed;

    protected override void OnCreated()
    {
        GameOverUIController screen = Ui.Get<GameOverUIController>();
        screen.Extras.Add(earned);
        earned.Active = false;
        screen.Ended += Book;
        screen.Collected += Pay;
    }

    private void Book(int score)
    {
        owed = CakeDecorationSystem.Instance.IsOn ? EndlessBrushes.Book(score) : null;
        int brushes = EndlessBrushes.For(score);
        CakeDecorationSystem.Holder.collectedBrush = brushes;
        earned.Label.Text = $"+{brushes}";
        earned.Active = owed is not null;
    }

    private void Pay()
    {
        if (owed is { } id)
            Saves.Pending.Pay(id);
        owed = null;
    }
}
