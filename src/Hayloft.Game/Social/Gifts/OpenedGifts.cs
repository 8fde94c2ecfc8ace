namespace Hayloft.Game.Social;

/// <summary>The requests that paid before their receipts were kept with what they paid. Read so that none of them pays twice.</summary>
internal static class OpenedGifts
{
    public static IEnumerable<string> RequestIds() => StoredSettings.GetString(StoredSettingsKeys.OpenedGifts)
        .Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Select(Uri.UnescapeDataString);
}
