/*
 * Creates one instance of each table along with itself, and hands out that same instance on every
 * read.
 */
namespace Hayloft.Game.Core;

/// <summary>The four game-data tables.</summary>
public sealed class GameData
{
    public static GameData Instance => Launch.Get<GameData>();

    public FarmSlotData farmSlotData { get; } = new();

    public SlotsUpgradeData slotsUpgradeData { get; } = new();

    public BoxData boxData { get; } = new();

    public InAppLotsData inAppLotsData { get; } = new();
}
