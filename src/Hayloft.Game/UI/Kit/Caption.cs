namespace Hayloft.Game.UI;

/// <summary>An icon and a text that stand side by side in the middle of their box, however long the text is.</summary>
public sealed class Caption : Node
{
    private const float Gap = 14;
    private const float SmallestGap = 6;

    public Caption(Sprite icon, Label label) => Children.Add([Icon = icon, Label = label]);

    public Sprite Icon { get; }

    public Label Label { get; }

    protected override void OnEnable() => EndOfFrame();

    protected override void EndOfFrame()
    {
        if (Icon.Art is null)
        {
            (Label.Size, Label.X) = (Size, 0);
            return;
        }

        Label.Size = Size with { X = Math.Max(1, Size.X - Icon.Size.X - SmallestGap) };
        var text = Label.TextBounds.Width;
        var gap = text == 0 ? 0 : Math.Clamp(Size.X - Icon.Size.X - text, SmallestGap, Gap);
        (Icon.X, Label.X) = (-(text + gap) / 2, (Icon.Size.X + gap) / 2);
    }
}
