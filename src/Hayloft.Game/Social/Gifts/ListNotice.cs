namespace Hayloft.Game.Social;

/// <summary>Stands in for a list of people that is empty, still on its way, or could not be fetched.</summary>
public sealed class ListNotice : Node
{
    private readonly Sprite _picture = new() { Y = -140, Size = new(570, 360) };
    private readonly Label _text = new InkLabel { Y = 126, Size = new(540, 130) };

    public ListNotice() => Children.Add([_picture, _text, Spinner]);

    public ListNotice(string picture, string term)
        : this() => Show(picture, term, waits: false);

    public Spinner Spinner { get; } = new(72) { Y = 236 };

    /// <summary>A list's own picture for the wait. A failure always shows the telephone that nobody answers.</summary>
    public string? Picture { get; init; }

    public void ShowWaiting(string term) => Show(Picture ?? "pictures/friends", term, waits: true);

    public void ShowFailure(string term) => Show("pictures/no-answer", term, waits: false);

    private void Show(string picture, string term, bool waits)
    {
        (_picture.Art, _text.Term, Spinner.Active) = (Art.Load(picture), term, waits);
        Active = true;
    }
}
