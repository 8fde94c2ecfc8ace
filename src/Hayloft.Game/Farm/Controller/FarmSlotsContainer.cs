/*
 * Passes farm-wide events and requests on to each slot of a location, and sums or searches the
 * slots for questions about the whole. It keeps no state but the list it was given, and the slots
 * do the work. They are visited in list order, and a handler must not add or remove slots
 * meanwhile, or ForEach throws.
 */
namespace Hayloft.Game.Farm;

/// <summary>The slots of one location, by slot number, and what is done to all of them at once.</summary>
public sealed class FarmSlotsContainer(List<FarmSlotController> slots)
{
    /// <summary>
    /// This is the very list that was passed in, not a copy, so a change made through it shows in
    /// all methods here.
    /// </summary>
    public List<FarmSlotController> Slots => slots;

    public void OnChangeGameMode(GameMode mode) => slots.ForEach(slot => slot.OnChangeGameMode(mode));

    public void OnFixedUpdate() => slots.ForEach(static slot => slot.OnFixedUpdate());

    public void OnRain() => slots.ForEach(slot => slot.OnRain());

    public void OnPuzzleUpgrade(int idGoods) => slots.ForEach(slot => slot.OnPuzzleUpgrade(idGoods));

    public void OnBuyUpgrade(MarketUpgradeData upgrade) => slots.ForEach(slot => slot.OnBuyUpgrade(upgrade));

    public void ResetLikes() => slots.ForEach(slot => slot.ResetLikes());

    public void Rewind(TimeSpan dt) => slots.ForEach(slot => slot.Rewind(dt));

    public void RewindToTime(DateTime time) => slots.ForEach(slot => slot.RewindToTime(time));

    public void UpdateIncome() => slots.ForEach(slot => slot.UpdateIncome());

    public void ResetOnCrop() => slots.ForEach(slot => slot.ResetOnCrop());

    public void CollectAllGold() => slots.FindAll(slot => !slot.IsEmpty()).ForEach(slot => slot.TryToCollectGold());

    public void DumpGold() => slots.ForEach(slot => slot.DumpGold());

    public void MultiplyGold(int multiplier) => slots.ForEach(slot => slot.MultiplyCurrentGold(multiplier));

    public int CountSlotsWithGoods() => slots.Count(static slot => !slot.IsEmpty());

    /// <summary>
    /// The number is used as the list index, so the list has to be ordered by slot number, as
    /// FarmLocation builds it. A number outside the list throws.
    /// </summary>
    public bool IsSlotEmpty(int slotNumber) => slots[slotNumber].IsEmpty();

    public bool IsTutorHandEnabled() => slots.Exists(static slot => slot.IsFingerEnabled);

    public InfInt GetGoldAmount() => slots.Aggregate(new InfInt(), (sum, slot) => sum + slot.GetGoldAmount());

    public InfInt GetGoldAfter(TimeSpan dt) => slots.Aggregate(new InfInt(), (sum, slot) => sum + slot.GetGoldAfterTime(dt));

    /// <summary>
    /// Empty slots are written too, so the array holds one entry per slot in list order.
    /// </summary>
    public JsonArray Serialize() => [.. slots.Select(slot => slot.Serialize())];

    /// <summary>Restores each slot from the entry for its number; without one, the slot is a new player's.</summary>
    public void Deserialize(Func<int, JsonObject?> entry) => slots.ForEach(slot => slot.Deserialize(entry(slot.GetSlotNum())));
}
