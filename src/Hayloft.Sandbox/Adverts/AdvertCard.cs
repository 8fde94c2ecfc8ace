/*
 * Lays out the shared advert: a clipped film, a slogan, the subclass's footer and a cross. Update
 * moves the animals each frame, and the cross leads to OnCloseButton, where the subclass decides
 * how the card ends.
 */
namespace Hayloft.Sandbox;

/// <summary>A little film of farm animals on parade, with a line of praise for hay and a cross.</summary>
public abstract class AdvertCard : SandboxCard
{
    private const float FilmWidth = 540;
    private const float Gap = 190;

    private static readonly string[] Cast = ["goods/cow", "goods/hen", "goods/pig", "goods/yak"];

    private readonly Node _parade = new() { Y = 156 };

    protected AdvertCard(Node footer)
        : base("SandboxAdMark", new(600, 700))
    {
        // The four animals start at -190, 0, 190 and 380.
        _parade.Children.Add([.. Cast.Select((art, place) => new Skeleton(art, "Idle") { X = (place - 1) * Gap })]);
        Content.Children.Add(new Column
        {
            Spacing = 18,
            Children =
            {
                new Node
                {
                    Size = new(FilmWidth, 400),
                    ClipsChildren = true,
                    Children =
                    {
                        new Sprite("scenery/hayfield") { Radius = 24 },
                        _parade,
                        new Plate { Size = new(FilmWidth, 400), Colour = Colour.Clear },
                    },
                },
                new InkLabel { Term = "SandboxAdSlogan", Size = new(FilmWidth, 96), FontSize = 34 },
                footer,
            },
        });
        Content.Children.Add(CloseButton = new CloseButton { Position = new(296, -396), Clicked = OnCloseButton });
    }

    public CloseButton CloseButton { get; }

    protected abstract void OnCloseButton();

    protected override void Update()
    {
        var length = Cast.Length * Gap;
        foreach (var animal in _parade.Children)
        {
            // Four gaps make a loop of 760, from -380 to 380. An animal at 379 that moves 2 comes
            // out at -379. The film ends at 270 on either side, so the clipping hides the jump.
            animal.X = ((animal.X + (length / 2) + (110 * Time.Delta)) % length) - (length / 2);
            // Each hop rises up to 14 and spans about 57 units of travel, since the sine's sign is
            // dropped.
            animal.Y = -14 * MathF.Abs(MathF.Sin(animal.X / 18));
        }
    }
}
