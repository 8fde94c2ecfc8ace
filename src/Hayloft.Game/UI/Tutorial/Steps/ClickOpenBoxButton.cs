/*
 * Points at the open-box button of the puzzles window, and also counts as stuck while there are no
 * boxes.
 */
namespace Hayloft.Game.UI;

public sealed class ClickOpenBoxButton() : WindowStep<PuzzlesWindow>(TutorialAction.ClickOpenBoxButton)
{
    public override bool IsStuck => base.IsStuck || PuzzleManager.Instance.GetBoxesCount() == 0;

    protected override Node Target => Window.GetOpenBoxButton();
}
