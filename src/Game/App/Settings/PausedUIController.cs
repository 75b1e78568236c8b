using Tovik.Game.App.Features;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.App.Settings;

/// <summary>The endless game's pause menu.</summary>
public sealed class PausedUIController : SwitchesScreen
{
    private const float EntrySpacing = 80;

    /// <summary>Below the entries' line, for the names that hang from it.</summary>
    private const float NameRoom = 30;

    public PausedUIController()
        : base(UIType.PausedUI, "Paused") =>
        Body.With(
            // The entries differ in height; standing on one line, their names read on one line too, and they hang
            // below it, over the room kept under the line.
            new Row(FeatureSet.Current.PauseEntries.Select(make => make().At(Anchors.Bottom)))
            {
                Spacing = EntrySpacing,
                Margin = new Insets(0, 0, 0, NameRoom),
            },
            new Row(
                new TextButton("Home", Tone.Blue, BackToHome, GlyphArt.Home.On(Tone.Blue)).Stretched(Axes.X),
                new TextButton("Restart", Tone.Orange, AskToReset, GlyphArt.Restart.On(Tone.Orange)).Stretched(Axes.X)
            ).Stretched(Axes.X),
            new TextButton("Resume", Tone.Green, Close).Stretched(Axes.X)
        );

    public override PlayPause Pauses => PlayPause.Hold;

    protected override void OnShown()
    {
        Outside.Analytics.UiInteraction("show", "Paused", "", "In Game UI");
        base.OnShown();
    }

    protected override void OnHiding() => Outside.Analytics.UiInteraction("close", "Paused", "", "In Game UI");

    protected override void Close()
    {
        gsm.MoveNext(GameCommand.Play);
        Hide();
    }

    private void BackToHome()
    {
        Outside.Analytics.UiInteraction("click_go_home", "paused_ui", "in_game", "pop_up");
        gsm.MoveNext(GameCommand.Stop);
        GameModeManager.Instance.Unload(ModeProfile.Current.Mode);
        Hide();
    }

    private void AskToReset()
    {
        Ui.Show(UIType.ResetGameModal);
        Hide();
    }
}
