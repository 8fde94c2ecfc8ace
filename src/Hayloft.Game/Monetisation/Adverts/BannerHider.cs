namespace Hayloft.Game.Monetisation;

/// <summary>Takes the banner away with its node.</summary>
public sealed class BannerHider : Component
{
    protected override void OnDisable() => AdsManager.Instance.HideBanner();
}
