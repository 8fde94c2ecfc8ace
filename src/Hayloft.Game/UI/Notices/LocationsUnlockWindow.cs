/*
 * Shows a notice with one button, and moves the player's progress on to the change of location
 * when the window hides.
 */
namespace Hayloft.Game.UI;

/// <summary>Announces the winter farm and the moon base.</summary>
public sealed class LocationsUnlockWindow : BaseWindow
{
    public LocationsUnlockWindow() => Notice(
        "LocationsUnlockTitle", "pictures/locations", "LocationsUnlockText", new UIButton { Term = "ButtonOk", Clicked = HideWindow });

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.LocationsUnlockWindow;

    public override void OnHide()
    {
        // Standing in OnHide, this step does not depend on the button having been what closed the
        // window.
        ProfileManager.Instance.Progress = ProgressStep.ChangeLocation;
        base.OnHide();
    }
}
