/*
 * Keeps the market upgrade rows by id; the base class does the work.
 */
namespace Hayloft.Game.Core;

public sealed class MarketUpgradesDataStorage() : BaseDataStorage<MarketUpgradeData>("market_upgrades")
{
    public static MarketUpgradesDataStorage Instance => Launch.Get<MarketUpgradesDataStorage>();
}
