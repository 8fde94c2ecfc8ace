/*
 * Selects the key pair in ConfigWebGLOK; unset means Dev.
 */
namespace Hayloft.Game.Core;

public enum OkApplicationType
{
    Dev,
    QA,
    Prod,
}
