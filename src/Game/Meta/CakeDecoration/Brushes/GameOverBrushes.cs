using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Normal.Ending;
using Tovik.Game.Rewards.Reveal;

namespace Tovik.Game.Meta.CakeDecoration.Brushes;

/// <summary>
/// Shows on the game-over screen the brushes that the final score earned, and pays them beside the coins as it is
/// collected. A screen that pays no coins pays no brushes either.
/// </summary>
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

    private void Book(int score, bool pays)
    {
        bool isOn = CakeDecorationSystem.Instance.IsOn;
        int brushes = EndlessBrushes.For(score);
        CakeDecorationSystem.Holder.collectedBrush = brushes;
        owed = pays && isOn ? EndlessBrushes.Book(score) : null;
        earned.Label.Text = $"+{brushes}";
        earned.Active = isOn;
    }

    private void Pay()
    {
        if (owed is not { } id)
            return;
        owed = null;
        if (!Saves.Pending.Pay(id))
            return;
        RewardOpenController reveal = RewardOpenController.Instance;
        reveal.OtherSlotSettings(CakeDecorationSystem.Holder.collectedBrush);
        reveal.OtherSlotStatus(true);
        reveal.OtherSlotActivate();
    }
}
