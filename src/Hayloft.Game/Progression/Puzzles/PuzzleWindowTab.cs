/*
 * Names the tabs of PuzzlesWindow; their order must match its tab control, which reports a plain
 * index.
 */
namespace Hayloft.Game.Progression;

public enum PuzzleWindowTab
{
    Puzzles,
    Boxes,
}
