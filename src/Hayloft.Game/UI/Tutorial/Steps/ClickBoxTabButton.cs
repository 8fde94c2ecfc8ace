/*
 * Makes the puzzles window's box tab the target of its step.
 */
namespace Hayloft.Game.UI;

public sealed class ClickBoxTabButton() : WindowStep<PuzzlesWindow>(TutorialAction.ClickBoxTabButton)
{
    protected override Node Target => Window.GetBoxTabButton();
}
