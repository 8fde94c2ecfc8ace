/*
 * Builds the node tree of the puzzles window once, in the constructor; the other half of the class
 * only changes texts and states in it. The constructor makes the open button, then the two pages,
 * then the tabs that hold those pages. Labels that change later are kept in fields, and the level
 * counters in a list whose order stands for the levels.
 */
namespace Hayloft.Game.Progression;

public sealed partial class PuzzlesWindow
{
    /// <summary>
    /// Three columns of 203 take 609 of the 624 in width, and three rows of 240 fill the 720 in
    /// height.
    /// </summary>
    private readonly PuzzleListView _puzzlesTileView = new() { Y = -20, Size = new(624, 720), Columns = 3, CellSize = new(203, 240) };
    /// <summary>
    /// Filled by Counter from Simple upwards; UpdatePuzzlesTab turns an index here back into a
    /// level.
    /// </summary>
    private readonly List<Label> _countersText = [];
    private readonly Skeleton _boxIconAnimator = new("boxes/common") { Y = 14, Scale = new(1.5f) };
    private readonly Label _boxCounterText = new OutlinedLabel { Size = new(64, 40), FontSize = 30, Wraps = false };
    private readonly Node _boxCounterObject = new Plate { Position = new(76, -96), Size = new(80, 54), Radius = 27, Colour = Palette.Red };
    private readonly Label _buttonOpenDescText = new InkLabel { Position = new(132, -56), Size = new(300, 160), FontSize = 25 };
    private readonly Badge _boxTabBadge = new() { Position = new(128, -30) };
    private readonly UIButton _buttonOpenBox;
    private readonly Tab _boxTabButton;
    private readonly TabControl _tabsControl;

    public PuzzlesWindow()
    {
        // The tiles do the popping.
        Fades = true;
        _buttonOpenBox = new() { Term = "PuzzlesOpenBox", Position = new(132, 84), Size = new(280, 100), Clicked = OnClickOpenBox };
        // The open button has to exist by now, as BoxesPage puts it into its card. Fields and
        // BoxLots have initializers, which run before this body, so the pages can use them.
        var (puzzlesPage, boxesPage) = (PuzzlesPage(), BoxesPage());
        _boxTabButton = new(nameof(PuzzleWindowTab.Boxes), 286, "boxes/common", "PuzzlesBoxesTab") { Page = boxesPage };
        _boxTabButton.Children.Add(_boxTabBadge);
        // The tabs stand in the order of PuzzleWindowTab, since OnTabSelectend compares the index
        // it gets with that enum. Their names come from the enum too, and InitWindow selects by
        // name.
        _tabsControl = new()
        {
            Spacing = 8,
            TabSelected = OnTabSelectend,
            Children =
            {
                new Tab(nameof(PuzzleWindowTab.Puzzles), 286, "icons/puzzle", "PuzzlesTab") { Page = puzzlesPage },
                _boxTabButton,
            },
        };
        Frame("PuzzlesTitle", new(640, 880), tabs: _tabsControl);
        Content.Children.Add([puzzlesPage, boxesPage]);
        _puzzlesTileView.MakeRowsAhead();
    }

    /// <summary>A row for each lot of the box table.</summary>
    public List<UpgradeItemUI> BoxLots { get; } = [.. GameData.Instance.boxData.Boxes.Select(_ => new UpgradeItemUI())];

    /// <summary>
    /// The range from 1 leaves out Blocked, so there are five counters, and at 117 each they take
    /// 585 of the plate's 604.
    /// </summary>
    private Node PuzzlesPage() => new()
    {
        Children =
        {
            new NoteLabel { Term = "PuzzlesHint", Y = -408, Size = new(600, 50), FontSize = 21 },
            _puzzlesTileView,
            new Plate
            {
                Y = 387,
                Size = new(604, 78),
                Colour = Palette.Sand,
                Children = { new Row { Children = { Enum.GetValues<PuzzleType>()[1..].Select(Counter) } } },
            },
        },
    };

    private Node Counter(PuzzleType level)
    {
        var text = new InkLabel { X = 24, Size = new(66, 40), FontSize = 21, Wraps = false };
        // A side effect that ties the list to the order of the calls: the levels must be walked
        // once and upwards, or the counts would land under the wrong emblems.
        _countersText.Add(text);
        var emblem = new Sprite(SpriteConfig.Instance.GetPuzzlePartSprite(level)) { X = -34, Size = new(50) };
        return new() { Size = new(117, 70), Children = { emblem, text } };
    }

    private Column BoxesPage()
    {
        // The number is a child of its plate, so switching the plate off hides both.
        _boxCounterObject.Children.Add(_boxCounterText);
        var stock = new Card
        {
            Size = new(596, 308),
            Children =
            {
                new Plate
                {
                    X = -156,
                    Size = new(244, 268),
                    Colour = Palette.Water,
                    Children =
                    {
                        new Sprite("fx/rays", 236) { Alpha = 0.8f },
                        new Box { Y = 92, Size = new(190, 30), Radius = 15, Colour = Palette.Ink.WithAlpha(0.18f) },
                        _boxIconAnimator,
                        _boxCounterObject,
                    },
                },
                _buttonOpenDescText,
                _buttonOpenBox,
            },
        };
        return new() { Spacing = 16, Children = { stock, BoxLots } };
    }
}
