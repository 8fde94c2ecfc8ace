/*
 * Edits a string by single characters and mirrors it in the label, with a bar at the end while the
 * field has focus. The focus itself lives in the shared keyboard, so that one field at a time
 * holds it.
 */
namespace Hayloft.Engine;

/// <summary>A one-line text field, shown by a label. A tap gives it the keyboard; Enter gives that back.</summary>
public class TextInput(Label label) : Button
{
    public int MaxLength { get; init; } = 40;

    public string Text
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = "";

    protected Label Label => label;

    private bool HasFocus
    {
        get => Launch.Current.Keyboard.Focus == this;
        set
        {
            // Without this check, disabling a field that lacks the focus would take it from
            // another.
            if (value != HasFocus)
            {
                // The old holder is still the focus here, so Refresh would draw its bar again;
                // Blur writes the plain text.
                Launch.Current.Keyboard.Focus?.Blur();
                Launch.Current.Keyboard.Focus = value ? this : null;
                Refresh();
            }
        }
    }

    protected override void OnClick() => HasFocus = true;

    protected override void OnDisable() => HasFocus = false;

    internal void Type(char character)
    {
        if (character == Keyboard.Enter)
        {
            HasFocus = false;
        }
        else if (character == Keyboard.Backspace)
        {
            Text = Text[..Math.Max(0, Text.Length - 1)];
        }
        else if (!char.IsControl(character) && Text.Length < MaxLength)
        {
            Text += character;
        }
    }

    private void Blur() => label.Text = Text;

    private void Refresh() => label.Text = HasFocus ? Text + "|" : Text;
}
