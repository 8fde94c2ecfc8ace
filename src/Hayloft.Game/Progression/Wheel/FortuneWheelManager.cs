namespace Hayloft.Game.Progression;

/// <summary>The wheel's spins, jackpot and prizes. It is part of the profile and is saved with it.</summary>
public sealed partial class FortuneWheelManager : ISerializableObject
{
    private readonly SpinStock _freeSpins = new(Rules.maxFreeSpinsCount, Rules.maxFreeSpinsCount, Rules.FreeSpinCooldown);
    private readonly SpinStock _adSpins = new(1, Rules.maxAdSpinsCount, Rules.AdSpinCooldown);

    /// <summary>Free spins that are used first and do not come back. Only a save brings them.</summary>
    private int _additionalSpins;

    /// <summary>The price of the spin that is turning. It is saved, so that a game that ends meanwhile can give it back.</summary>
    private int _gemsAtStake;

    public int FreeSpins => int.CreateSaturating((long)_freeSpins.Count + _additionalSpins);

    public int AdSpins { get => _adSpins.Count; set => _adSpins.Count = value; }

    public int JackpotGems { get; set; } = Rules.startJackpotGems;

    /// <summary>The player has seen the wheel, so the HUD no longer points at it.</summary>
    public bool WindowOpened { get; set; }

    private static FortuneManagerSettings Rules => FortuneWheelConfig.Instance.managerSettings;

    private static ProfileManager Profile => ProfileManager.Instance;

    /// <summary>The first harvest unlocks the wheel.</summary>
    public void Activate()
    {
        _freeSpins.Count = Rules.startFreeSpinsCount;
        UpdateCooldown(adCooldown: false);
    }

    public void OnUpdate()
    {
        var isOpen = WindowsController.IsWindowOpened(ButtonWindow.WindowType.FortuneWheelWindow);
        WindowOpened |= isOpen;
        if (isOpen | _freeSpins.Tick() | _adSpins.Tick())
        {
            Profile.SetDirty(false);
        }
    }

    public TimeSpan GetCooldown(bool adSpinCooldown) => (adSpinCooldown ? _adSpins : _freeSpins).TimeLeft;

    public void UpdateCooldown(bool adCooldown)
    {
        (adCooldown ? _adSpins : _freeSpins).StartCooldown();
        Profile.SetDirty(false);
    }

    /// <summary>Takes the price of a spin, if the player has it. Until a prize is given, it can be refunded.</summary>
    public bool TryPayGems()
    {
        if (Profile.Gems < Rules.gemsPrice)
        {
            return false;
        }

        _gemsAtStake = Rules.gemsPrice;
        Profile.AddGems(-_gemsAtStake);
        return true;
    }

    /// <summary>Gives back the price of a bought spin that never stopped.</summary>
    public void RefundGems(bool silent = false)
    {
        if (_gemsAtStake > 0)
        {
            Profile.AddGems(_gemsAtStake, silent);
            _gemsAtStake = 0;
        }
    }

    /// <summary>Charges for a spin that has ended. A bought one was paid at its start.</summary>
    public void SpinFinished(SpinType spinType)
    {
        switch (spinType)
        {
            case SpinType.Normal:
                UseFreeSpin();
                break;
            case SpinType.Ad:
                _adSpins.Take();
                _adSpins.StartCooldown();
                break;
            case not SpinType.Gems:
                EngineConsole.Error("Unknown spinType");
                break;
        }

        Profile.SetDirty(false);
    }

    private void UseFreeSpin()
    {
        if (_additionalSpins > 0)
        {
            _additionalSpins--;
        }
        else
        {
            _freeSpins.Take();
        }

        EngineConsole.Log($"_freeSpins = {_freeSpins.Count}");
        if (!_freeSpins.IsFull && _freeSpins.Cooldown is null)
        {
            _freeSpins.StartCooldown();
        }
    }
}
