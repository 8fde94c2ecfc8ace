namespace Hayloft.Game.Progression;

public sealed partial class PuzzleItemView
{
    public const float Side = 156;
    private const float IconSide = 140;

    private readonly Parts _parts4 = new(4);
    private readonly Parts _parts9 = new(9);
    private readonly Parts _parts16 = new(16);
    private readonly Parts _partsBlocked = new(4) { Name = "Lock" };
    private readonly Sprite _goodsIcon = new() { Size = new(IconSide) };
    private readonly Sprite _grid = new() { Name = "Grid", Size = new(Side) };
    private readonly Label _bonusText = new OutlinedLabel { Size = new(84, 26), FontSize = 19, OutlineWidth = 3, Wraps = false };
    private readonly Node _bonusObject;

    public PuzzleItemView()
    {
        Size = new(Side);
        Children.Add(
        [
            _parts4, _parts9, _parts16, _goodsIcon, _partsBlocked, _grid,
            new Plate { Size = new(Side + 8), Colour = default, Radius = 12, OutlineWidth = 5 },
            _bonusObject = new Plate
            {
                Position = new(40, -82),
                Size = new(96, 30),
                Colour = Palette.Green,
                OutlineWidth = 3,
                Children = { _bonusText },
            },
        ]);
    }

    /// <summary>A layer of the picture, cut into a square grid.</summary>
    private sealed class Parts : Node
    {
        private readonly Sprite[] _parts;

        public Parts(int count)
        {
            var picture = Rect.Around(default, new(Side));
            var cells = Enumerable.Range(0, count).Select(part => picture.Portion(CellOf(part, count)));

            // A little too large, so that no seam shows between two parts at any scale.
            Children.Add(_parts = [.. cells.Select(cell => new Sprite { Position = cell.Centre, Size = cell.Size + new Vector2(0.6f) })]);
        }

        /// <summary>Shows the layer with a sprite, or none, for each part.</summary>
        public void Show(Func<int, Art?> spriteOf)
        {
            Active = true;
            foreach (var (index, part) in _parts.Index())
            {
                part.Art = spriteOf(index);
            }
        }
    }
}
