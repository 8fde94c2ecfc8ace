/*
 * Puts the special offer on the HUD. Enabling the button and buying an offer both run
 * ShowNextOffer, which hides the button or changes its icon. A tap opens the first offer's window
 * until that offer is bought, and the additional one after that.
 */
namespace Hayloft.Game.Monetisation;

/// <summary>Shows the offer that is next on sale, and opens its window.</summary>
public sealed class SpecialOfferButton() : HUDButton("icons/offer", 82, Palette.Gold, OnPointerClick)
{
    protected override void OnEnable()
    {
        Listen(ProfileManager.OnSpecialOfferBuy, ShowNextOffer);
        ShowNextOffer();
    }

    private static void OnPointerClick() => WindowsController.Show(
        ProfileManager.Instance.FirstSpecialOfferPurchased ? typeof(AdditionalSpecialOfferWindow) : typeof(SpecialOfferWindow));

    private void ShowNextOffer()
    {
        var profile = ProfileManager.Instance;
        if (profile.SpecialOfferActivated)
        {
            Active = false;
        }
        else if (GameConfig.Instance.specialOffersSettings[profile.SpecialOfferIndex].ButtonIcon is { } icon)
        {
            // An offer with no icon of its own leaves the present one in place.
            UpdateSprite(icon);
        }
    }
}
