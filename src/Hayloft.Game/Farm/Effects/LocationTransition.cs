namespace Hayloft.Game.Farm;

/// <summary>Two banks of cloud that close over the farm and part again on another location, all within a second.</summary>
public sealed class LocationTransition : Node
{
    public const float SecondsToCover = 0.3f;

    private const float Overlap = 20;

    private static readonly (string Land, string Emblem)[] Destinations =
        [("locations/summer", "icons/sun"), ("locations/winter", "icons/snowflake"), ("locations/space", "icons/rocket")];

    // The farmhouse, in the coordinates of a location's drawing.
    private static readonly Rect Homestead = Rect.Around(new(362, 300), new(400));

    private readonly Node _left = Bank(-1, "fx/clouds-left");
    private readonly Node _right = Bank(1, "fx/clouds-right");
    private readonly Sprite _land = new() { Size = Homestead.Size, Radius = Homestead.Width / 2 };
    private readonly Sprite _emblem = new() { Size = new(92) };
    private readonly Node _porthole;
    private Tween? _sequence;

    public LocationTransition()
    {
        // The clouds and the porthole's view of the destination are rasterised on the other cores as they set off.
        (Position, Active, AppearsWhole) = (Stage.Centre, false, true);
        _porthole = new Plate
        {
            AppearsWhole = true,
            Size = new(452),
            Radius = 226,
            Colour = Palette.Gold,
            OutlineWidth = 6,
            Children =
            {
                _land,
                new Plate { Size = new(408), Radius = 204, Colour = Colour.Clear, OutlineWidth = 6 },
                new Plate { Y = 206, Size = new(136), Radius = 68, OutlineWidth = 6, Children = { _emblem } },
            },
        };
        Children.Add([_left, _right, _porthole]);
    }

    public void Play(int destination)
    {
        var apart = (Launch.Current.View.Width / 2) + 120;
        if (!Active)
        {
            (_left.X, _right.X, Active) = (-apart, apart, true);
        }

        var (land, emblem) = Destinations[destination];
        (_land.Art, _emblem.Art) = (Art.Load(land), Art.Load(emblem));
        var whole = _land.Art.Bounds;
        _land.Region = Rect.Around(new Vector2(0.5f) + ((Homestead.Centre - whole.Centre) / whole.Size), Homestead.Size / whole.Size);
        _porthole.SetScale(0);
        _sequence?.Kill();
        _sequence = this.Animate()
            .On(_left).MoveXTo(Overlap, 0.26f).On(_right).MoveXTo(-Overlap, 0.26f)
            .At(0.14f).On(_porthole).ScaleTo(1, 0.24f, Ease.OutBack)
            .At(0.55f).ScaleTo(0, 0.2f, Ease.InBack)
            .On(_left).MoveXTo(-apart, 0.45f, Ease.InQuad).On(_right).MoveXTo(apart, 0.45f, Ease.InQuad)
            .OnComplete(() => Active = false);
    }

    /// <summary>All that lies to one side of x = 0: billows, from sky blue to white, and pale cloud behind them.</summary>
    private static Node Bank(int side, string billows)
    {
        const float Repeat = 640;
        var art = Art.Load(billows);
        var plain = new Box { X = side * (440 + (Stage.Everywhere.X / 2)), Size = Stage.Everywhere };
        var bank = new Node { Children = { plain } };
        for (var tile = -2; tile <= 2; tile++)
        {
            bank.Children.Add(new Sprite(art) { Position = new(art.Bounds.Centre.X, tile * Repeat) });
        }

        // Only a wide screen sees these.
        for (var puff = 0; puff < 16; puff++)
        {
            var (column, row) = Math.DivRem(puff, 4);
            var centre = new Vector2(side * (560 + (column * 220)), (row * 360) - 630 + (column % 2 * 180));
            bank.Children.Add(new Sprite("fx/puff", 150 + (puff % 3 * 30)) { Position = centre, Tint = Colour.Hex(0xe2f3fd) });
        }

        return bank;
    }
}
