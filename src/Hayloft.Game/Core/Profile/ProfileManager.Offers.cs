namespace Hayloft.Game.Core;

// The special offers are sold one after the other, all under the first one's timer.
public sealed partial class ProfileManager
{
    public const int PacksInAdditionalOffer = 3;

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
            MarkAsDirty();
        }

        OnSpecialOffer.Raise();
    }

    public bool IsSpecialOfferActive() => !SpecialOfferActivated && (!Offers[0].withTimer || Now < _specialOfferShowTime);

    public TimeSpan GetSpecialOfferTimeToEnd() => TimeLeft(_specialOfferShowTime);

    /// <summary>The first offer's gold, which grows with the seeds.</summary>
    public InfInt GetSpecialOfferGold()
    {
        var gold = new InfInt(Offers[0].multiplayerGold);
        return Seeds > InfInt.One ? gold * Seeds : gold;
    }

    /// <summary>The first offer's seeds: as many again, but no fewer than its minimum.</summary>
    public InfInt GetSpecialOfferSeeds()
    {
        var least = new InfInt(Offers[0].seedsMinCount);
        return Seeds > least ? new InfInt(Seeds) : least;
    }

    /// <summary>Grants what is still owed of this product's offer, and tells whether the purchase was new to the profile.</summary>
    public bool BuySpecialOffer(string itemId, bool silent)
    {
        EngineConsole.Log($"activated: {SpecialOfferActivated}");
        EngineConsole.Log($"item id: {itemId}");
        Log("ProfileManager try buy special offer");
        var index = Array.FindIndex(Offers, offer => offer.IsSoldAs(itemId));
        if (index < 0 || (index < SpecialOfferIndex && !HasReceipt(Offers[index].prodInappID)))
        {
            return false;
        }

        // An offer lands in two files, and a crash can part them: each keeps its own receipt.
        var receipt = Offers[index].prodInappID;
        var isNew = GrantOnce(receipt, () => GrantCurrencies(index, silent));
        Puzzles.GrantOnce(receipt, () => GrantPuzzles(index, silent));
        if (isNew)
        {
            OnSpecialOfferBuy.Raise();
        }

        return isNew;
    }

    private static void GrantPuzzles(int index, bool silent)
    {
        if (index == 0)
        {
            Puzzles.AddBoxFromSpecialOffer(Offers[0]);
            Puzzles.UnlockUniquePuzzle(CropBonusType.SpecialOffer, silent);
            return;
        }

        foreach (var pack in PacksFor(Offers[index].puzzles, PacksInAdditionalOffer))
        {
            EngineConsole.Log($"{pack.Amount}");
            Puzzles.AddPuzzleBoxFromLoginBonus(pack.Amount, pack.GoodsId, silent);
        }
    }

    private void GrantCurrencies(int index, bool silent)
    {
        Log("ProfileManager special offer bought");
        if (index == 0)
        {
            AnalyticsManager.Instance.SendEventSpecialOfferBought(Offers[0].withTimer);
            AddGold(GetSpecialOfferGold());
            AddSeeds(GetSpecialOfferSeeds());
        }
        else
        {
            AddGems(Offers[index].GemsAmount, silent);
        }

        // An offer that arrives out of turn leaves the ones before it on sale.
        if (index == SpecialOfferIndex)
        {
            do
            {
                SpecialOfferIndex++;
            }
            while (!SpecialOfferActivated && HasReceipt(Offers[SpecialOfferIndex].prodInappID));
        }
    }

    private void InitOffers()
    {
        SpecialOfferIndex = 0;
        _specialOfferShowTime = null;
    }
}
