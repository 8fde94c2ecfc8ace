/*
 * Lists the pictures of the like limit and of a purchase that is started directly by its lot.
 */
namespace Hayloft.Workbench;

internal sealed class WebShots : IGallerySection
{
    public IEnumerable<Shot> Shots() =>
    [
        Shot.Of<OKLikeLimitWindow>("web-like-limit", Saves.AfterTutorial),
        new("web-purchase", Saves.AfterTutorial, game =>
        {
            OdnoklassnikiPayment.Instance.BuyInAppLot("vornprodgems200");
            game.Settle();
        }),
    ];
}
