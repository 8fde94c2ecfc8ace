namespace Hayloft.Game.Internal;

public sealed class NotificationsSettings
{
    /// <summary>Number of the slot that, once affordable, brings up the question about notifications.</summary>
    public int slotNumber { get; set; }

    /// <summary>Hours away until the notification about waiting gold.</summary>
    public int hoursToGoldNotify { get; set; }

    /// <summary>Hours between the repeating notifications.</summary>
    public int hoursToRepeatableNotify { get; set; }

    /// <summary>Name of a notification's sound. Unused.</summary>
    public string sound { get; set; } = "";
}
