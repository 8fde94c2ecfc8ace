namespace Hayloft.Game.Monetisation;

/// <summary>An advertising network, as the adverts manager sees it.</summary>
public interface IAdsProvider
{
    void Init();

    bool CanShowRewarded();

    void ShowRewarded();

    bool CanShowInterstitial();

    void TryToShowInterstitial();

    void ShowInterstitial();

    void HideBanner();

    void ShowBanner();
}
