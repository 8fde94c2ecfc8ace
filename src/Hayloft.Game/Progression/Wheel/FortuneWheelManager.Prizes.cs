/*
 * Settles a spin that has ended: GiveReward moves the jackpot, clears the stake and pays by the
 * kind of prize. Gold is the exception in that its amount is fixed earlier, by GetGoldReward, and
 * only read here.
 */
namespace Hayloft.Game.Progression;

public sealed partial class FortuneWheelManager
{
    private const int GoldPerSeed = 1000;

    private readonly InfInt _goldReward = new();

    /// <summary>Fixes the gold prize by the seeds of the moment, so that the prize shown is the prize paid.</summary>
    public InfInt GetGoldReward()
    {
        var bySeeds = Profile.Seeds * GoldPerSeed;
        // A thousand is the floor: 0 seeds give 1000, 5 seeds give 5000.
        _goldReward.Set(bySeeds > InfInt.OneThousand ? bySeeds : InfInt.OneThousand);
        // Hands out the shared field itself, so a later call changes what an earlier caller holds.
        return _goldReward;
    }

    public void GiveReward(FortuneWheelItem item)
    {
        EngineConsole.Log($"GiveReward {item.itemType}");
        // Kept before the reset below, or a jackpot would pay the starting amount instead of what
        // was won.
        var jackpot = JackpotGems;
        JackpotGems = item.itemType == WheelItemType.Jackpot
            ? Rules.startJackpotGems
            : int.CreateSaturating((long)jackpot + Rules.jackpotGemsStep);
        // The prize replaces the refund: from here RefundGems gives nothing back, even if the game
        // is saved while the prize is being paid.
        _gemsAtStake = 0;
        Profile.SetDirty(false);
        switch (item.itemType)
        {
            case WheelItemType.Gold:
                Profile.AddGold(_goldReward);
                break;
            case WheelItemType.Gems:
                Profile.AddGems(item.parameter);
                break;
            case WheelItemType.TimeTravel:
                GameControllerN.Instance.ApplyTimeTravel(item.parameter);
                WindowsController.GetWindowWithType<TimeTravelWindow>().UpdateInfo(item);
                WindowsController.Show<TimeTravelWindow>();
                break;
            case WheelItemType.FreeSpin:
                _freeSpins.Add(item.parameter);
                break;
            case WheelItemType.Box:
                PuzzleManager.Instance.AddBoxFromFortuneWheel(item.parameter);
                break;
            case WheelItemType.Jackpot:
                Profile.AddGems(jackpot);
                break;
        }

        PopupManager.Instance.ShowPopup(item);
    }
}
