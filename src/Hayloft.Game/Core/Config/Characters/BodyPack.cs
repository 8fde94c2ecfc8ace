/*
 * Collects a body's pictures in one list per colouring and hands out a whole list at random.
 */
namespace Hayloft.Game.Internal;

/// <summary>The pictures of one body in three colourings.</summary>
public sealed class BodyPack(string name)
{
    private readonly List<Art> _white = [];
    private readonly List<Art> _black = [];
    private readonly List<Art> _arabic = [];

    public string Name => name;

    public void AddWhite(Art sprite) => _white.Add(sprite);

    public void AddBlack(Art sprite) => _black.Add(sprite);

    public void AddArab(Art sprite) => _arabic.Add(sprite);

    /// <summary>
    /// Gives the pack's own list, not a copy; it can be empty.
    /// </summary>
    public List<Art> GetRandomColorPack() => Rng.Pick([_white, _black, _arabic]);
}
