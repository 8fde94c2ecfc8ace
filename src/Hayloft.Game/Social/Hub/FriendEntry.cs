namespace Hayloft.Game.Social;

/// <summary>A friend who plays, or the player.</summary>
public sealed class FriendEntry
{
    public const int NoRating = -1;

    public string Id { get; set; } = "";

    public string Name { get; set; } = "";

    /// <summary>The web address of the person's picture; empty when the network gave none.</summary>
    public string Icon { get; set; } = "";

    /// <summary>Until then no gift can be sent to this person.</summary>
    public DateTime? GiftCooldownEndTime { get; set; }

    public int Rating { get; set; } = NoRating;

    public void UpdateInfoFB(JsonObject obj)
    {
        Id = obj.GetString("id");
        Name = obj.GetString("name");
        if (obj.GetObject("picture") is { } picture)
        {
            Icon = WebAddress(picture.GetObject("data")?.GetString("url"));
        }

        GiftCooldownEndTime = null;
    }

    public void UpdateInfoOK(JsonObject json)
    {
        Id = json.GetString("uid");
        Name = $"{json.GetString("first_name")} {json.GetString("last_name")}";
        Icon = WebAddress(json.GetString("pic128x128"));
        GiftCooldownEndTime = null;
    }

    public void UpdateGiftCooldownEndTime() =>
        GiftCooldownEndTime = ServerTime.Instance.Now() + GameConfig.Instance.gifts.GetGiftSendCooldown();

    public void UpdateRating(int rating) => Rating = rating;

    /// <summary>Null when there is nothing to store.</summary>
    public JsonObject? Serialize(bool full)
    {
        JsonObject json = full ? new() { ["name"] = Name, ["id"] = Id, ["rating"] = Rating } : [];
        SocialSave.Cooldown.Write(json, GiftCooldownEndTime);
        return json.Count > 0 ? json : null;
    }

    public void Deserialize(JsonObject json) => GiftCooldownEndTime = SocialSave.Cooldown.Read(json) ?? GiftCooldownEndTime;

    // A network's answer must not make the game read a file of this machine.
    private static string WebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? address : "";
}
