namespace Hayloft.Workbench;

/// <summary>The level that a plot is to be raised to, and what it would then earn and cost.</summary>
internal sealed record LevelPlan(FarmSlotController Slot, int Level, double Rate, double NextPrice, double Cost = 0)
{
    /// <summary>Some ten seconds of holding: then it is time to collect again.</summary>
    private const int MostLevels = 200;

    /// <summary>A plot is not worth the trip for less than this part of the farm's income.</summary>
    private const double LeastGain = 0.002;

    /// <summary>Shares a sum out among the plots, by what their levels bring for the gold and the time that they take.</summary>
    public static IEnumerable<LevelPlan> For(double budget)
    {
        var plans = Holdings.Planted.ToDictionary(
            slot => slot, slot => new LevelPlan(slot, slot.GetLevel(), Holdings.RateOf(slot), slot.GetModel().UpgradePrice.ToDouble()));
        for (var (gold, levels) = (budget, 0); levels < MostLevels;)
        {
            var best = plans.Values.SelectMany(plan => plan.Steps().TakeWhile(step => step.Cost <= gold)).MaxBy(Worth);
            if (best is null)
            {
                break;
            }

            (gold, levels) = (gold - best.Cost, levels + best.Level - plans[best.Slot].Level);
            plans[best.Slot] = best;
        }

        var least = LeastGain * Holdings.Rate;
        return [.. plans.Values.Where(plan => plan.Rate - Holdings.RateOf(plan.Slot) > least)];

        double Worth(LevelPlan step) =>
            (step.Rate - plans[step.Slot].Rate) / ((step.Cost / budget) + ((double)(step.Level - plans[step.Slot].Level) / MostLevels));
    }

    /// <summary>One level more, or all the way to any of the bonuses ahead, in order of cost.</summary>
    private IEnumerable<LevelPlan> Steps()
    {
        var table = GameData.Instance.slotsUpgradeData;
        var bonus = table.GetNextMacroUpgrade(Level);
        if (bonus.requiredLevel > Level + 1)
        {
            yield return RaisedTo(Level + 1, 1);
        }

        for (var factor = 1.0; ; bonus = table.GetNextMacroUpgrade(bonus.requiredLevel))
        {
            factor *= bonus.parameter;
            yield return RaisedTo(bonus.requiredLevel, factor);
        }
    }

    private LevelPlan RaisedTo(int level, double factor)
    {
        var step = Slot.GetModel().GoodsData.UpgradePriceStep;
        var price = NextPrice * Math.Pow(step, level - Level);
        return new(Slot, level, Rate * factor * level / Level, price, (price - NextPrice) / (step - 1));
    }
}
