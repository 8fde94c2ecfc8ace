namespace Hayloft.Game.Monetisation;

/// <summary>What the adverts' file holds: nothing that a player would miss.</summary>
public static class AdsSave
{
    /// <summary>Seconds until the next advert between plays may come.</summary>
    public static readonly SaveField<int> InterstitialDelay = Saved.Count("interstitialDelay", null, () => AdsManager.DefaultInterstitialSeconds);

    public static readonly SaveShape Shape = new(InterstitialDelay);
}
