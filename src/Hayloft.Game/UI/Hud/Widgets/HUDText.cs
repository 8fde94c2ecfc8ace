namespace Hayloft.Game.UI;

/// <summary>A timer badge of the HUD. It does not react to a press.</summary>
public sealed class HUDText : HUDButtonWithText
{
    private readonly Pill _pill;

    public HUDText(string icon, Vector2 size) => Look.Children.Add(_pill = new Pill(icon, Size = size));

    public void SetText(string text) => _pill.Label.Text = text;

    protected override void OnOnPointerDown()
    {
    }

    protected override void OnOnPointerUp()
    {
    }
}
