/*
 * Names the balance tables; Helper turns each value into file paths.
 */
namespace Hayloft.Game.Core;

public enum BalanceFile
{
    Slots,
    Upgrades,
    DailyQuests,
    LoginBonus,
    Puzzles,
    InApps,
}
