/*
 * Builds the window's fixed content once: a backdrop with both performers, the text and both start
 * buttons, stacked in a column. Nothing is chosen here. InitWindow later activates one performer
 * and one button, according to the mode and the edition.
 */
namespace Hayloft.Game.Farm;

public sealed partial class BanjoWindow
{
    private readonly Label _text = new InkLabel { Size = new(530, 160) };
    private readonly UIButton _nonProButton;
    private readonly UIButton _proButton;
    private readonly Node _banjoMan;
    private readonly Node _cloud;

    public BanjoWindow()
    {
        Frame(null, new(580, 740));
        // Closing goes through OnCloseButton, so that the tutorial hears of it before the window
        // hides.
        btnClose.Clicked = OnCloseButton;

        var backdrop = new Diorama(new(530, 390));
        backdrop.Children.Add(
        [
            _banjoMan = new BanjoMan { Y = backdrop.Floor + 10, Scale = new(1.9f), IsPlaying = true },
            _cloud = new Node { Children = { backdrop.Crops(), new RainCloud { Y = -92, Scale = new(1.7f), IsRaining = true } } },
        ]);
        Content.Children.Add(new Column
        {
            Spacing = 18,
            Children =
            {
                backdrop,
                _text,
                (_nonProButton = new VideoButton { Size = new(440, 100), Clicked = OnStartButtonClick }),
                (_proButton = new UIButton { Size = new(440, 100), Clicked = OnStartButtonClick }),
            },
        });
    }
}
