/*
 * Builds a popup with one row per PlayerSwitch and leaves Body open for derived screens to add
 * their own content below. A tap runs Flip, which changes the setting and then moves its toggle to
 * the stored value.
 */
using Tovik.Game.App.Features;
using Tovik.Game.App.Screens;

namespace Tovik.Game.App.Settings;

/// <summary>What the settings screen and the pause menu share: the card with the player's four switches.</summary>
public abstract class SwitchesScreen : PopupScreen
{
    private readonly (PlayerSwitch Setting, ToggleSwitch Toggle)[] switches;

    protected SwitchesScreen(UIType type, string title)
        : base(type)
    {
        switches =
        [
            .. PlayerSwitch.All.Select(setting =>
                (setting, new ToggleSwitch(() => Flip(setting)).Named(setting.Title))
            ),
        ];
        var rows = new Column(switches.Select(each => SwitchRow(each.Setting, each.Toggle)))
        {
            Spacing = 30,
            Stretch = Axes.X,
        };
        // Close is virtual, so both the popup and the backdrop run a derived screen's override,
        // such as the pause menu's, which also resumes play.
        Body = Popup(title, Close, new Well(rows) { Padding = 36, Stretch = Axes.X }).Body;
        Body.With(FeatureSet.Current.SettingsEntries.Select(make => make()));
        OnBackdropTap(Close);
    }

    protected Column Body { get; }

    protected virtual void Close() => Hide();

    protected override void PlayEntrance() => UIHelper.SettingsContentAnimation(Backdrop, Content);

    /// <summary>
    /// Derived screens that override this must call it, or the toggles keep the state of the last
    /// showing.
    /// </summary>
    protected override void OnShown()
    {
        Outside.Haptics.Enabled = Saves.Settings.Data.calculatedVibrateStatus;
        foreach ((PlayerSwitch setting, ToggleSwitch toggle) in switches)
            toggle.Show(setting.IsOn);
    }

    private void Flip(PlayerSwitch setting)
    {
        setting.Toggle();
        // The toggle is looked up here because its own callback is made before the toggle exists.
        switches.First(each => each.Setting == setting).Toggle.Show(setting.IsOn, slideSeconds: 0.1f);
    }

    private static Row SwitchRow(PlayerSwitch setting, ToggleSwitch toggle) =>
        new Row(
            new Icon(setting.Icon, 84),
            new Label(setting.Title, Theme.Heading(52) with { Align = 0 }).Stretched(Axes.X),
            toggle
        ).Stretched(Axes.X);
}
