/*
 * Lists the decoration choices; None is zero, so an unset value means None.
 */
namespace Hayloft.Game.Core;

public enum DecorType
{
    None,
    Halloween,
    NewYear,
}
