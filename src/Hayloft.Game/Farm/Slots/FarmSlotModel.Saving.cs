/*
 * Writes the slot's state to a JSON record and reads it back through the fields of SlotsSave.
 * Neither the income of a cycle nor gold not yet banked is stored: the bank and the start of the
 * cycle are, and gold held after loading follows from them and the clock. An empty slot's record
 * stops at its flags and multipliers.
 */
namespace Hayloft.Game.Farm;

public sealed partial class FarmSlotModel
{
    public JsonObject Serialize()
    {
        var json = new JsonObject();
        SlotsSave.GoodsId(SlotNum).Write(json, GoodsData.GetId());
        SlotsSave.HasAutoClick.Write(json, HasAutoClick);
        SlotsSave.MultiProfitMultiplier.Write(json, MultiProfitMultiplier);
        SlotsSave.SpeedUpMultiplier.Write(json, SpeedUpMultiplier);
        SlotsSave.IsEmpty.Write(json, IsEmpty);
        if (!IsEmpty)
        {
            // Whole milliseconds, so a cycle of one tick is 1 / 10,000 = 0 and is worked out anew
            // by ReadIncomeTime.
            SlotsSave.IncomeTime.Write(json, IncomeTime.Ticks / TimeSpan.TicksPerMillisecond);
            SlotsSave.UpgradePrice.Write(json, UpgradePrice);
            SlotsSave.Level.Write(json, Level);
            SlotsSave.PrevMacroUpgradeLevel.Write(json, PrevMacroUpgradeLevel);
            SlotsSave.Likes.Write(json, Likes);
            SlotsSave.GoldSnapshotAmount.Write(json, _goldSnapshotAmount);
            SlotsSave.GoldSnapshotTs.Write(json, _goldSnapshotTs);
        }

        return json;
    }

    /// <summary>Builds the plot from its vetted record, which holds its goods; without one, the plot stays a new player's.</summary>
    public void Deserialize(JsonObject? json)
    {
        if (json is null || GoodsDataStorage.Instance.GetById(SlotsSave.GoodsId(SlotNum).Read(json)) is not { } goods)
        {
            return;
        }

        GoodsData = goods;
        HasAutoClick = SlotsSave.HasAutoClick.Read(json);
        MultiProfitMultiplier.Set(Positive(SlotsSave.MultiProfitMultiplier.Read(json)));
        SpeedUpMultiplier = SlotsSave.SpeedUpMultiplier.Read(json);
        IsEmpty = SlotsSave.IsEmpty.Read(json);
        if (IsEmpty)
        {
            return;
        }

        // Comes after the goods and the speed-up, from which UpdateIncomeTime derives the length
        // if the stored one is out of range.
        ReadIncomeTime(SlotsSave.IncomeTime.Read(json));
        UpgradePrice.Set(json.ContainsKey(SlotsSave.UpgradePrice.Key) ? Positive(SlotsSave.UpgradePrice.Read(json)) : GoodsData.UpgradePriceBase);
        SetLevel(SlotsSave.Level.Read(json));
        // Comes after SetLevel, whose level is the ceiling: a stored 50 on a slot of level 20
        // becomes 20.
        PrevMacroUpgradeLevel = Math.Min(SlotsSave.PrevMacroUpgradeLevel.Read(json), Level);
        Likes = SlotsSave.Likes.Read(json);
        Bank(Positive(SlotsSave.GoldSnapshotAmount.Read(json)));
        // Without a stored start the cycle begins now, so only the banked gold remains.
        _goldSnapshotTs = SlotsSave.GoldSnapshotTs.Read(json) ?? Now;
        // Last, because it multiplies up the goods, level, likes and profit factor read above.
        CalculateIncome(Now);
    }

    // The hundredths are kept within a whole one, as the amounts of the game have them.
    private static InfInt Positive(InfInt amount) => new(amount.Value, Math.Clamp(amount.Modulo, 0, 99));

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
