using System.Text.Json;

namespace Hayloft.Game.Farm;

public sealed partial class FarmSlotModel
{
    /// <summary>Beyond any game, with room left to go on counting.</summary>
    private const int HighestLevelRead = 1_000_000_000;

    public JsonObject Serialize()
    {
        var json = new JsonObject
        {
            ["goodsId"] = GoodsData.GetId(),
            ["hasAutoClick"] = HasAutoClick,
            ["multiProfitMultiplier"] = MultiProfitMultiplier.Serialize(),
            ["speedUpMultiplier"] = SpeedUpMultiplier,
            ["isEmpty"] = IsEmpty,
        };
        if (!IsEmpty)
        {
            json["incomeTime"] = IncomeTime.Ticks / TimeSpan.TicksPerMillisecond;
            json["upgradePrice"] = UpgradePrice.Serialize();
            json["level"] = Level;
            json["prevMacroUpgradeLevel"] = PrevMacroUpgradeLevel;
            json["likes"] = new JsonArray([.. Likes.Select(id => JsonValue.Create(id))]);
            json["goldSnapshotAmount"] = _goldSnapshotAmount.Serialize();
            json["goldSnapshotTs"] = Helper.ToUnixTimeMs(_goldSnapshotTs);
        }

        return json;
    }

    /// <summary>Mends a value that is absent or out of range, and throws at one of the wrong kind or at unknown goods.</summary>
    public void Deserialize(JsonObject? json)
    {
        if (json is null)
        {
            return;
        }

        var goodsId = json.GetInt("goodsId");
        GoodsData = GoodsDataStorage.Instance.GetById(goodsId) is { } goods && goods.SlotNumber == SlotNum
            ? goods
            : throw new JsonException($"Slot {SlotNum} has no goods {goodsId}.");
        HasAutoClick = json.GetBool("hasAutoClick");
        MultiProfitMultiplier.Set(ReadPositive(json, "multiProfitMultiplier") ?? InfInt.One);
        SpeedUpMultiplier = (int)Math.Clamp(json.GetLong("speedUpMultiplier"), 1, int.MaxValue);
        IsEmpty = json.GetBool("isEmpty");
        if (IsEmpty)
        {
            return;
        }

        ReadIncomeTime(json.GetLong("incomeTime"));
        UpgradePrice.Set(ReadPositive(json, "upgradePrice") ?? GoodsData.UpgradePriceBase);
        // A planted slot starts at level 1, so a level left out as unreadable starts there again.
        SetLevel((int)Math.Clamp(json.GetLong("level"), 1, HighestLevelRead));
        PrevMacroUpgradeLevel = (int)Math.Clamp(json.GetLong("prevMacroUpgradeLevel"), 0, Level);
        Likes = json.GetArray("likes") is { } likes ? [.. likes.Select((_, index) => likes.GetString(index))] : [];
        Bank(ReadPositive(json, "goldSnapshotAmount") ?? InfInt.Zero);
        _goldSnapshotTs = json.GetTime("goldSnapshotTs") ?? Now;
        CalculateIncome(Now);
    }

    private static InfInt? ReadPositive(JsonObject json, string key) =>
        json.GetAmount(key) is { Value.Sign: > 0 } amount ? new(amount.Value, Math.Clamp(amount.Modulo, 0, 99)) : null;

    private void ReadIncomeTime(long milliseconds)
    {
        // The shortest cycle is stored as 0, and follows from the speed-up again.
        if (milliseconds is > 0 and <= int.MaxValue)
        {
            IncomeTime = TimeSpan.FromMilliseconds(milliseconds);
        }
        else
        {
            UpdateIncomeTime();
        }
    }
}
