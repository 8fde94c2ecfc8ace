/*
 * Builds the fixed stack of layers that UpdateInfo switches on and off, and cuts pictures into
 * jigsaw sprites. Each Parts layer takes its shapes from a cache shared by piece count, but owns
 * its sprites and makes them when it is first shown. Showing a layer again only changes which
 * sprites carry art.
 */
namespace Hayloft.Game.Progression;

public sealed partial class PuzzleItemView
{
    public const float Side = 156;
    /// <summary>
    /// RegionOf uses the ratio of Side to IconSide as well, so a change here also moves the crop on
    /// single parts.
    /// </summary>
    private const float IconSide = 140;

    private readonly Sprite _ground = new() { Size = new(Side) };
    /// <summary>
    /// Simple uses the 4-piece layer, Bronze and Silver share the 9-piece one, and Gold uses 16. A
    /// layer asks only about parts below its count, so these counts must match the level table or
    /// held parts stay unseen.
    /// </summary>
    private readonly Parts _parts4 = new(4);
    private readonly Parts _parts9 = new(9);
    private readonly Parts _parts16 = new(16);
    private readonly Parts _partsBlocked = new(4) { Name = "Lock" };
    private readonly Sprite _goodsIcon = new() { Size = new(IconSide) };
    private readonly Stroke _grid = new(Palette.Ink.WithAlpha(0.5f), 1.6f) { Name = "Grid", Size = new(Side) };
    private readonly Label _bonusText = new OutlinedLabel { Size = new(84, 26), FontSize = 19, OutlineWidth = 3, Wraps = false };
    private readonly Node _bonusObject;

    public PuzzleItemView()
    {
        Size = new(Side);
        Children.Add(
        [
            _ground, _parts4, _parts9, _parts16, _goodsIcon, _partsBlocked, _grid,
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

    /// <summary>A layer of the picture, cut into jigsaw pieces.</summary>
    private sealed class Parts(int count) : Node
    {
        // Every picture of a count is cut alike, so its pieces are traced once: the album shows a dozen at a time.
        private static readonly Dictionary<int, Cut> Cuts = [];

        private readonly List<Sprite> _parts = [];
        private readonly Cut _cut = CutInto(count);

        public string Seams => _cut.Seams;

        /// <summary>Shows the chosen pieces of a sprite that is as large as the picture.</summary>
        public void Show(Art sprite, Func<int, bool> isShown)
        {
            // UpdateInfo has switched off all layers, so only the one shown for the present level
            // comes back.
            Active = true;
            var pieces = _cut.Pieces;
            while (_parts.Count < count)
            {
                var piece = pieces[_parts.Count];
                // The picture is centred on zero, from -78 to 78. Part 0 of 4 spans 0 to 0.625
                // across and 0 to 0.5 down, which gives a sprite of 97.5 by 78 centred at (-29.25,
                // -39).
                var area = Rect.Around(default, new(Side)).Portion(piece.Bounds);
                _parts.Add(new() { Position = area.Centre, Size = area.Size, Region = piece.Bounds, Contour = piece.Contour });
                Children.Add(_parts[^1]);
            }

            foreach (var (index, part) in _parts.Index())
            {
                // Null art blanks a piece but keeps its sprite for the next call.
                part.Art = isShown(index) ? sprite : null;
            }
        }

        private static Cut CutInto(int count)
        {
            // Games without a window may be built on several threads at once.
            lock (Cuts)
            {
                if (!Cuts.TryGetValue(count, out var cut))
                {
                    var pieces = new Piece[count];
                    for (var part = 0; part < count; part++)
                    {
                        var piece = new JigsawPiece(part, count);
                        pieces[part] = new(piece.Bounds, piece.Contour);
                    }

                    Cuts[count] = cut = new(pieces, JigsawPiece.Seams(count));
                }

                return cut;
            }
        }

        private sealed record Piece(Rect Bounds, string Contour);

        /// <summary>
        /// Shared by all layers of the same count, so its array must not be changed after it is
        /// cached.
        /// </summary>
        private sealed record Cut(Piece[] Pieces, string Seams);
    }
}
