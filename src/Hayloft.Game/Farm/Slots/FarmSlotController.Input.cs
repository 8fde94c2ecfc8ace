/*
 * Turns pointer events into slot actions according to the farm's game mode. Entering a planted
 * slot starts a touch and acts at once, moving on can collect again, and leaving ends the touch. A
 * completed click serves the remaining cases: likes on a planted slot and the offer on an empty
 * one. _isTouched and _lastMousePos carry the touch between the events.
 */
namespace Hayloft.Game.Farm;

public sealed partial class FarmSlotController : ITouchHandler, IClickHandler
{
    /// <summary>
    /// Filled when the harvest mode begins and counted down by TapForHarvest; at zero further taps
    /// do nothing.
    /// </summary>
    private int _clicksToCollect;
    private bool _isTouched;
    private Vector2 _lastMousePos;

    private static bool IsCollectingMode => Farm.GameMode is GameMode.Normal or GameMode.Banjo;

    /// <summary>From the bar under the plot up to the bubble over the goods.</summary>
    public override bool Contains(Vector2 local) => (Bounds with { Top = -136 }).Contains(local);

    void ITouchHandler.OnPointerEnter(PointerEvent touch) => MouseEnter(touch.Position);

    void ITouchHandler.OnPointerOver(PointerEvent touch) => MouseOver(touch.Position);

    void ITouchHandler.OnPointerExit(PointerEvent touch) => MouseExit();

    void IClickHandler.OnPointerClick(PointerEvent touch) => MouseUpAsButton();

    public void MouseEnter(Vector2 pointer)
    {
        // An entry during a touch already begun is ignored, so it cannot collect or buy twice.
        if (WindowsController.IsAnyWindowOpened() || _model.IsEmpty || _isTouched)
        {
            return;
        }

        (_lastMousePos, _isTouched) = (pointer, true);
        if (IsCollectingMode)
        {
            TryToCollectGold();
        }
        else if (Farm.GameMode == GameMode.Upgrade)
        {
            TryToUpgradeSlot();
        }
        else if (Farm.GameMode == GameMode.CollectCrop && _clicksToCollect > 0)
        {
            TapForHarvest();
        }
    }

    public void MouseOver(Vector2 pointer)
    {
        var path = Vector2.Distance(pointer, _lastMousePos);
        // Distance is measured straight from the last accepted point. With a minimum of 30, steady
        // moves of 10 one way collect on the third. The test for more than zero keeps a still
        // pointer from collecting if the minimum is 0.
        var hasSwiped = path > 0 && path >= GameConfig.Instance.mouseMinPathLength;
        if (_isTouched && hasSwiped && !WindowsController.IsAnyWindowOpened())
        {
            _lastMousePos = pointer;
            if (IsCollectingMode)
            {
                TryToCollectGold();
            }
        }
    }

    /// <summary>Ends the touch whatever has happened during it, or the slot would ignore the next one.</summary>
    public void MouseExit()
    {
        if (_isTouched && Farm.GameMode == GameMode.Upgrade)
        {
            StopUpgradingSlot();
        }

        _isTouched = false;
    }

    public void MouseUpAsButton()
    {
        if (WindowsController.IsAnyWindowOpened())
        {
            return;
        }

        if (Farm.GameMode == GameMode.Like && !_model.IsEmpty)
        {
            AskForLikes();
        }
        else if (Farm.GameMode == GameMode.Normal && _model.IsEmpty)
        {
            TryToOfferGoods();
        }
    }

    public void OnChangeGameMode(GameMode mode)
    {
        // Stops held buying here because MouseExit does so only while the mode is still Upgrade.
        _upgradeTask?.Stop();
        _upgradeTask = null;
        ShownView?.OnGameModeChange(_model, mode);
        if (mode == GameMode.CollectCrop)
        {
            _clicksToCollect = GameConfig.Instance.gameplayCrop.ClicksCountToCollectCrop;
        }
    }
}
