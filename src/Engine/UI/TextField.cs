/*
 * Edits a label at its end and blinks a caret after it while the field holds the interface's
 * focus. A click takes the focus through BeginEdit, UiSystem then passes keys to OnKeyboard, and
 * EndEdit gives the focus up. Setting Text from code raises no TextChanged and is not cut to
 * MaxLength.
 */
namespace Tovik.Engine.UI;

/// <summary>One line of text that the player edits after clicking it.</summary>
public class TextField : Button
{
    private const float BlinkSeconds = 1;

    private readonly Label label;
    private readonly Image caret;

    public TextField(TextStyle style)
        : base(null)
    {
        label = new Label("", style with { Rich = false });
        caret = new Image(SolidArt.Instance, 4, style.Size) { Color = style.Color, Alpha = 0 };
        Add(new Row(label, caret) { Spacing = 2, Anchor = new Vector2(style.Align, 0.5f) });
        Clicked = BeginEdit;
    }

    public event Action<string>? TextChanged;
    public event Action<string>? EditEnded;

    public int MaxLength { get; set; } = int.MaxValue;
    public bool IsEditing => World.Current.Ui.Focus == this;

    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }

    public void BeginEdit() => World.Current.Ui.Focus = this;

    public void EndEdit()
    {
        if (!IsEditing)
            return;
        // Cleared before the event, so that a handler sees IsEditing as false and calling EndEdit
        // again raises no second event.
        World.Current.Ui.Focus = null;
        EditEnded?.Invoke(Text);
    }

    /// <summary>
    /// Works in runes, not chars, so that neither Backspace nor the MaxLength cut splits a
    /// surrogate pair. Escape keeps the text, just as Enter does.
    /// </summary>
    internal void OnKeyboard(Key? key, string typed)
    {
        if (key is Key.Enter or Key.Escape)
            EndEdit();
        else if (key == Key.Backspace)
            Edit(string.Concat(Text.EnumerateRunes().SkipLast(1)));
        else if (typed.Length > 0)
            Edit(string.Concat((Text + typed.ReplaceLineEndings("")).EnumerateRunes().Take(MaxLength)));
    }

    protected internal override void OnFrame() =>
        caret.Alpha = IsEditing && Time.RealNow % BlinkSeconds < BlinkSeconds / 2 ? 1 : 0;

    protected override void OnDisabled() => EndEdit();

    private void Edit(string text)
    {
        Text = text;
        TextChanged?.Invoke(text);
    }
}
