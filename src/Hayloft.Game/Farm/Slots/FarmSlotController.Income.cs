/*
 * Applies outside changes to the slot's model: income, time jumps, likes and upgrades. Most go
 * through ChangeIfPlanted, which skips an empty slot and marks the farm for saving after the
 * change. Views are mostly reached through ShownView, so a hidden slot changes only its model and
 * is redrawn when it is enabled again.
 */
namespace Hayloft.Game.Farm;

// What changes a slot's gold or income from outside. The farm passes these on to every slot, shown or not.
public sealed partial class FarmSlotController
{
    public void UpdateIncome() => ChangeIfPlanted(model => model.UpdateIncome());

    public void DumpGold() => ChangeIfPlanted(model => model.DumpGold());

    public void MultiplyCurrentGold(int value) => ChangeIfPlanted(model => model.MultiplyGold(value));

    public void Rewind(TimeSpan dt) => ChangeIfPlanted(model => model.Rewind(dt));

    public void RewindToTime(DateTime time) => ChangeIfPlanted(model => model.RewindToTime(time));

    public void OnRain() => UpdateIncome();

    /// <summary>Also on an empty slot, whose likes would come back with its next goods.</summary>
    public void ResetLikes()
    {
        if (_model.Likes.Count > 0)
        {
            _model.ResetLikes();
            ShownView?.UpdateLikeView(_model);
            Farm.MarkAsDirty();
        }
    }

    /// <summary>
    /// There is no check for an empty slot, so its model takes the upgrade as well. An upgrade for
    /// slot 2 reaches only slot 2, and one for EverySlot reaches them all.
    /// </summary>
    public void OnBuyUpgrade(MarketUpgradeData upgrade)
    {
        if (upgrade.SlotNumber == MarketUpgradeData.EverySlot || upgrade.SlotNumber == _slotNum)
        {
            _model.ApplyUpgrade(upgrade);
            ShownView?.UpdateUpgradeView(_model);
            Farm.MarkAsDirty();
        }
    }

    /// <summary>
    /// GoodsData is compared even on an empty slot, where only the look of the offer changes and
    /// nothing needs saving; a planted slot recalculates its income.
    /// </summary>
    public void OnPuzzleUpgrade(int idGoods)
    {
        if (idGoods != _model.GoodsData.GetId())
        {
            return;
        }

        if (_model.IsEmpty)
        {
            ShownView?.UpdateEmptyView(_model);
        }
        else
        {
            UpdateIncome();
            ShownView?.OnPuzzleUpgrade(idGoods);
        }
    }

    /// <summary>
    /// The event carries the slot number of the request, so other slots ignore it. Likes are
    /// activated at most once, before the ids are added to the model.
    /// </summary>
    private void OnLikeSuccess(int slotNum, IReadOnlyList<string> idsArray)
    {
        if (_model.IsEmpty || slotNum != _slotNum)
        {
            return;
        }

        if (!Profile.IsLikesActive())
        {
            Profile.ActivateLikes();
        }

        foreach (var id in idsArray)
        {
            _model.Like(id);
        }

        _view.UpdateLikeView(_model);
        Farm.MarkAsDirty();
    }

    private void ChangeIfPlanted(Action<FarmSlotModel> change)
    {
        if (!_model.IsEmpty)
        {
            change(_model);
            Farm.MarkAsDirty();
        }
    }
}
