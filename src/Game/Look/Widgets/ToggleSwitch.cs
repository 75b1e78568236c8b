/*
 * Show sets the state, the knob's colour and place, and the word together; the constructor calls
 * it once, so the switch starts off.
 */
namespace Tovik.Game.Look.Widgets;

/// <summary>An on/off switch. It only shows a state: the click handler decides the next one.</summary>
public sealed class ToggleSwitch : GameButton
{
    private const float Travel = 52;

    private readonly Widget knob = new() { Width = 100, Height = 92 };
    private readonly Caption word = new("", 36);

    public ToggleSwitch(Action? onClick)
        : base(onClick)
    {
        Width = 204;
        Height = 80;
        Face.Art = new WellArt(40, Dark: true);
        Face.With(word, knob);
        Show(false);
    }

    public bool IsOn { get; private set; }

    public void Show(bool isOn, float slideSeconds = 0)
    {
        IsOn = isOn;
        float x = isOn ? Travel : -Travel;
        knob.Art = new PanelArt(isOn ? Tone.Green : Tone.Muted, 40);
        word.Text = isOn ? "ON" : "OFF";
        // The word takes the side that the knob leaves free: knob at 52, word at -46.8.
        word.Offset = new Vector2(-x * 0.9f, 0);
        // An earlier slide still running would pull the knob away from its new place.
        knob.KillTweens();
        if (slideSeconds > 0)
            knob.LocalMoveXTo(x, slideSeconds);
        else
            knob.LocalPosition = new Vector3(x, 0, 0);
    }
}
