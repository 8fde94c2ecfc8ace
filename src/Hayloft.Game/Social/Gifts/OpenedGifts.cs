namespace Hayloft.Game.Social;

/// <summary>Remembers across launches which requests have paid out, since nothing tells whether the network deleted them.</summary>
internal static class OpenedGifts
{
    private const string Key = "opened_gifts";
    private const int Remembered = 500;

    public static IEnumerable<string> RequestIds() =>
        StoredSettings.GetString(Key).Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Uri.UnescapeDataString);

    public static void Add(IEnumerable<GiftEntry> gifts)
    {
        var ids = RequestIds().Concat(gifts.Select(gift => gift.RequestId)).TakeLast(Remembered);
        StoredSettings.Set(Key, string.Join(' ', ids.Select(Uri.EscapeDataString)));
    }
}
