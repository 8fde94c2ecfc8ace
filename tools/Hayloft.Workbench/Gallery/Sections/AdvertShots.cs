/*
 * Supplies the shots of the advert windows and of adverts being shown. Windows that need no
 * preparation go through Shot.Of, while the others run an action on the staged game that opens
 * something and then either settles or waits a fixed time.
 */
namespace Hayloft.Workbench;

internal sealed class AdvertShots : IGallerySection
{
    public IEnumerable<Shot> Shots() =>
    [
        Shot.Of<AfterADWindow>("adverts-wait", Saves.AfterTutorial),
        Shot.Of<NoAdWindow>("adverts-no-store", Saves.AfterTutorial),
        Shot.Of<PurchaseForAdWindow>("adverts-free-upgrade", Saves.AfterTutorial),
        Shot.Of<InterstitialWindow>("adverts-own-interstitial", Saves.AfterTutorial),
        new("adverts-no-video", Saves.AfterTutorial, game =>
        {
            NoAdWindow.ShowNoVideo();
            game.Settle();
        }),
        new("adverts-video", Saves.AfterTutorial, game =>
        {
            AdsManager.Instance.ShowVideo(VideoType.Rain);
            game.Wait(2);
        }),
        new("adverts-interstitial", Saves.AfterTutorial, game =>
        {
            game.AdNetwork.ShowInterstitial();
            game.Settle();
        }),
    ];
}
