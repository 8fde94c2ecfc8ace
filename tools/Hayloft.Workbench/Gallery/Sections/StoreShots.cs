/*
 * Lists the pictures of the special offers, a purchase, and the windows for notifications, rating
 * and cross promotion. All but the purchase are windows shown by Shot.Of, with the scenario
 * setting their state.
 */
namespace Hayloft.Workbench;

internal sealed class StoreShots : IGallerySection
{
    /// <summary>
    /// WithOffer(1) and WithOffer(2) lead to the second and third offers, and 3 to the sold-out
    /// one. The store's failure is part of the scenario because the play begins only after the
    /// launch.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
    [
        Shot.Of<SpecialOfferWindow>("store-offer-1", Saves.Thriving),
        Shot.Of<AdditionalSpecialOfferWindow>("store-offer-2", Saves.Thriving.WithOffer(1)),
        Shot.Of<AdditionalSpecialOfferWindow>("store-offer-3", Saves.Thriving.WithOffer(2)),
        Shot.Of<AdditionalSpecialOfferWindow>("store-offer-sold-out", Saves.Thriving.WithOffer(3)),
        Shot.Of<SpecialOfferWindow>("store-offer-no-store", Saves.AfterTutorial.With(() => SandboxStore.Instance.FailsToInitialize = true)),
        new("store-purchase", Saves.AfterTutorial, game =>
        {
            Payment.Instance.BuyInAppLot("vornprodgems300");
            game.Settle();
        }),
        Shot.Of<NotificationsWindow>("store-notifications", Saves.AfterTutorial),
        Shot.Of<RateUsWindow>("store-rate-us", Saves.AfterTutorial),
        Shot.Of<RateUsThankWindow>("store-rate-us-thanks", Saves.AfterTutorial),
        Shot.Of<CrossPromoWindow>("store-cross-promo", Saves.AfterTutorial),
        Shot.Of<CrossPromoThankWindow>("store-cross-promo-thanks", Saves.AfterTutorial),
    ];
}
