/*
 * Names request states, with Unknown as the zero value that an unset field holds.
 */
namespace Hayloft.Game.OK;

public enum OKRequestData
{
    Unknown,
    ready,
    error,
    complete,
}
