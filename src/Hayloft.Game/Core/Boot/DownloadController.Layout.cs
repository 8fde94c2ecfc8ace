namespace Hayloft.Game.Core;

public sealed partial class DownloadController
{
    private readonly Node _progressWebGL;
    private readonly Node _progressNoWebGL;
    private readonly Bar _progressBarFill;

    public DownloadController() => Children.Add(
    [
        new Backdrop(Art.Load("locations/summer")),
        new Sprite("ui/logo") { Position = new(360, 700) },
        _progressWebGL = new Spinner { Position = new(360, 1010) },
        _progressNoWebGL = new Node
        {
            Position = new(360, 1010),
            Children =
            {
                (_progressBarFill = new Bar { Size = new(500, 44), FillColour = Palette.Gold }),
                new OutlinedLabel { Term = "Loading", Y = 64, Size = new(500, 48), FontSize = 32 },
            },
        },
    ]);
}
