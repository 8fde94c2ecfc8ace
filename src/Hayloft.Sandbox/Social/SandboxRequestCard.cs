/*
 * Lets the player tick neighbours in a grid and hands the ticked ones to a callback. The public
 * constructor turns the request into choices, and the private one sizes and fills the card from
 * them. The ticks live in the list's items and nowhere else: tiles write them there, Picked reads
 * them, and UpdateButton has to run after each change. Sending and cancelling both end in Close,
 * where a cancel passes an empty list.
 */
namespace Hayloft.Sandbox;

/// <summary>The practice network's dialog for gifts, likes and invitations: the player picks who gets the request.</summary>
public sealed class SandboxRequestCard : SandboxCard
{
    private const int Columns = 4;

    private static readonly Vector2 Cell = new(148, 176);

    private readonly Action<IReadOnlyList<Neighbour>> _answered;
    private readonly ChoiceList _list;
    private readonly UIButton _send;

    /// <summary>The answer is who was picked: nobody when the player cancels.</summary>
    public SandboxRequestCard(AppRequest request, Neighbourhood neighbourhood, Action<IReadOnlyList<Neighbour>> answered)
        : this(request, Choices(request, neighbourhood), answered)
    {
    }

    /// <summary>
    /// Takes the finished choices because the base constructor already needs their number for the
    /// height. Thirteen choices make four rows, which ListHeight cuts to 3.5 × 176 = 616, so the
    /// card is 956 high.
    /// </summary>
    private SandboxRequestCard(AppRequest request, List<NeighbourChoice> choices, Action<IReadOnlyList<Neighbour>> answered)
        : base("SandboxNetworkMark", new(640, ListHeight(choices) + 340))
    {
        _answered = answered;
        var edge = Content.Size.Y / 2;
        _list = new(UpdateButton)
        {
            Y = -56,
            CellSize = Cell,
            Columns = Math.Clamp(choices.Count, 1, Columns),
            Size = new(616, ListHeight(choices)),
            Items = choices,
        };
        _send = Button("GiftWindowSend", Palette.Green, () => Close(Picked()));
        var pickAll = Button("SandboxPickAll", Palette.Water, PickAll);
        // Named recipients start out picked, so this button serves only an open request.
        pickAll.Active = request.To is null;
        Content.Children.Add(
        [
            new InkLabel { Text = request.Message, Y = 58 - edge, Size = new(580, 84) },
            _list,
            new NoteLabel { Term = request.To is null ? "SandboxPickHint" : "SandboxGiftHint", Y = edge - 164, Size = new(580, 84) },
            new Row { Y = edge - 66, Spacing = 12, Children = { Button("SandboxNotNow", Palette.Sand, () => Close([])), pickAll, _send } },
        ]);
        // Sets the first state: Send is enabled at once when named recipients were found.
        UpdateButton();
    }

    private static UIButton Button(string term, Colour colour, Action clicked) =>
        new() { Term = term, Colour = colour, Size = new(192, 84), Label = { FontSize = 26 }, Clicked = clicked };

    /// <summary>
    /// A request with recipients offers only those, already picked; OfType drops the nulls of ids
    /// that belong to no neighbour. Otherwise strangers come first, then friends.
    /// </summary>
    private static List<NeighbourChoice> Choices(AppRequest request, Neighbourhood neighbourhood) => request.To is { } ids
        ? [.. ids.Select(Neighbour.WithId).OfType<Neighbour>().Select(friend => new NeighbourChoice(friend) { IsPicked = true })]
        : [
            .. neighbourhood.Strangers.Select(stranger => new NeighbourChoice(stranger, IsStranger: true)),
            .. neighbourhood.Friends.Select(friend => new NeighbourChoice(friend)),
        ];

    // Half a row more where the list goes on, to show that it does.
    private static float ListHeight(List<NeighbourChoice> choices) =>
        Cell.Y * Math.Clamp((choices.Count + Columns - 1) / Columns, 1, 3.5f);

    /// <summary>
    /// The result follows the order of the list, not the order of the ticks.
    /// </summary>
    private List<Neighbour> Picked() => [.. _list.Items.Where(choice => choice.IsPicked).Select(choice => choice.Neighbour)];

    private void UpdateButton() => _send.Interactable = Picked().Count > 0;

    private void PickAll()
    {
        // The choices are replaced by copies. Picked reads Items, so a tick written to one of the
        // old choices would no longer count.
        _list.Items = [.. _list.Items.Select(choice => choice with { IsPicked = true })];
        UpdateButton();
    }

    private void Close(IReadOnlyList<Neighbour> picked)
    {
        Destroy();
        _answered(picked);
    }

    private sealed class ChoiceList(Action changed) : ListView<NeighbourTile, NeighbourChoice>
    {
        protected override void SetData(NeighbourTile row, NeighbourChoice item)
        {
            row.Show(item);
            // Assigned anew with each item, so a tile that is given another choice writes its tick
            // to that one and not to the one before.
            row.Changed = isPicked =>
            {
                item.IsPicked = isPicked;
                changed();
            };
        }
    }
}
