/*
 * Holds one icon per currency; reading SpriteConfig fails if a key is missing.
 */
namespace Hayloft.Game.Internal;

public sealed class PriceIcons
{
    public required Art gold { get; set; }

    public required Art seeds { get; set; }

    public required Art gems { get; set; }
}
