/*
 * Counts down from the moment the card is enabled and reports once it ends. Reaching the end calls
 * End with true and the cross calls it with false; both destroy the card before the callback runs.
 */
namespace Hayloft.Sandbox;

/// <summary>A rewarded video. It closes by itself at the end of its count-down, and tells whether it got there.</summary>
public sealed class VideoCard : AdvertCard
{
    public const int Seconds = 5;

    private readonly Action<bool> _ended;
    private readonly Bar _progress = new() { Size = new(420, 36) };
    private readonly Pill _countDown = new("icons/clock", new(110, 52));

    public VideoCard(Action<bool> ended)
        : this(new Column { Spacing = 8 }, ended)
    {
    }

    /// <summary>
    /// The base constructor needs the footer first, so it is passed on empty and filled here.
    /// </summary>
    private VideoCard(Column footer, Action<bool> ended)
        : base(footer)
    {
        _ended = ended;
        footer.Children.Add(
        [
            new Row { Spacing = 10, Children = { _countDown, _progress } },
            new NoteLabel { Term = "SandboxAdWatchToEnd", Size = new(540, 60) },
        ]);
    }

    /// <summary>
    /// Seconds is both the range and the duration, so ShowProgress receives the seconds played.
    /// </summary>
    protected override void OnEnable() =>
        this.Animate().Value(0, Seconds, Seconds, ShowProgress, Ease.Linear).OnComplete(() => End(watched: true));

    protected override void OnCloseButton() => End(watched: false);

    private void ShowProgress(float played)
    {
        _progress.Fill = played / Seconds;
        // Rounded up: after 1.2 seconds the bar is at 0.24 and the label says 4, and 0 appears
        // only at the end.
        _countDown.Label.Text = MathF.Ceiling(Seconds - played).ToString();
    }

    private void End(bool watched)
    {
        Destroy();
        _ended(watched);
    }
}
