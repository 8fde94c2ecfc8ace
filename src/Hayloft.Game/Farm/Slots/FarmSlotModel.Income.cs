namespace Hayloft.Game.Farm;

public sealed partial class FarmSlotModel
{
    private readonly InfInt _incomeGold = new();

    private static int RainMultiplier => (Config.isFreeProVersion, Profile.FirstSpecialOfferPurchased) switch
    {
        (true, true) => Config.rain.freeProSpecialMultiplier,
        (true, false) => Config.rain.freeProMultiplier,
        (false, true) => Config.rain.SpecialMultiplier,
        (false, false) => Config.rain.Multiplier,
    };

    /// <summary>The income of one cycle, as it was last calculated.</summary>
    public InfInt GetIncome() => _incomeGold;

    /// <summary>Banks what was earned at the old income, and goes on at the one that holds now.</summary>
    public void UpdateIncome()
    {
        DumpGold();
        CalculateIncome(Now);
    }

    /// <summary>Takes the income of one cycle under the boosts that run at this time.</summary>
    public void CalculateIncome(DateTime ts)
    {
        _countedCycles = null;
        _incomeGold.Set(GoodsData.IncomeBase * (IsEmpty ? 0 : Level));
        if (Profile.Seeds != InfInt.Zero)
        {
            AddPercents(_incomeGold * Profile.Seeds, Profile.SeedsStrength);
        }

        if (Likes.Count > 0 && AreLikesPaidAt(ts))
        {
            AddPercents(_incomeGold * Likes.Count, Config.likes.Multiplier);
        }

        _incomeGold.Multiply(MultiProfitMultiplier);
        _incomeGold.Multiply(Profile.GemsMultiProfit);
        if (PuzzleManager.Instance.GetPuzzleItemById(GoodsData.GetId())?.CurLevelData is { PuzzleType: not PuzzleType.Blocked } puzzle)
        {
            _incomeGold.Multiply(puzzle.GoldMultiplier);
        }

        if (GoodsData.CropBonus is CropBonusType.Middle or CropBonusType.Super)
        {
            _incomeGold.Multiply(GoodsData.MultiplierForCropType);
        }

        if (Profile.IsRainActive(ts, Location))
        {
            _incomeGold.Multiply(RainMultiplier);
        }
    }

    public void UpdateIncomeTime()
    {
        var milliseconds = (long)Math.Round(GoodsData.IncomeTimerBase.TotalMilliseconds / SpeedUpMultiplier, MidpointRounding.AwayFromZero);
        IncomeTime = milliseconds > 0 ? TimeSpan.FromMilliseconds(milliseconds) : ShortestCycle;
    }

    // In the pro editions likes never run out, and no timer is ever started for them.
    private static bool AreLikesPaidAt(DateTime ts) => Config.isProVersion || Config.isFreeProVersion || Profile.IsLikesActive(ts);

    private void AddPercents(InfInt share, int percents)
    {
        share.MultiplyInPercents(percents);
        _incomeGold.Add(share);
    }
}
