/*
 * Supplies the first offer to the shared sale code and writes its amounts into the labels. OnSale
 * turns null once the offer is bought, while the amounts come from Offer, so they can be filled in
 * either case.
 */
namespace Hayloft.Game.Monetisation;

/// <summary>The first offer: boxes, gold, seeds, stronger rain and a goods that nothing else unlocks.</summary>
public sealed partial class SpecialOfferWindow : OfferWindow
{
    protected override SpecialOfferSettings? OnSale => ProfileManager.Instance.FirstSpecialOfferPurchased ? null : Offer;

    private static SpecialOfferSettings Offer => GameConfig.Instance.specialOffersSettings[0];

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.SpecialOffer;

    public override void InitWindow()
    {
        base.InitWindow();
        var (config, profile) = (GameConfig.Instance, ProfileManager.Instance);
        _cloudMultiplier.Text = $"x{(config.isFreeProVersion ? config.rain.freeProSpecialMultiplier : config.rain.SpecialMultiplier)}";
        _boxesCount.Text = Offer.boxes.ToString();
        // The gold is worked out here, once; the bound function only turns that result into text.
        // The seeds below work the same way.
        _goldAmount.Bind(profile.GetSpecialOfferGold().ToString);
        _seedsCount.Bind(profile.GetSpecialOfferSeeds().ToString);
    }
}
