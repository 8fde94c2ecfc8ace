namespace Hayloft.Game.Core;

// The amounts are changed in place, so whoever holds one always sees the current balance.
public sealed partial class ProfileManager
{
    private const int GemsMultiProfitRow = 1;

    private int _gems;
    private int _seedsStrength;

    public InfInt Gold { get; set; } = new();

    public InfInt Seeds { get; set; } = new();

    /// <summary>The factor on all income that was bought with gems.</summary>
    public InfInt GemsMultiProfit { get; set; } = new(1);

    public int Gems
    {
        get => _gems;
        set
        {
            _gems = value;
            MarkAsDirty();
            OnGemsUpdate.Raise();
        }
    }

    /// <summary>Percent of income that each seed adds.</summary>
    public int SeedsStrength
    {
        get => _seedsStrength;
        set
        {
            _seedsStrength = value;
            OnSeedsUpdate.Raise();
        }
    }

    /// <summary>A negative amount spends; gold never falls below zero.</summary>
    public void AddGold(InfInt amount)
    {
        if (amount > InfInt.Zero)
        {
            _goldInSession.Add(amount);
        }

        if (IsBanjoOldmanActive())
        {
            GoldInBanjoMan.Add(amount);
        }

        // Last of the three, since the amount may be the balance itself.
        Gold.Add(amount);
        if (Gold < InfInt.Zero)
        {
            Log("!!!!! GOLD IS NEGATIVE! SETTING TO ZERO NOW! !!!!!");
            Gold.Set(0);
        }

        UpgradeManager.Instance.UpdateUpgradesState();
        OnGoldUpdate.Raise();
        AdvanceProgress();
        CheckGoldModifier();
        MarkAsDirty();
        Hud?.UpdateGoldLabel();
        Log($"Current gold value = {Gold}");
    }

    /// <summary>A negative amount spends; the caller checks the balance first.</summary>
    public void AddGems(int amount, bool silent = false)
    {
        Gems = int.CreateSaturating((long)Gems + amount);
        if (!silent)
        {
            SoundsController.Instance.PlayFxSound(FXSoundType.GemsAdd);
            Hud?.UpdateGemsLabel();
            Log($"Gems added: {amount}");
            Log($"Current gems value = {Gems}");
        }
    }

    /// <summary>A negative amount spends; the caller checks the balance first.</summary>
    public void AddSeeds(InfInt amount)
    {
        Seeds.Add(amount);
        MarkAsDirty();
        OnSeedsUpdate.Raise();
        if (Farm?.GameMode != GameMode.CollectCrop)
        {
            // A harvest counts the label up itself, seed by seed.
            Hud?.UpdateSeedsLabel();
        }

        Log($"Seeds added: {amount}");
        Log($"Current seeds value = {Seeds}");
    }

    public void AddSeedsStrength(int amount)
    {
        SeedsStrength = int.CreateSaturating((long)SeedsStrength + amount);
        MarkAsDirty();
    }

    public void IncreaseGemsMultiProfit(int factor)
    {
        GemsMultiProfit.Multiply(factor);
        Dump();
    }

    public void UpdateGemsMultiProfit(InfInt value)
    {
        GemsMultiProfit.Set(value);
        MarkAsDirty();
    }

    /// <summary>Rebuilds the multiplier for a save that lacks it, from the price that its market offer has reached.</summary>
    public void CalculateGemsMultiProfit()
    {
        if (GemsMultiProfit > InfInt.One || MarketUpgradesDataStorage.Instance.GetById(GemsMultiProfitRow) is not { } row)
        {
            return;
        }

        var offers = UpgradeManager.Instance.GetUpgradesByPriceType(ResourceType.Gems);
        if (offers?.FindLast(offer => offer.Data.Type == UpgradeType.MultiProfit) is { } current)
        {
            for (var left = CountPurchases(row.PriceGems, current.PriceGems); left > 0; left--)
            {
                IncreaseGemsMultiProfit(row.Parameter);
            }
        }
    }

    /// <summary>How many purchases raise a gem price from its base to exactly this; 0 when no number of them does.</summary>
    private static int CountPurchases(long price, int reached)
    {
        var step = Config.marketUpgrades.GemsPriceMultiplier;
        var purchases = 0;
        for (; step > 1 && price > 0 && price < reached; price *= step)
        {
            purchases++;
        }

        return price == reached ? purchases : 0;
    }

    private void InitCurrencies()
    {
        Gold.Set(0);
        _goldInSession.Set(0);
        Seeds.Set(0);
        _gems = Config.isProVersion || Config.isFreeProVersion ? Config.startResources.proGems : Config.startResources.nonProGems;
        _seedsStrength = Config.seedDefaultStrength;
    }
}
