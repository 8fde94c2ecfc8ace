/*
 * Fills the notice layout with a title, a picture and a button that hides the window; the text is
 * set last, because its term takes the number of slots as an argument.
 */
namespace Hayloft.Game.UI;

/// <summary>Says what it takes to open the other locations.</summary>
public sealed class LocationsNotOpenedWindow : BaseWindow
{
    public LocationsNotOpenedWindow() =>
        Notice("LocationsNotOpenedTitle", "pictures/locations-locked", null, new UIButton { Term = "ButtonOk", Clicked = HideWindow })
            .SetTerm("LocationsNotOpenedText", GameConfig.Instance.locations.slotsToUnlock);

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.LocationsNotOpenedWindow;
}
