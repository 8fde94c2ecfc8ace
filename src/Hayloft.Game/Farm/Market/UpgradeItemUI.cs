/*
 * Draws one market item and passes taps on it to the manager that sells it. UpdateInfo clears the
 * old look, stores the item and hands it to the Show method for its type, which fills the texts
 * through Describe and the button through UpdatePrice. OnClick later picks the seller by the type
 * of the same stored item. While enabled, the row also listens for videos, either to redraw the
 * gems for video offer or to claim a free upgrade.
 */
namespace Hayloft.Game.Farm;

/// <summary>A row of the market. It shows and sells an upgrade, a pack of boxes or a pack of the store.</summary>
public sealed partial class UpgradeItemUI : Card
{
    /// <summary>What the row shows.</summary>
    public IMarketItem? Item { get; private set; }

    public void UpdateInfo(IMarketItem item)
    {
        _countdown?.Stop();
        ResetLook();
        // Set before the switch, because UpdateVideoForGemsInfo, reached through ShowInApp, reads
        // Item and takes no argument.
        Item = item;
        switch (item)
        {
            case UpgradeInfo offer:
                ShowUpgrade(offer);
                break;
            case BoxItem box:
                ShowBox(box);
                break;
            case InAppLot lot:
                ShowInApp(lot);
                break;
        }
    }

    public void OnClick()
    {
        switch (Item)
        {
            case UpgradeInfo offer:
                UpgradeManager.Instance.BuyUpgrade(offer);
                break;
            case BoxItem box:
                PuzzleManager.Instance.BuyBox(box);
                break;
            case InAppLot lot:
                UpgradeManager.Instance.BuyInApp(lot);
                break;
        }
    }

    /// <summary>
    /// Only opens the window. The upgrade is handed over in OnAdFinished, when a finished video of
    /// the FreeUpgrade type is reported.
    /// </summary>
    public static void OnClickWatchAd() => WindowsController.Show<PurchaseForAdWindow>();

    public Node GetFingerClickObject() => description;

    protected override void OnEnable()
    {
        // Brings a video offer up to date with the time that passed while the row was off.
        UpdateVideoForGemsInfo();
        Listen(UpgradeManager.OnVideoForGemsWatched, UpdateVideoForGemsInfo);
        Listen(AdsManager.OnRewardedVideoFinished, OnAdFinished);
    }

    private void OnAdFinished(bool finished, VideoType videoType)
    {
        // Every row hears of the video. The first to buy restarts the timer, which leaves nothing for the others.
        if (finished && videoType == VideoType.FreeUpgrade && Item is UpgradeInfo offer && UpgradeManager.Instance.IsNextFreeUpgrade(offer))
        {
            UpgradeManager.Instance.BuyUpgrade(offer, forFree: true);
        }
    }

    private void ShowBox(BoxItem box)
    {
        var (title, text, icon) = box.Type switch
        {
            BoxType.GemSuper => ("Upgrades/BoxGemSuperTitle", "Upgrades/BoxGemSuperDesc", 2),
            BoxType.Gem => ("Upgrades/BoxGemTitle", "Upgrades/BoxGemDesc", 1),
            BoxType.Gold => ("Upgrades/BoxGoldTitle", "Upgrades/BoxGoldDesc", 0),
            _ => (null, null, -1),
        };
        // An unknown type has null terms and icon -1, so the row gets empty texts and keeps its
        // picture.
        Describe(title, text, SpriteConfig.Instance.boxIcons.ElementAtOrDefault(icon), box.Count);
        ShowPrice(box.PriceType, box.Price, box.PriceGems);
    }

    /// <summary>A price in gems can always be tapped: a player who is short of them is shown where to get more.</summary>
    private void ShowPrice(ResourceType currency, InfInt? price, int gems)
    {
        var (icons, profile) = (SpriteConfig.Instance.priceIcons, ProfileManager.Instance);
        // A null price stands for gems, whatever the currency says. With a price, anything but
        // seeds counts as gold, and holding exactly the price is enough.
        if (price is null)
        {
            UpdatePrice(icons.gems, gems.ToString, canBuy: true);
        }
        else
        {
            var (icon, held) = currency == ResourceType.Seeds ? (icons.seeds, profile.Seeds) : (icons.gold, profile.Gold);
            UpdatePrice(icon, price.ToString, held >= price);
        }
    }

    private void UpdatePrice(Art? icon, Func<string> price, bool canBuy)
    {
        BuyButton.Icon = icon;
        BuyButton.Label.Bind(price);
        // Both are switched, or a tap on the card beside a disabled button would still buy.
        BuyButton.Interactable = _onClickObj.Interactable = canBuy;
    }

    /// <summary>
    /// A null term gives an empty text, and a null icon leaves the last picture in place. The
    /// values go into the description alone; the title takes none.
    /// </summary>
    private void Describe(string? titleTerm, string? textTerm, Art? icon, params object[] values)
    {
        titleText.Bind(() => TextOf(titleTerm));
        description.Bind(() => TextOf(textTerm, values));
        Icon.Art = icon ?? Icon.Art;

        static string TextOf(string? term, params object[] values) => term is null ? "" : Loc.Get(term, values);
    }
}
