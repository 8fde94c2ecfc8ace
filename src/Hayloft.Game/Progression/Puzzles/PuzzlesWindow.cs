// OUTLINE
namespace Hayloft.Game.Progression;

public sealed partial class PuzzlesWindow : BaseWindow
{
    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.Puzzles;

    public Node GetBoxTabButton() => this;

    public Node GetOpenBoxButton() => this;
}
