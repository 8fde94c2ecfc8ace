namespace Hayloft.Game.Farm;

// No timer accrues gold. What a slot holds follows from the clock, its bank and the start of its cycle, so time away needs no replay.
public sealed partial class FarmSlotModel
{
    private const int LastSlot = 8;

    private readonly InfInt _goldSnapshotAmount = new();
    private readonly InfInt _tmpGoldAmount = new();
    private DateTime _goldSnapshotTs;

    /// <summary>The cycles that <see cref="_tmpGoldAmount"/> was worked out for; null once the bank or the income has changed.</summary>
    private long? _countedCycles;

    /// <summary>The gold held now. The amount is the model's own, and is worked out anew only when it can have changed.</summary>
    public InfInt GetGoldAmount() => GoldAt(Now);

    /// <summary>Zero while a slot without auto-click waits to be collected.</summary>
    public TimeSpan GetTimeToIncome()
    {
        var now = Now;
        var cycles = CyclesUntil(now);
        return HasAutoClick || cycles == 0 ? LengthOf(cycles + 1) - (now - _goldSnapshotTs) : TimeSpan.Zero;
    }

    /// <summary>Banks what has been earned so far. The unfinished cycle keeps its progress.</summary>
    public void DumpGold()
    {
        var now = Now;
        Bank(GoldAt(now));
        if (HasAutoClick)
        {
            _goldSnapshotTs += LengthOf(CyclesUntil(now));
        }
    }

    /// <summary>Pays the held gold to the player, and tells whether there was any.</summary>
    public bool CollectGold()
    {
        var now = Now;
        var amount = new InfInt(GoldAt(now));
        if (Profile.IsBanjoOldmanActive())
        {
            amount.Multiply(Config.isFreeProVersion ? Config.banjoOldman.FreeProMultiplier : Config.banjoOldman.Multiplier);
        }

        if (amount <= InfInt.Zero)
        {
            return false;
        }

        // Emptied before it is paid: whatever hears of the new gold may save the farm or bank this slot.
        Bank(InfInt.Zero);
        _goldSnapshotTs = HasAutoClick ? _goldSnapshotTs + LengthOf(CyclesUntil(now)) : now;
        GameLogManager.Instance.Log($"Collect {amount} gold from {GoodsData.Name}");
        Profile.AddGold(amount);
        if (SlotNum == LastSlot)
        {
            DailyQuestsManager.Instance.CompleteAction(DailyQuestType.CollectLastSlot, 1);
        }

        DailyQuestsManager.Instance.CompleteAction(DailyQuestType.CollectGold, 1);
        return true;
    }

    public void MultiplyGold(int factor)
    {
        DumpGold();
        Bank(_goldSnapshotAmount * factor);
    }

    /// <summary>What auto-click would add over this time.</summary>
    public InfInt GetGoldAfterTime(TimeSpan dt) => HasAutoClick ? IncomeOf(CyclesIn(dt)) : InfInt.Zero;

    /// <summary>Lets this much time pass at the current income.</summary>
    public void Rewind(TimeSpan dt)
    {
        if (HasAutoClick)
        {
            Bank(_goldSnapshotAmount + GetGoldAfterTime(dt));
            MoveCycleStartBack(dt - LengthOf(CyclesIn(dt)));
        }
        else
        {
            MoveCycleStartBack(dt);
            DumpGold();
        }
    }

    /// <summary>Banks the cycles up to the end of a boost at the boosted income. The cycle that was then unfinished starts over.</summary>
    public void RewindToTime(DateTime time)
    {
        if (_goldSnapshotTs >= time)
        {
            return;
        }

        CalculateIncome(_goldSnapshotTs);
        if (HasAutoClick || PayingCycles(time) > 0)
        {
            Bank(GoldAt(time));
            _goldSnapshotTs = time;
        }

        CalculateIncome(Now);
    }

    private InfInt GoldAt(DateTime time)
    {
        var cycles = PayingCycles(time);
        if (cycles != _countedCycles)
        {
            _countedCycles = cycles;
            _tmpGoldAmount.Set(_goldSnapshotAmount + IncomeOf(cycles));
        }

        return _tmpGoldAmount;
    }

    private long PayingCycles(DateTime time) =>
        HasAutoClick ? CyclesUntil(time) : _goldSnapshotAmount > InfInt.Zero ? 0 : Math.Min(CyclesUntil(time), 1);

    private long CyclesUntil(DateTime time) => CyclesIn(time - _goldSnapshotTs);

    private long CyclesIn(TimeSpan span) => Math.Max(0, span.Ticks / IncomeTime.Ticks);

    private TimeSpan LengthOf(long cycles) => TimeSpan.FromTicks(cycles * IncomeTime.Ticks);

    private InfInt IncomeOf(long cycles) => _incomeGold * new InfInt(cycles);

    private void MoveCycleStartBack(TimeSpan by) => _goldSnapshotTs = _goldSnapshotTs.AddTicks(-Math.Min(by.Ticks, _goldSnapshotTs.Ticks));

    private void Bank(InfInt total)
    {
        _goldSnapshotAmount.Set(total);
        _countedCycles = null;
    }

    private void StartAfresh()
    {
        _incomeGold.Set(0);
        Bank(InfInt.Zero);
        _goldSnapshotTs = Now;
    }
}
