namespace Hayloft.Game.Internal;

public sealed class RateUsSettings
{
    /// <summary>Days until the prompt returns after its three occasions.</summary>
    public int showingCooldown { get; set; }

    /// <summary>Seconds between an occasion and the prompt.</summary>
    public int delay { get; set; }

    /// <summary>Store page of the standard edition outside Android.</summary>
    public string iosLink { get; set; } = "";

    /// <summary>Store page of the pro edition outside Android.</summary>
    public string iosProLink { get; set; } = "";

    /// <summary>Store page of the standard edition on Android.</summary>
    public string androidLink { get; set; } = "";

    /// <summary>Store page of the pro edition on Android.</summary>
    public string androidProLink { get; set; } = "";

    public TimeSpan GetShowingCooldownTime() => TimeSpan.FromDays(showingCooldown);

    public TimeSpan GetWindowShowingDelay() => TimeSpan.FromSeconds(delay);
}
