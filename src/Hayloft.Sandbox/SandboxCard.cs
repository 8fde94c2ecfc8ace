namespace Hayloft.Sandbox;

/// <summary>
/// What a stand-in puts on screen: a slate card, unlike the game's windows and marked as practice, above the game and
/// outside the tutorial's input filter.
/// </summary>
public abstract class SandboxCard : Node
{
    private const int AboveTheGame = 100;
    private const float Header = 76;

    protected SandboxCard(string markTerm, Vector2 sheet)
    {
        Position = Stage.Centre;
        Components.Add(new Raycaster { SortOrder = AboveTheGame });
        Children.Add(
        [
            new Box { Size = Stage.Everywhere, Colour = Palette.Shade, Touchable = true },
            new Plate { Size = sheet + new Vector2(32, Header + 16), Y = 8 - (Header / 2), Radius = 36, Colour = Colour.Hex(0x4f7396) },
            new Label { Term = markTerm, Y = -(sheet.Y + Header) / 2, Size = new(sheet.X - 120, Header - 20), FontSize = 24 },
            Content = new Plate { Size = sheet },
        ]);
    }

    protected Node Content { get; }

    public void Open() => SceneManager.Instance.KeepAcrossScenes(this);
}
