namespace Hayloft.Engine;

/// <summary>Typed text for the focused input, and the back key.</summary>
public sealed class Keyboard
{
    public const char Backspace = '\b';
    public const char Enter = '\n';

    private string _typed = "";
    private bool _isBackPending;

    public TextInput? Focus { get; internal set; }

    /// <summary>The back key went down during this frame.</summary>
    public bool BackPressed { get; private set; }

    public void Type(string text) => _typed += text;

    public void PressBack() => _isBackPending = true;

    internal void BeginFrame()
    {
        (BackPressed, _isBackPending) = (_isBackPending, false);
        foreach (var character in _typed)
        {
            Focus?.Type(character);
        }

        _typed = "";
    }
}
