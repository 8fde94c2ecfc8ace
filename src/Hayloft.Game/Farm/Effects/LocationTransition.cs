namespace Hayloft.Game.Farm;

/// <summary>Two banks of cloud that close over the farm and part again on another location, all within a second.</summary>
public sealed class LocationTransition : Node
{
    public const float SecondsToCover = 0.3f;

    private const float Overlap = 40;

    private static readonly string[] Emblems = ["icons/sun", "icons/snowflake", "icons/rocket"];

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
        var apart = (Launch.Current.View.Width / 2) + 260;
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

    /// <summary>All that lies to one side of a billowing edge at x = 0.</summary>
    private static Node Bank(int side)
    {
        var bank = new Node();
        foreach (var (colour, reach) in new[] { (Palette.Sky, 44), (Colour.White, 0) })
        {
            for (var puff = -7; puff <= 7; puff++)
            {
                var size = 300 + (50 * ((puff + 9 + side) % 3));
                bank.Children.Add(new Box { Position = new(-side * reach, (puff * 200) + (side * 50)), Size = new(size), Radius = size, Colour = colour });
            }
        }

        bank.Children.Add(new Box { X = side * Stage.Everywhere.X / 2, Size = Stage.Everywhere });
        return bank;
    }
}
