namespace Hayloft.Game.Progression;

public sealed partial class FortuneWheelWindow
{
    private Tween? _spinSequence;
    private Tween? _bounceSequence;
    private SpinType? _runningSpin;
    private int _itemIndex;

    public bool IsSpinning => _runningSpin is not null;

    public void StartSpin(SpinType spinType)
    {
        KillLastSequence();
        ShowJackpot();
        _runningSpin = spinType;
        FortuneWheelConfig.Instance.GetRandomItem(out _itemIndex);
        _spinSequence = _wheel.SpinTo(_itemIndex).OnComplete(() => OnSpinFinished(spinType));
        UpdateControls();
    }

    public void OnSpinFinished(SpinType spinType)
    {
        var won = FortuneWheelConfig.Instance.GetItem(_itemIndex);

        // Charged first: a spin that is won needs room in a full stock, and a prize that opens a window is saved at once.
        Manager.SpinFinished(spinType);
        Manager.GiveReward(won);

        // A jackpot keeps showing what was won while it swells.
        var isJackpot = won.itemType == WheelItemType.Jackpot;
        if (!isJackpot)
        {
            ShowJackpot();
        }

        SoundsController.Instance.PlayGUISound(GUISoundsType.Success);
        _confetti.Play();
        ActiveFX(isJackpot, active: true);
        _bounceSequence = _wheel.PlayWin(_itemIndex).OnComplete(() =>
        {
            ShowJackpot();
            ActiveFX(isJackpot, active: false);
        });
        _runningSpin = null;
        UpdateControls();
    }

    public void ActiveFX(bool jackpot, bool active)
    {
        foreach (var effect in jackpot ? _jackpotFxList : _winFxList)
        {
            effect.Rate = active ? effect.BurstCount : 0;
            if (active)
            {
                effect.Play();
            }
        }
    }

    /// <summary>Stops the spin or the celebration where it is.</summary>
    public void KillLastSequence()
    {
        _spinSequence?.Kill();
        _bounceSequence?.Kill();
        _runningSpin = null;
        ActiveFX(jackpot: true, active: false);
        ActiveFX(jackpot: false, active: false);
    }

    private void ShowJackpot()
    {
        foreach (var prize in _wheel.Prizes.Where(prize => prize.Item.itemType == WheelItemType.Jackpot))
        {
            prize.ShowAmount(Manager);
        }
    }
}
