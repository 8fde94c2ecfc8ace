/*
 * Names request outcomes, with Unknown first so that the default value claims no outcome.
 */
namespace Hayloft.Game.OK;

public enum OKRequestResult
{
    Unknown,
    ok,
    cancel,
    error,
}
