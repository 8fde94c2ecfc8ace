/*
 * Keeps the stock of unopened boxes and adds to it from harvests, adverts, gifts, bonuses and
 * offers. Common and super boxes are plain counts, while puzzle boxes form a queue of goods ids
 * that OpenPuzzleBox reads from the front. Grants here change a count through AddBoxes, which
 * limits it, refreshes BoxCount and marks the state dirty; effects, events and opening follow.
 * DeleteBox takes boxes out by the same route, with a count of -1.
 */
namespace Hayloft.Game.Progression;

// Where boxes come from.
public sealed partial class PuzzleManager
{
    public const int MostBoxes = 1_000_000_000;

    // The goods that each unopened puzzle box is bound to.
    private List<int> _puzzleBoxes = [];
    private int _commonBoxCount = StartBoxes;
    private int _superBoxCount;
    private int _boxesFromFirstCrop;
    private int _guaranteedBoxes;

    /// <summary>All unopened boxes, as last counted by <see cref="CalculateBoxCount"/>.</summary>
    public int BoxCount { get; private set; }

    public bool iosCrossPromoRewarded { get; set; }

    public static int StartBoxes =>
        Config.isProVersion || Config.isFreeProVersion ? Config.startResources.proStartBoxes : Config.startResources.nonProStartBoxes;

    /// <summary>
    /// Counts afresh, whereas BoxCount holds the last result. OpenBox relies on this one.
    /// </summary>
    public int GetBoxesCount() => _superBoxCount + _commonBoxCount + _puzzleBoxes.Count;

    public void CalculateBoxCount() => BoxCount = GetBoxesCount();

    /// <summary>
    /// Lets the pro version find a box in each harvest again until the limit is reached.
    /// </summary>
    public void ResetGuaranteedBoxes() => _guaranteedBoxes = 0;

    /// <summary>A slot has been harvested, and may have hidden a box.</summary>
    public void CollectBoxFromSlot(int slotNum)
    {
        Log("try get box from slot");
        // Sure finds come before chance. With GuaranteedBoxes at 3, a pro player's first three
        // harvests each give a box and the fourth is left to BoxCropChance. Other players have
        // their own counter and limit, which apply only until FirstCropCollected is set.
        if (Config.isProVersion && _guaranteedBoxes != Config.GuaranteedBoxes)
        {
            _guaranteedBoxes++;
            Find("box from first crop added");
        }
        else if (!Config.isProVersion && !Profile.FirstCropCollected && _boxesFromFirstCrop != Config.FirstCropBoxCount)
        {
            _boxesFromFirstCrop++;
            Find("box from first crop added");
            Dump();
        }
        else
        {
            if (Rng.Value <= Config.puzzleAndBoxes.BoxCropChance)
            {
                Find("box from slot added");
            }

            OnAddBox.Raise();
        }

        void Find(string message)
        {
            // The box is counted first, so it is kept even when there is no farm to play the
            // effect.
            AddFoundBox(message);
            Farm?.PlayCollectBoxFX(slotNum);
        }
    }

    public void AddBoxFromAds()
    {
        Log("try get box from ads");
        // A miss leaves the stock alone and raises no event.
        if (Rng.Value <= Config.puzzleAndBoxes.BoxAdsChance)
        {
            AddFoundBox("box from ads added");
            Farm?.PlayCollectBoxFX(Stage.Centre);
            OnAddBox.Raise();
        }
    }

    public void AddBoxFromGift()
    {
        AddFoundBox("adding box from gift");
        Farm?.PlayCollectBoxFXFromGift();
        OnAddBox.Raise();
    }

    public void AddBoxFromSpecialOffer(SpecialOfferSettings offer)
    {
        Log("adding box special offer");
        AddBoxes(ref _commonBoxCount, offer.boxes);
        OnAddBox.Raise();
    }

    public void AddBoxFromLoginBonus(int count)
    {
        Log("adding box from login bonus");
        AddBoxes(ref _commonBoxCount, count);
        OnAddBox.Raise();
    }

    public void AddSuperBoxFromLoginBonus(int count)
    {
        Log("adding superbox from login bonus");
        AddBoxes(ref _superBoxCount, count);
        // Super boxes are opened first, so one is shown now unless a box is already on show or the
        // window does not exist yet.
        OpenBox();
        OnAddBox.Raise();
    }

    public void AddBoxFromBanjoMan()
    {
        Log("adding box from banjo man");
        AddBoxes(ref _commonBoxCount, 1);
        Farm?.PlayCollectBoxFXFromBanjoMan();
    }

    public void AddBoxFromWorkingCrossPromo()
    {
        EngineConsole.Log("AddBoxFromWorkingCrossPromo");
        iosCrossPromoRewarded = true;
        AddBoxes(ref _commonBoxCount, Config.crossPromo.crossPromoPresent);
    }

    public void AddBoxFromFortuneWheel(int count)
    {
        AddBoxes(ref _commonBoxCount, count);
        // Shows the next box in OpenBox's order, so a waiting super or puzzle box comes before the
        // ones just won.
        OpenBox();
    }

    /// <summary>
    /// Keeps a stock between 0 and MostBoxes: taking 1 from 0 leaves 0, and adding 5 to 999,999,999
    /// gives 1,000,000,000.
    /// </summary>
    private static int AsBoxCount(long count) => (int)Math.Clamp(count, 0, MostBoxes);

    private void AddFoundBox(string message)
    {
        Log(message);
        AddBoxes(ref _commonBoxCount, 1);
        Launch.Find<PopupManager>()?.ShowPopup(GameData.Instance.boxData.boxForCollect);
    }

    // Dirty before any window is shown: that is a save point, and it must not save the price without the boxes.
    private void AddBoxes(ref int stock, int count)
    {
        // Added as long, because two large ints could wrap to a negative sum, which the clamp
        // would turn into 0.
        stock = AsBoxCount((long)stock + count);
        Recount();
    }

    /// <summary>
    /// Needed directly after a change to the puzzle box queue, which does not pass through
    /// AddBoxes.
    /// </summary>
    private void Recount()
    {
        CalculateBoxCount();
        MarkAsDirty();
    }
}
