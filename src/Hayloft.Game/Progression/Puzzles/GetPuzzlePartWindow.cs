// OUTLINE
namespace Hayloft.Game.Progression;

public sealed partial class GetPuzzlePartWindow : BaseWindow
{
    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.GetPuzzlePart;

    public void UpdateInfo(PuzzleItem item, PuzzlePart part, PuzzleBox boxType) { }
}
