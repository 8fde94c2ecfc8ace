namespace Hayloft.Game.Core;

/// <summary>Shows a page in the player's browser.</summary>
public interface IUrlOpener
{
    void Open(string url);
}
