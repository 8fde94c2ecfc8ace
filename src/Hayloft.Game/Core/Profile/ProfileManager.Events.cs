namespace Hayloft.Game.Core;

public sealed partial class ProfileManager
{
    public static Signal OnGoldUpdate => Signals.Of<ProfileManager>().Get();

    /// <summary>The seeds or their strength changed.</summary>
    public static Signal OnSeedsUpdate => Signals.Of<ProfileManager>().Get();

    public static Signal OnGemsUpdate => Signals.Of<ProfileManager>().Get();

    public static Signal OnBanjoOldman => Signals.Of<ProfileManager>().Get();

    public static Signal OnEndBanjoOldman => Signals.Of<ProfileManager>().Get();

    /// <summary>The rain of the shown location started or was extended.</summary>
    public static Signal OnRain => Signals.Of<ProfileManager>().Get();

    /// <summary>The likes boost started or was extended.</summary>
    public static Signal OnLikes => Signals.Of<ProfileManager>().Get();

    /// <summary>The first special offer went on sale.</summary>
    public static Signal OnSpecialOffer => Signals.Of<ProfileManager>().Get();

    public static Signal OnSpecialOfferBuy => Signals.Of<ProfileManager>().Get();

    /// <summary>The bonus of the first purchase is used up.</summary>
    public static Signal OnFirstPurchase => Signals.Of<ProfileManager>().Get();

    /// <summary>Adverts were removed, or brought back.</summary>
    public static Signal OnAdsRemoved => Signals.Of<ProfileManager>().Get();

    public static Signal OnLanguageChanged => Signals.Of<ProfileManager>().Get();

    /// <summary>The progress step was set, even to the value it had.</summary>
    public static Signal<ProgressStep> OnProgressStep => Signals.Of<ProfileManager>().Get<Signal<ProgressStep>>();
}
