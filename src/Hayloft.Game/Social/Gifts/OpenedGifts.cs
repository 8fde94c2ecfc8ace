namespace Hayloft.Game.Social;

/// <summary>Remembers across launches which requests have paid out, since nothing tells whether the network deleted them.</summary>
internal static class OpenedGifts
{
    private const int Remembered = 500;

    public static IEnumerable<string> RequestIds() => StoredSettings.GetString(StoredSettingsKeys.OpenedGifts)
        .Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Select(Uri.UnescapeDataString);

    public static void Add(IEnumerable<GiftEntry> gifts)
    {
        var ids = RequestIds().Concat(gifts.Select(gift => gift.RequestId)).TakeLast(Remembered);
        StoredSettings.Set(StoredSettingsKeys.OpenedGifts, string.Join(' ', ids.Select(Uri.EscapeDataString)));
    }
}
