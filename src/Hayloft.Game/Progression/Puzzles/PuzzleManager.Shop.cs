/*
 * Sells boxes for gems or gold. BuyBox takes the payment through TryPay first, then adds the boxes
 * to the super or common stock, reports to the daily quests and tells the listeners; a refused
 * payment leaves all of that untouched.
 */
namespace Hayloft.Game.Progression;

public sealed partial class PuzzleManager
{
    public void BuyBox(BoxItem box)
    {
        Log("PuzzleManager Buy Box");
        if (!TryPay(box))
        {
            return;
        }

        switch (box.Type)
        {
            // The one kind that is opened at once; its boxes are in stock before OpenBox looks for
            // one.
            case BoxType.GemSuper:
                AddBoxes(ref _superBoxCount, box.Count);
                Log("gems super box bought");
                OpenBox();
                break;
            case BoxType.Gem:
                AddBoxes(ref _commonBoxCount, box.Count);
                Log("gems common box bought");
                break;
            case BoxType.Gold:
                AddBoxes(ref _commonBoxCount, box.Count);
                box.IncreasePrice();
                Log("gold box bought");
                break;
        }

        // Counts boxes, not purchases: a lot of 5 moves the quest on by 5.
        DailyQuestsManager.Instance.CompleteAction(DailyQuestType.BuyBox, box.Count);
        // Comes before OnAddBox, because PuzzlesWindow answers that signal by reading BoxCount.
        Recount();
        Launch.Find<PopupManager>()?.ShowPopup(box);
        OnAddBox.Raise();
    }

    private static bool TryPay(BoxItem box)
    {
        switch (box.PriceType)
        {
            case ResourceType.Gems when Profile.Gems < box.PriceGems:
                WindowsController.Show<NotEnoughWindow>();
                return false;
            case ResourceType.Gems:
                Profile.AddGems(-box.PriceGems);
                AnalyticsManager.Instance.SendEventGemsPurchase($"Box{box.Type}");
                return true;
            // A lot without a gold price, or one the player can't afford, falls through to the
            // refusal below, which opens no window.
            case ResourceType.Gold when box.Price is { } price && Profile.Gold >= price:
                Profile.AddGold(-price);
                return true;
            default:
                return false;
        }
    }
}
