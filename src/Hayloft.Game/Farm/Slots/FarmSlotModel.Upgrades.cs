/*
 * Raises the slot's level and applies the upgrades that change its profit, speed or auto-click.
 * Finished cycles are banked before a change, so that they are paid on the old terms. Upgrade
 * applies a macro upgrade when its level is reached, and ends by taking the new income.
 */
namespace Hayloft.Game.Farm;

public sealed partial class FarmSlotModel
{
    public bool CanUpgrade() => Profile.Gold >= UpgradePrice;

    /// <summary>One level up. The caller has paid.</summary>
    public void Upgrade()
    {
        DumpGold();
        Level++;
        UpgradePrice.MultiplyInPercents(GoodsData.UpgradePriceStep);
        if (Level == Config.dailyQuestsSettings.levelUpgrade)
        {
            DailyQuestsManager.Instance.CompleteAction(DailyQuestType.FirstSlotUpgrade, 1);
        }

        if (NextMacroUpgrade is { } reached && Level >= reached.requiredLevel)
        {
            reached.slotNumber = GoodsData.SlotNumber;
            ApplyMacroUpgrade(reached);
            PrevMacroUpgradeLevel = reached.requiredLevel;
            // The level stays, but the next macro upgrade is looked up; otherwise each further
            // level would apply this one again.
            SetLevel(Level);
        }

        UpdateIncome();
    }

    public void ApplyMacroUpgrade(SlotMacroUpgradeInfo info)
    {
        PopupManager.Instance.ShowPopup(info);
        // Time is divided by the cycle's length: 35 s of 10 s auto-click cycles bank 3, but would
        // count as 7 once the cycle is halved.
        DumpGold();
        if (info.type == UpgradeType.SpeedUp)
        {
            SpeedUp((int)info.parameter);
        }
        else if (info.type == UpgradeType.MultiProfit)
        {
            MultiplyProfit((int)info.parameter);
        }
    }

    public void ApplyUpgrade(MarketUpgradeData upgrade)
    {
        DumpGold();
        switch (upgrade.Type)
        {
            // A factor of 1 still runs UpdateIncome, which takes in the profile's gem factor.
            case UpgradeType.MultiProfit:
                // The factor bought with gems is the profile's, and outlasts the harvest.
                MultiplyProfit(upgrade.PriceType == ResourceType.Gems ? 1 : upgrade.Parameter);
                break;
            case UpgradeType.Upgrade when !IsEmpty:
                for (var i = 0; i < upgrade.Parameter; i++)
                {
                    // One level at a time, so that each raises the price and no macro upgrade on
                    // the way is skipped.
                    Upgrade();
                }

                break;
            case UpgradeType.AutoClick:
                SetAutoClick(true);
                break;
            case UpgradeType.SpeedUp:
                SpeedUp(upgrade.Parameter);
                break;
        }
    }

    private void SetLevel(int level) => (Level, NextMacroUpgrade) = (level, GameData.Instance.slotsUpgradeData.GetNextMacroUpgrade(level));

    private void SetAutoClick(bool isOn)
    {
        // The cycle restarts after banking. An idle slot pays one cycle however long it waited;
        // with the old start kept, auto-click would pay for the whole wait.
        DumpGold();
        (HasAutoClick, _goldSnapshotTs) = (isOn, Now);
    }

    private void MultiplyProfit(int factor)
    {
        MultiProfitMultiplier.Multiply(factor);
        UpdateIncome();
    }

    private void SpeedUp(int factor)
    {
        // Every cycle is down to its shortest long before the factor stops growing.
        SpeedUpMultiplier = (int)Math.Clamp((long)SpeedUpMultiplier * factor, 1, int.MaxValue);
        UpdateIncomeTime();
    }
}
