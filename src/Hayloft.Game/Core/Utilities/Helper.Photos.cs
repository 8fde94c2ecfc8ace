namespace Hayloft.Game.Core;

public static partial class Helper
{
    /// <summary>A friend's cached picture as a thumbnail of the network's size.</summary>
    public static Art? GetFriendPhotoLocal(string friendId, SocialNetworkType network)
    {
        var picture = GetFriendPhoto(friendId);
        var side = network == SocialNetworkType.Facebook ? 50 : 128;
        return picture is null || LongerSide(picture) == side ? picture : Art.Decode(picture.EncodePng(side));
    }

    /// <summary>A friend's cached picture as sharp as it came, or null when there is none that can be shown.</summary>
    public static Art? GetFriendPhoto(string friendId)
    {
        try
        {
            return Art.Decode(File.ReadAllBytes(PhotoPath(friendId)));
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            return null;
        }
    }

    public static void SavePhotoToLocalCache(byte[] pictureBytes, string friendId)
    {
        try
        {
            Device.Disk.WriteAtomically(PhotoPath(friendId), pictureBytes);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            EngineConsole.Error($"Cannot cache a friend's picture: {exception.Message}");
        }
    }

    public static void SaveTextureToLocalCache(Art picture, string friendId) =>
        SavePhotoToLocalCache(picture.EncodePng(LongerSide(picture)), friendId);

    private static int LongerSide(Art picture) => (int)Math.Max(picture.Bounds.Width, picture.Bounds.Height);

    // Ids come from the network. Escaping leaves ordinary ones as they are, and no separator in any.
    private static string PhotoPath(string friendId) => Path.Combine(GetPhotoCachePath(), Uri.EscapeDataString(friendId) + ".png");
}
