/*
 * Runs a short routine on each click: it copies the text, shows "Copied" with the button locked,
 * and unlocks it after ResetSeconds.
 */
namespace Tovik.Game.App.Settings;

/// <summary>Copies a label's text to the clipboard, and says so for a moment.</summary>
public sealed class CopyButtonController : TextButton
{
    private const float ResetSeconds = 1;

    /// <summary>
    /// Clicked is set in the body because a base call cannot use this instance. The label is read
    /// at click time.
    /// </summary>
    public CopyButtonController(Label copyTextArea)
        : base("Copy", Tone.Blue, null, height: 72) => Clicked = () => StartRoutine(CopyText(copyTextArea.PlainText));

    protected override void OnEnabled() => ShowReady(true);

    private IEnumerator<Wait> CopyText(string text)
    {
        World.Current.Options.CopyToClipboard(text);
        ShowReady(false);
        yield return Wait.Seconds(ResetSeconds);
        ShowReady(true);
    }

    private void ShowReady(bool ready)
    {
        Label.Text = ready ? "Copy" : "Copied";
        UIHelper.ToggleButtonInteractable(this, ready);
    }
}
