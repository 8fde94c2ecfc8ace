/*
 * Groups a face's pictures by mood; an unset one is null.
 */
namespace Hayloft.Game.Internal;

public sealed class FacePack
{
    public Art? grumpy { get; set; }

    public Art? happy { get; set; }

    public Art? pain { get; set; }

    public Art? scared { get; set; }

    public Art? tired { get; set; }
}
