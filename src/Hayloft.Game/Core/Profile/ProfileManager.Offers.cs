namespace Hayloft.Game.Core;

// The special offers are sold one after the other, all under the first one's timer.
public sealed partial class ProfileManager
{
    private const int PacksInAdditionalOffer = 3;

    private DateTime? _specialOfferShowTime;

    /// <summary>The index of the next offer to sell.</summary>
    public int SpecialOfferIndex { get; set; }

    /// <summary>Every offer is bought.</summary>
    public bool SpecialOfferActivated => SpecialOfferIndex >= Offers.Length;

    public bool FirstSpecialOfferPurchased => SpecialOfferIndex > 0;

    private static SpecialOfferSettings[] Offers => Config.specialOffersSettings;

    public void StartSpecialOffer()
    {
        Log("ProfileManager Activate Special Offer Timer");
        if (Offers[0].withTimer)
        {
            if (_specialOfferShowTime is not null)
            {
                return;
            }

            _specialOfferShowTime = Now + Offers[0].GetShowTime();
            MarkAsDirty(false);
        }

        OnSpecialOffer.Raise();
    }

    public bool IsSpecialOfferActive() => !SpecialOfferActivated && (!Offers[0].withTimer || Now < _specialOfferShowTime);

    public TimeSpan GetSpecialOfferTimeToEnd() => TimeLeft(_specialOfferShowTime);

    /// <summary>Grants the next offer; the product id is only logged.</summary>
    public void BuySpecialOffer(string itemId, bool silent)
    {
        EngineConsole.Log($"activated: {SpecialOfferActivated}");
        EngineConsole.Log($"item id: {itemId}");
        Log("ProfileManager try buy special offer");
        if (SpecialOfferActivated)
        {
            return;
        }

        Log("ProfileManager special offer bought");
        if (FirstSpecialOfferPurchased)
        {
            GrantAdditionalOffer(Offers[SpecialOfferIndex], silent);
        }
        else
        {
            GrantFirstOffer(Offers[0], silent);
        }

        SpecialOfferIndex++;
        MarkAsDirty(false);
        OnSpecialOfferBuy.Raise();
    }

    private void GrantFirstOffer(SpecialOfferSettings offer, bool silent)
    {
        AnalyticsManager.Instance.SendEventSpecialOfferBought(offer.withTimer);
        Puzzles.AddBoxFromSpecialOffer(offer);

        var gold = new InfInt(offer.multiplayerGold);
        AddGold(Seeds > InfInt.One ? gold * Seeds : gold);

        var leastSeeds = new InfInt(offer.seedsMinCount);
        AddSeeds(Seeds > leastSeeds ? new InfInt(Seeds) : leastSeeds);

        Puzzles.UnlockUniquePuzzle(CropBonusType.SpecialOffer, silent);
    }

    private void GrantAdditionalOffer(SpecialOfferSettings offer, bool silent)
    {
        AddGems(offer.GemsAmount);
        foreach (var pack in GetPuzzlesForAdditionalSpecialOffer(PacksInAdditionalOffer))
        {
            EngineConsole.Log($"{pack.Amount}");
            Puzzles.AddPuzzleBoxFromLoginBonus(pack.Amount, pack.GoodsId, silent);
        }
    }

    private void InitOffers()
    {
        SpecialOfferIndex = 0;
        _specialOfferShowTime = null;
    }
}
