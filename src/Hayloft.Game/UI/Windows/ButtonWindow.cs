/*
 * Turns a click into a call on WindowsController. OnPointerClick looks up the class for
 * targetWindow, then hides that window or, after reporting a tutorial step for certain targets,
 * shows it. Nothing happens when interactable is false or the target has no entry in InitButton.
 */
namespace Hayloft.Game.UI;

/// <summary>A tap target, on the map or in the HUD, that shows or hides one window.</summary>
public partial class ButtonWindow : Node, IClickHandler
{
    /// <summary>
    /// A target without an entry here, such as Wait, makes the click end without a message, so a
    /// new button target needs its own line.
    /// </summary>
    private static readonly Dictionary<WindowType, Type> InitButton = new()
    {
        [WindowType.CollectCrop] = typeof(CollectCropWindow),
        [WindowType.Upgrades] = typeof(UpgradesWindow),
        [WindowType.Banjo] = typeof(BanjoWindow),
        [WindowType.Puzzles] = typeof(PuzzlesWindow),
        [WindowType.SeedInfo] = typeof(SeedInfoWindow),
        [WindowType.Gifts] = typeof(GiftsWindow),
        [WindowType.SpecialOffer] = typeof(SpecialOfferWindow),
        [WindowType.AdditionalSpecialOffer] = typeof(AdditionalSpecialOfferWindow),
        [WindowType.Settings] = typeof(SettingsWindow),
        [WindowType.DailyQuests] = typeof(DailyQuestsWindow),
        [WindowType.LoginBonusWindow] = typeof(LoginBonusWindow),
        [WindowType.RatingWindow] = typeof(RatingWindow),
        [WindowType.FortuneWheelWindow] = typeof(FortuneWheelWindow),
    };

    public ButtonWindow() => Touchable = true;

    public enum WindowAction
    {
        Show,
        Hide,
    }

    public bool interactable { get; set; } = true;

    public WindowAction needAction { get; set; }

    public WindowType targetWindow { get; set; }

    public virtual void OnPointerClick(PointerEvent touch)
    {
        if (!interactable || !InitButton.TryGetValue(targetWindow, out var window))
        {
            return;
        }

        if (needAction == WindowAction.Hide)
        {
            WindowsController.Hide(window);
            return;
        }

        // CollectCrop gives ClickCropButton, while Settings gives null and reports nothing. The
        // step is reported before Show, so it counts even if the window turns out to be open
        // already.
        TutorialAction? action = targetWindow switch
        {
            WindowType.CollectCrop => TutorialAction.ClickCropButton,
            WindowType.Puzzles => TutorialAction.ClickPuzzlesButton,
            WindowType.Upgrades => TutorialAction.ClickUpgradesButton,
            _ => null,
        };
        if (action is not null)
        {
            TutorialManager.Instance.UpdateStep(action.Value);
        }

        WindowsController.Show(window);
    }
}
