/*
 * Keeps the ornaments of all seasons as children and switches them by their class, so one
 * container serves whichever season is configured. Show picks the season's ornaments and then pops
 * the whole container in, and Hide pops it out again. Both share _sequence, which holds the latest
 * animation.
 */
namespace Hayloft.Game.Farm;

/// <summary>Holds the ornaments of the map, the HUD or a window, and shows those of the configured season.</summary>
public sealed class DecorContainer : Node
{
    private IReadOnlyList<DecorObject> _decor;
    private Tween? _sequence;

    public DecorContainer(params DecorObject[] decor) => Children.Add(_decor = decor);

    /// <summary>The ornaments on the rim of a window's board.</summary>
    public static DecorContainer ForWindow(Vector2 board)
    {
        // Positions are measured from the board's centre. A board of 600 by 400 gives 300 and 200,
        // which puts the bat at (-266, -196), near the top left corner.
        var (right, bottom) = (board.X / 2, board.Y / 2);
        return new(
            new HalloweenDecor("decor/halloween-bat") { Position = new(34 - right, 4 - bottom), Size = new(100), Rotation = -18 },
            new HalloweenDecor("decor/halloween-pumpkin") { Position = new(26 - right, bottom - 8), Size = new(80) },
            new HalloweenDecor("decor/halloween-ghost") { Position = new(right - 20, bottom - 8), Size = new(80), Rotation = 10 },
            new NewYearDecor("decor/new-year-hat") { Position = new(26 - right, -bottom), Size = new(92), Rotation = -22 },
            new NewYearDecor("decor/new-year-tree") { Position = new(20 - right, bottom - 12), Size = new(92) },
            new NewYearDecor("decor/new-year-wreath") { Position = new(right - 22, bottom - 8), Size = new(76) });
    }

    /// <summary>
    /// Without a season the type is null, which matches no ornament, so all are hidden.
    /// </summary>
    public void CheckDecor() => SetDecorActive(
        GameConfig.Instance.decorType switch
        {
            DecorType.Halloween => typeof(HalloweenDecor),
            DecorType.NewYear => typeof(NewYearDecor),
            _ => null,
        },
        active: true);

    public void Show()
    {
        CheckDecor();
        // The old animation must stop first, or a quick Hide and Show would leave two of them
        // driving the same container.
        KillLastSequence();
        _sequence = this.PopIn();
    }

    public void Hide()
    {
        KillLastSequence();
        _sequence = this.PopOut();
    }

    public void KillLastSequence() => _sequence?.Kill();

    public void SetDecorActive(Type? type, bool active)
    {
        foreach (var ornament in _decor)
        {
            ornament.Active = active && ornament.GetType() == type;
        }
    }

    public void Reset() => this.Collapse();

    /// <summary>
    /// Later season checks go over this list alone. Scales return to 1, but what is visible stays
    /// as it was until the next check.
    /// </summary>
    public void UpdateDecorList(IReadOnlyList<DecorObject> decor)
    {
        _decor = decor;
        foreach (var ornament in decor)
        {
            ornament.ResetTransform();
        }
    }
}
