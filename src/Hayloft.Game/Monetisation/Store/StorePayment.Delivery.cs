/*
 * Turns a paid product into gems or a special offer. The store's report enters at
 * OnPurchaseFinished, the web back end's at the ProcessInapp that takes an id and a receipt. Both
 * go through Grant, which picks between offer and lot, and FinishPurchase, which clears the
 * waiting state left by BuyInAppLot. Only the store's path sends analytics and confirms the
 * purchase.
 */
namespace Hayloft.Game.Monetisation;

// Grant, save, and only then confirm. Whatever ends the game on the way, the store delivers the purchase again,
// and the receipts in the save files tell what is still owed.
public sealed partial class StorePayment
{
    /// <summary>
    /// Marks the product id of a lot for which GrantLot shows no popup.
    /// </summary>
    private const string AdRemovalMark = "vorn_disable_interstitial";
    private const float SaveRetrySeconds = 3;

    private static ProfileManager Profile => ProfileManager.Instance;

    /// <summary>
    /// Asked anew at each grant, since a purchase can be delivered while there is no
    /// GameControllerN. The grant is then made silently.
    /// </summary>
    private static bool HasFarm => Launch.Find<GameControllerN>() is not null;

    public void OnPurchaseFinished(StoreProduct product)
    {
        ProcessInapp(product);
        // Saving may take several tries, so it goes on in a routine while the grant above is
        // already made.
        UserData.Instance.StartRoutine(ConfirmOnceSaved(product));
    }

    public void ProcessInapp(StoreProduct product)
    {
        // A purchase delivered again grants nothing new and is not reported twice, but
        // OnPurchaseFinished still goes on to confirm it.
        if (Grant(product.Id, product.TransactionId))
        {
            SendInappEvents(product);
        }

        FinishPurchase();
    }

    /// <summary>Delivers a product that the store did not sell, once for a receipt, and reports nothing.</summary>
    public void ProcessInapp(string itemId, string? receipt = null)
    {
        Grant(itemId, receipt);
        FinishPurchase();
    }

    /// <summary>False when the offer had been granted before.</summary>
    public bool ProcessSpecialOffer(string itemId)
    {
        var isNew = Profile.BuySpecialOffer(itemId, silent: !HasFarm);
        // The windows are closed even if the offer was granted before, since it is no longer for
        // sale.
        foreach (var offer in Offers.Where(offer => offer.IsSoldAs(itemId)))
        {
            WindowsController.Hide(offer.isAdditional ? typeof(AdditionalSpecialOfferWindow) : typeof(SpecialOfferWindow));
        }

        return isNew;
    }

    public void SendInappEvents(StoreProduct product)
    {
        var analytics = AnalyticsManager.Instance;
        if (FacebookAppEvents.IsInitialized)
        {
            FacebookAppEvents.LogPurchase(
                product.Price, product.CurrencyCode, new Dictionary<string, object> { ["transactionID"] = product.TransactionId });
            // The flag is set only where the event is sent. While Facebook is not initialised it
            // stays unset, and a later purchase can still be reported as the first.
            if (!Profile.FBInappEventSended)
            {
                FacebookAppEvents.Log("InAppPurchase", 1, new Dictionary<string, object>
                {
                    ["id"] = product.Id,
                    ["price"] = product.Price,
                    ["currency"] = product.CurrencyCode,
                });
                Profile.OnFbInappEventSend();
                analytics.SendEventFirstInApp(product.Id);
            }
        }

        analytics.SendEventRealPurchase(product.Id);
        analytics.SendEventInappPurchase(product.Id);
    }

    /// <summary>
    /// With a receipt the profile grants the lot only once. Without one there is nothing to tell a
    /// repeat by, so each call grants and returns true.
    /// </summary>
    private static bool GrantLotOnce(InAppLot lot, string? transactionId)
    {
        if (transactionId is not null)
        {
            return Profile.GrantOnce(transactionId, () => GrantLot(lot));
        }

        GrantLot(lot);
        return true;
    }

    private static void GrantLot(InAppLot lot)
    {
        // Worked out before the bonus is switched off. With a bonus of 2, a lot of 100 gems gives
        // 200; the other way round it would give 100.
        var gems = lot.GetGemsWithBonus();
        Profile.DisableFirstPurchaseBonus();
        Profile.AddGems(gems, silent: !HasFarm);
        if (!lot.ItemId.Contains(AdRemovalMark))
        {
            PopupManager.ShowWhenThere(lot);
        }
    }

    /// <summary>Tells whether this delivery granted the product.</summary>
    private bool Grant(string itemId, string? transactionId)
    {
        // Nor over what a purchase opens, its boxes say, whenever the store delivers it.
        using var hold = AdsManager.Instance.HoldInterstitials();
        bool isNew;
        if (IsSpecialOffer(itemId))
        {
            // The receipt is not needed here, as BuySpecialOffer itself tells whether the offer is
            // new.
            isNew = ProcessSpecialOffer(itemId);
        }
        else if (Catalogue.GetLot(itemId) is { } lot)
        {
            isNew = GrantLotOnce(lot, transactionId);
        }
        else
        {
            return false;
        }

        // Any known product removes the adverts, gems included. A repeated delivery comes through
        // here too.
        Profile.RemoveAds();
        return isNew;
    }

    /// <summary>
    /// Runs whether or not anything was granted, or the wait window would stay up and IsPurchasing
    /// would stay true.
    /// </summary>
    private void FinishPurchase()
    {
        WindowsController.HideWaitWindow();
        WindowsController.Hide<InterstitialWindow>();
        _processingInapp = null;
        UserData.Instance.DumpData(false);
    }

    private IEnumerable<Wait> ConfirmOnceSaved(StoreProduct product)
    {
        // Tries again every 3 seconds, without limit, until a save succeeds. The save in
        // FinishPurchase is no proof, as its result is not looked at.
        while (!UserData.Instance.DumpData(false, isAwaited: true))
        {
            yield return Wait.Seconds(SaveRetrySeconds);
        }

        _storeController?.ConfirmPendingPurchase(product);
    }
}
