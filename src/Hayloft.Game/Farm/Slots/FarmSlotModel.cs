namespace Hayloft.Game.Farm;

/// <summary>The economy of one slot: what it grows, earns and costs.</summary>
public sealed partial class FarmSlotModel
{
    public int SlotNum { get; set; }

    public int Location { get; set; }

    public bool IsEmpty { get; set; } = true;

    public InfInt SlotPrice { get; set; } = new();

    /// <summary>What grows here; on an empty slot, what it offers.</summary>
    public GoodsData GoodsData { get; set; } = new();

    /// <summary>The length of one cycle; never zero.</summary>
    public TimeSpan IncomeTime { get; set; } = ShortestCycle;

    public InfInt UpgradePrice { get; set; } = new();

    public int Level { get; set; }

    /// <summary>Null while the slot is empty.</summary>
    public SlotMacroUpgradeInfo? NextMacroUpgrade { get; set; }

    public int PrevMacroUpgradeLevel { get; set; }

    /// <summary>The slot starts each next cycle by itself. Collecting is still up to the player.</summary>
    public bool HasAutoClick { get; set; }

    /// <summary>The ids of the friends who liked the slot.</summary>
    public List<string> Likes { get; set; } = [];

    public InfInt MultiProfitMultiplier { get; set; } = new(1);

    public int SpeedUpMultiplier { get; set; } = 1;

    private static TimeSpan ShortestCycle => TimeSpan.FromTicks(1);

    private static DateTime Now => ServerTime.Instance.Now();

    private static ProfileManager Profile => ProfileManager.Instance;

    private static GameConfig Config => GameConfig.Instance;

    public void Init(int id, int location)
    {
        UpdateInfo(id, location);
        Reset();
    }

    /// <summary>Empties the slot. Its auto-click and its likes stay.</summary>
    public void Reset()
    {
        IsEmpty = true;
        StartAfresh();
        NextMacroUpgrade = null;
        UpgradePrice.Set(0);
        MultiProfitMultiplier.Set(1);
        SpeedUpMultiplier = 1;

        var table = GoodsDataStorage.Instance;
        GoodsData = table.GetById(table.GetId(SlotNum, Location)) ?? table.GetBySlotNumber(SlotNum)[0];
    }

    public void ResetOnCrop()
    {
        Reset();
        HasAutoClick = false;
    }

    /// <summary>Moves the model to a slot, whose price it takes.</summary>
    public void UpdateInfo(int slotNum, int location)
    {
        (SlotNum, Location) = (slotNum, location);
        SlotPrice.Set(GameData.Instance.farmSlotData.CreatePrice[slotNum]);
        if (location == 0)
        {
            return;
        }

        if (SlotPrice == InfInt.Zero)
        {
            SlotPrice.Set(1);
        }

        SlotPrice.Multiply(location == 1 ? Config.locations.secondLocationMultiplier : Config.locations.thirdLocationMultiplier);
    }

    public void UpdateInfo(GoodsData goods)
    {
        GoodsData = goods;
        UpdateIncomeTime();
        UpdateIncome();
    }

    /// <summary>Takes over another slot's auto-click, or its lack, from now on.</summary>
    public void CopyUpgrades(FarmSlotModel other)
    {
        if (HasAutoClick != other.HasAutoClick)
        {
            SetAutoClick(other.HasAutoClick);
        }
    }

    /// <summary>The caller has paid. Upgrades that were bought while the slot was empty stay in force.</summary>
    public void PlaceGoods(GoodsData goods)
    {
        StartAfresh();
        IsEmpty = false;
        UpgradePrice.Add(goods.UpgradePriceBase);
        SetLevel(1);
        PrevMacroUpgradeLevel = 0;
        UpdateInfo(goods);
    }

    public void Like(string friendId)
    {
        if (Likes.Count < Config.likes.Limit)
        {
            Likes.Add(friendId);
            UpdateIncome();
        }
    }

    public void ResetLikes()
    {
        Likes = [];
        UpdateIncome();
    }

    public JsonObject GetDebugInfo() => new()
    {
        ["slot"] = $"Slot: {(IsEmpty ? SlotNum : GoodsData.Name)}",
        ["level"] = $"Level: {(IsEmpty ? null : Level)}",
        ["ticks"] = $"Time ticks: {(IsEmpty ? null : IncomeTime.Ticks)}",
        ["time"] = $"Time: {(IsEmpty ? null : IncomeTime)}",
        ["speedUp"] = $"SpeedUpMult: {SpeedUpMultiplier}",
    };
}
