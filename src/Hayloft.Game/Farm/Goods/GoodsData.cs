using System.Text.Json;

namespace Hayloft.Game.Farm;

/// <summary>A row of the goods table: what a slot grows, what it earns and how it looks.</summary>
public sealed class GoodsData : IDataStorageObject
{
    private int _id;

    public int SlotNumber { get; set; }

    /// <summary>Gold per cycle at level 1.</summary>
    public InfInt IncomeBase { get; set; } = new(0);

    /// <summary>The length of a cycle before any speed-up.</summary>
    public TimeSpan IncomeTimerBase { get; set; }

    /// <summary>The price of the first level-up.</summary>
    public InfInt UpgradePriceBase { get; set; } = new(0);

    /// <summary>The factor by which each level-up raises the price of the next.</summary>
    public float UpgradePriceStep { get; set; }

    /// <summary>The term of the goods' name.</summary>
    public string Name { get; set; } = "";

    public string PrefabName { get; set; } = "";

    public string Icon { get; set; } = "";

    public GoodsType GoodType { get; set; }

    /// <summary>Whether its puzzle is unlocked from the start.</summary>
    public bool IsBasePlant { get; set; }

    public string SmallIcon { get; set; } = "";

    public string DropIcon { get; set; } = "";

    public CropBonusType CropBonus { get; set; }

    /// <summary>The income factor that comes with <see cref="CropBonus"/>.</summary>
    public int MultiplierForCropType { get; set; }

    public bool Init(JsonObject data)
    {
        _id = data.GetInt("id");
        SlotNumber = data.GetInt("slotNumber");
        IncomeBase = new InfInt(data.GetString("incomeBase"));
        IncomeTimerBase = ReadCycle(data);
        UpgradePriceBase = new InfInt(data.GetString("upgradePriceBase"));
        UpgradePriceStep = ReadNumberOrText(data, "upgradePriceStep");
        Name = data.GetString("name");
        PrefabName = data.GetString("prefabName");
        Icon = data.GetString("icon");
        GoodType = data.GetEnum("goodsType", GoodsType.Unknown);
        IsBasePlant = data["isBase"] is not null && data.GetBool("isBase");
        SmallIcon = data.GetString("smallIcon");
        DropIcon = data.GetString("drop");
        CropBonus = data.GetEnum("puzzleType", CropBonusType.Unknown);
        SetMultiplierForCropType();
        return true;
    }

    public int GetId() => _id;

    public void SetMultiplierForCropType() => MultiplierForCropType = CropBonus switch
    {
        CropBonusType.Basic or CropBonusType.SpecialOffer or CropBonusType.LoginBonus => 1,
        CropBonusType.Middle => GameConfig.Instance.gameplayCrop.MultiplierForMiddleType,
        CropBonusType.Super => GameConfig.Instance.gameplayCrop.MultiplierForSuperType,
        _ => 0,
    };

    private static float ReadNumberOrText(JsonObject data, string key) =>
        data[key]?.GetValueKind() == JsonValueKind.String ? float.Parse(data.GetString(key)) : data.GetFloat(key);

    // Elapsed time is divided by the cycle, so unlike the other numbers it cannot default to 0.
    private TimeSpan ReadCycle(JsonObject data) => data["incomeTimerBase"] is null
        ? throw new JsonException($"Goods {_id} has no \"incomeTimerBase\".")
        : TimeSpan.FromSeconds(data.GetLong("incomeTimerBase"));
}
