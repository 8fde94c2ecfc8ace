/*
 * Buys levels while a finger rests on the slot. TryToUpgradeSlot buys the first at once and starts
 * UpgradeTask for the rest; StopUpgradingSlot ends that and logs the whole run as one line.
 */
namespace Hayloft.Game.Farm;

public sealed partial class FarmSlotController
{
    private Routine? _upgradeTask;
    private string _logMessage = "";

    /// <summary>Buys one level now, and more for as long as the finger stays down.</summary>
    public void TryToUpgradeSlot()
    {
        if (!_model.CanUpgrade())
        {
            return;
        }

        _logMessage = $"Upgrade {_model.GoodsData.Name} from level {_model.Level} ";
        SoundsController.Instance.PlayClickSound(ClickSoundType.TableClick);
        BuyLevel(isLongTap: false);
        TutorialManager.Instance.UpdateStep(TutorialAction.UpgradeSlot);
        // Holding buys more only once the tutorial is past its upgrade step; until then each touch
        // buys a single level.
        if (_model.CanUpgrade() && Profile.TutorialState > TutorialStep.UpgradeSlot)
        {
            _upgradeTask?.Stop();
            _upgradeTask = StartRoutine(UpgradeTask());
        }
    }

    public void StopUpgradingSlot()
    {
        if (_upgradeTask is not null)
        {
            _upgradeTask.Stop();
            _upgradeTask = null;
            _view.StopUpgradeAnimation();
        }

        // The start was noted before the first purchase, so a run from 3 to 7 ends as "from level
        // 3 to level 7".
        GameLogManager.Instance.Log($"{_logMessage}to level {_model.Level}");
        _logMessage = "";
    }

    private IEnumerable<Wait> UpgradeTask()
    {
        var settings = GameConfig.Instance.gameplayUpgrade;
        yield return Wait.Seconds(settings.BeforeUpgradeDelay);
        // Affordability is asked again before each level. With a delay of 0.1, held runs 0, 0.1,
        // 0.2 and so on, and goes to the upgrade sound.
        for (var held = 0f; _model.CanUpgrade(); held += settings.UpgradeDelay)
        {
            SoundsController.Instance.PlayUpgradeSound(held);
            BuyLevel(isLongTap: true);
            if (!Farm.IsMousePressed)
            {
                yield break;
            }

            yield return Wait.Seconds(settings.UpgradeDelay);
        }
    }

    /// <summary>
    /// Callers must check CanUpgrade first. The price is read and paid before Upgrade changes the
    /// level.
    /// </summary>
    private void BuyLevel(bool isLongTap)
    {
        Profile.AddGold(_model.UpgradePrice * -1);
        Haptics.LightImpact();
        _model.Upgrade();
        Farm.MarkAsDirty();
        _view.UpdateUpgradeView(_model);
        _view.PlayUpgradeAnimation(_model.GoodsData.DropIcon, isLongTap);
    }
}
