/*
 * Leaves the player free until a reported collection finds at least 1,000 gold in the profile.
 * Each frame Update counts down the current label and swaps it when its time is up. Until the farm
 * is first seen out of the upgrade mode, it also points at the cross that closes that mode.
 */
namespace Hayloft.Game.UI;

/// <summary>The first stretch of free play. Its label alternates between the goal and a hint.</summary>
public sealed class CollectFirstThousand() : FreePlayStep(TutorialAction.CollectGoldGromSlot)
{
    private IntervalLabel[] _labels = ReadLabels();
    private int _currLabelIndex;
    private float _currDelay;
    private bool _isLeavingUpgradeMode = true;

    public static InfInt TargetAmount => InfInt.OneThousand;

    protected override string Instruction => _labels[_currLabelIndex].text;

    public override void Run()
    {
        _currDelay = _labels[0].delaySeconds;
        // The base version brings the first label in with animation; the override here would show
        // it without.
        base.UpdateTutorialText();
    }

    public override void Update()
    {
        _currDelay -= Time.Delta;
        if (_currDelay <= 0)
        {
            // With two labels the index runs 0, 1, 0: the goal stays for 5 seconds, the hint for
            // 2.
            _currLabelIndex = (_currLabelIndex + 1) % _labels.Length;
            _currDelay = _labels[_currLabelIndex].delaySeconds;
            Hud.ShowTutorialLabel(Instruction, withAnimation: false);
        }

        if (_isLeavingUpgradeMode)
        {
            PointOutOfUpgradeMode();
        }
    }

    public override void UpdateTutorialText()
    {
        // The texts are fetched anew in the current language, while the index and the remaining
        // delay carry on.
        _labels = ReadLabels();
        Hud.ShowTutorialLabel(Instruction, withAnimation: false);
    }

    protected override bool OnUpdateStep() => Profile.Gold >= TargetAmount;

    private static IntervalLabel[] ReadLabels() => [new(AskForGold(TargetAmount), 5), new(Loc.Get("Tutorial/CollectGoldHint"), 2)];

    /// <summary>The lesson before ends in the upgrade mode, where no tap collects anything.</summary>
    private void PointOutOfUpgradeMode()
    {
        if (Farm.GameMode != GameMode.Upgrade)
        {
            // Cleared for good, so a later visit to the upgrade mode brings no hand.
            _isLeavingUpgradeMode = false;
            Hud.HideTutorHand();
        }
        else if (!Hud.IsHandVisible() && Hud.GetCloseModeButton() is { IsActiveInScene: true } cross)
        {
            Hud.ShowTutorHand(cross.WorldPosition, TutorialAnimations.FingerClick);
        }
    }
}
