/*
 * Describes each player setting as a set of delegates, so that SwitchesScreen can draw and flip
 * them without knowing any by name. Toggle applies the new value, then stores and saves it.
 */
using Tovik.Game.App.Startup;
using Model = Tovik.Game.Data.Models.Settings;

namespace Tovik.Game.App.Settings;

/// <summary>One of the player's settings: how it is read, stored and put into effect.</summary>
internal sealed record PlayerSwitch(
    string Title,
    string Icon,
    Func<Model, bool> Read,
    Action<Model, bool> Store,
    Action<bool> Apply
)
{
    /// <summary>
    /// The order here is the order of the rows on screen. The first three also set a "Changed" flag
    /// when stored and are read through a calculated value; Color Blind is read and written
    /// directly.
    /// </summary>
    public static readonly PlayerSwitch[] All =
    [
        new(
            "Sound",
            "speaker-high-volume",
            model => model.calculatedSoundStatus,
            (model, on) => (model.soundStatus, model.soundStatusChanged) = (on, true),
            on => FeedbackController.Instance.ToggleSoundEffects(on)
        ),
        new(
            "Vibration",
            "vibration-mode",
            model => model.calculatedVibrateStatus,
            (model, on) => (model.vibrateStatus, model.vibrateStatusChanged) = (on, true),
            on => Outside.Haptics.Enabled = on
        ),
        new(
            "Battery Saver",
            "battery",
            model => model.calculatedBatterySaver,
            (model, on) => (model.baterySaver, model.baterySaverChanged) = (on, true),
            menuManager.CheckBateryStatus
        ),
        new(
            "Color Blind",
            "eyeglasses",
            model => model.blindMode,
            (model, on) => model.blindMode = on,
            on => ColorBlindController.Existing?.SetBlingMode(on)
        ),
    ];

    public bool IsOn => Read(Saves.Settings.Data);

    public void Toggle()
    {
        // Worked out once, before Store, because IsOn reads the same save that Store changes.
        bool on = !IsOn;
        Apply(on);
        Store(Saves.Settings.Data, on);
        Saves.Settings.SaveData();
    }
}
