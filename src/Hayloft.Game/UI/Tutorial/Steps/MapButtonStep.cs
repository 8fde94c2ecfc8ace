namespace Hayloft.Game.UI;

/// <summary>A step that points at the cloud or the banjo man.</summary>
public abstract class MapButtonStep(TutorialAction action, string tag, OnMapButton button) : PointingStep(action, tag)
{
    public override void Update()
    {
        // While there is no video to pay for it, the HUD takes the button off the map whenever a window closes.
        if (!Target.IsActiveInScene)
        {
            Hud.SetOnMapButtonVisible(button, true);
        }

        base.Update();
    }
}
