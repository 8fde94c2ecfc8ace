/*
 * Numbers the market's tabs; UpgradesWindow casts a selected index to these values.
 */
namespace Hayloft.Game.Farm;

public enum UpgradeTab
{
    Unknown = -1,
    Actual,
    Gold,
    Seeds,
    Gems,
    Real,
}
