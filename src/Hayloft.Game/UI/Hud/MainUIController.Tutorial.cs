namespace Hayloft.Game.UI;

// The pointing hands and the instruction label.
public sealed partial class MainUIController
{
    public HUDButton GetUpgradeSlotsButton() => _upgradeBtn;

    public HUDButton GetUpgradesButton() => _upgradeMarketButton;

    public HUDButton GetPuzzlesButton() => _puzzlesButton;

    public HUDButton GetCloseModeButton() => _closeUpgradeLikeModeButton;

    public bool IsHandVisible() => _tutorFinger.Active;

    /// <summary>Points at a place under a parent, or on the stage without one. With a move, it comes from the stage's centre.</summary>
    public void ShowTutorHand(Vector2 pos, string animationName, Node? parent = null, string? moveAnimationName = null)
    {
        _fortuneWheelTutorFinger.Active = false;
        _tutorFinger.StopAllMovement();
        _tutorFinger.Active = true;
        if (string.IsNullOrEmpty(moveAnimationName))
        {
            _tutorFinger.Place(parent, pos);
            _tutorFinger.PlayAnimation(animationName);
            return;
        }

        _tutorFinger.PlayAnimation(TutorialAnimations.FingerIdle);
        _tutorFinger.Place(null, Stage.Centre);
        _tutorFinger.UpdateInfo(parent, animationName, pos, GetTutorHandTarget(moveAnimationName));
        _tutorFinger.PlayAnimation(moveAnimationName);
    }

    public Vector2 GetTutorHandTarget(string? moveAnimationName) => moveAnimationName switch
    {
        TutorialAnimations.MoveToBanjoMan => _banjoOldmanTransform.WorldPosition,
        TutorialAnimations.MoveToCloud => _rainButtonTransform.WorldPosition,
        TutorialAnimations.MoveToRake => Helper.GetRectCenterWorldPos(_upgradeBtn),
        TutorialAnimations.MoveToShovel => Helper.GetRectCenterWorldPos(_upgradeMarketButton),
        _ => Stage.Centre,
    };

    public void HideTutorHand()
    {
        _tutorFinger.Active = false;
        TryActiveFortuneWheelButtonHand();
    }

    /// <summary>Points at a wheel that has never been opened, while nothing else asks for the player's attention.</summary>
    public void TryActiveFortuneWheelButtonHand()
    {
        if (!_fortuneWheelButton.IsActiveInScene)
        {
            return;
        }

        _fortuneWheelTutorFinger.Active =
            !IsHandVisible() && !Farm.IsTutorHandEnabled() && !Profile.FortuneWheel.WindowOpened && !WindowsController.IsAnyWindowOpened();
    }

    public bool IsTutorialLabelOverBarn() => _tutorLabel.CoversBarn;

    /// <summary>One instruction at a time: the upgrade mode's tip gives way to the lesson.</summary>
    public void ShowTutorialLabel(string text, bool withAnimation)
    {
        _tutorLabel.Show(text, withAnimation);
        _tipOutsideLessons.Active = false;
    }

    public void HideTutorialLabel() => (_tutorLabel.Active, _tipOutsideLessons.Active) = (false, true);
}
