namespace Hayloft.Game.Monetisation;

/// <summary>A message for a player who has left. A platform honours as much of its styling as it can.</summary>
public sealed record LocalNotification(int Id, string Title, string Message, TimeSpan Delay, TimeSpan? Repeat = null)
{
    public Colour Background { get; init; } = Colour.Hex(0x00ff00);

    public bool Vibrates { get; init; } = true;

    public bool Lights { get; init; } = true;

    public string LargeIcon { get; init; } = "app_icon";
}
