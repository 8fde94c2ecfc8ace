namespace Hayloft.Game.Core;

public static class JsonWriting
{
    /// <summary>Stores a time as Unix milliseconds, and leaves the key out when there is none.</summary>
    public static void SetTime(this JsonObject json, string key, DateTime? time)
    {
        if (time is { } value)
        {
            json[key] = Helper.ToUnixTimeMs(value);
        }
    }
}
