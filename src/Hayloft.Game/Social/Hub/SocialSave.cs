namespace Hayloft.Game.Social;

/// <summary>What the social file holds: for each friend by id, when the next gift to them may be sent.</summary>
public static class SocialSave
{
    private const string Gifts = "UnreadableSave/Social";

    public static readonly SaveField<DateTime?> Cooldown = Saved.Time("cooldown", Gifts);

    public static readonly SaveShape Friend = new(Cooldown);

    public static readonly SaveShape Shape = new() { Others = id => Saved.Record(id, Gifts, Friend), Whole = Gifts };
}
