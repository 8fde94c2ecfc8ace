namespace Hayloft.Game.Farm;

/// <summary>Two banks of cloud that close over the farm and part again on another location, all within a second.</summary>
public sealed class LocationTransition : Node
{
    public const float SecondsToCover = 0.3f;

    private const float Overlap = 20;

    private static readonly string[] Emblems = ["icons/sun", "icons/snowflake", "icons/rocket"];
    private static readonly Colour[] Billows = [Colour.Hex(0x7fcdf5), Palette.Sky, Colour.Hex(0xf4fbff)];

    private readonly Node _left = Bank(-1);
    private readonly Node _right = Bank(1);
    private readonly Sprite _emblem = new() { Size = new(220) };
    private Tween? _sequence;

    public LocationTransition()
    {
        (Position, Active) = (Stage.Centre, false);
        Children.Add([_left, _right, _emblem]);
    }

    public void Play(int destination)
    {
        var apart = (Launch.Current.View.Width / 2) + 120;
        if (!Active)
        {
            (_left.X, _right.X, Active) = (-apart, apart, true);
        }

        _emblem.Art = Art.Load(Emblems[destination]);
        _emblem.SetScale(0);
        _sequence?.Kill();
        _sequence = this.Animate()
            .On(_left).MoveXTo(Overlap, 0.26f).On(_right).MoveXTo(-Overlap, 0.26f)
            .At(0.14f).On(_emblem).ScaleTo(1, 0.24f, Ease.OutBack)
            .At(0.55f).ScaleTo(0, 0.2f, Ease.InBack)
            .On(_left).MoveXTo(-apart, 0.45f, Ease.InQuad).On(_right).MoveXTo(apart, 0.45f, Ease.InQuad)
            .OnComplete(() => Active = false);
    }

    /// <summary>All that lies to one side of x = 0: rows of billows, from sky blue to white, and plain cloud behind the last.</summary>
    private static Node Bank(int side)
    {
        const float FirstRow = 90;
        const float RowWidth = 170;
        var bank = new Node();
        for (var row = 0; row < Billows.Length; row++)
        {
            for (var puff = -7; puff <= 7; puff++)
            {
                var size = 300 + (40 * ((puff + row + side + 9) % 3));
                var centre = new Vector2(side * (FirstRow + (row * RowWidth)), (puff * 200) + (row * 90) + (side * 50));
                bank.Children.Add(new Box { Position = centre, Size = new(size), Radius = size, Colour = Billows[row] });
            }
        }

        var lastRow = FirstRow + ((Billows.Length - 1) * RowWidth);
        bank.Children.Add(new Box { X = side * (lastRow + (Stage.Everywhere.X / 2)), Size = Stage.Everywhere, Colour = Billows[^1] });
        return bank;
    }
}
