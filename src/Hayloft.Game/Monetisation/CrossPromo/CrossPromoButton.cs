/*
 * Animates the balloon in and out of the HUD, and opens CrossPromoWindow when it is tapped. Both
 * animations go through Float and end in OnAnimationEnd, which uses _isLeaving to tell which one
 * has finished.
 */
namespace Hayloft.Game.Monetisation;

/// <summary>The balloon that floats in with a present, and leads to the promoted game.</summary>
public sealed class CrossPromoButton : HUDButton, IClickHandler
{
    /// <summary>
    /// The balloon comes in from +60 and goes out to -60, so it keeps moving the same way.
    /// </summary>
    private const float Drift = 60;

    private bool _isLeaving;

    public CrossPromoButton()
    {
        (Size, Touchable) = (new(92, 124), true);
        Look.Children.Add(new Skeleton("map/balloon", "Idle"));
        Components.Add(new ButtonSound());
    }

    public void OnPointerClick(PointerEvent touch)
    {
        if (interactable)
        {
            WindowsController.Show<CrossPromoWindow>();
        }
    }

    public void OnAnimationEnd()
    {
        // After arriving, the balloon is active and can be tapped; after leaving, it is neither.
        Look.Y = 0;
        (Active, interactable) = (!_isLeaving, !_isLeaving);
    }

    protected override void PlayShowAnimation()
    {
        (_isLeaving, Scale, Look.Y, Look.Alpha) = (false, Vector2.One, Drift, 0);
        Float(y: 0, alpha: 1, seconds: 0.35f);
    }

    protected override void PlayHideAnimation()
    {
        (_isLeaving, interactable) = (true, false);
        // Taps are already refused here, so a touch during the quarter second of fading opens
        // nothing.
        Float(y: -Drift, alpha: 0, seconds: 0.25f);
    }

    protected override void OnOnPointerDown() => Haptics.Selection();

    protected override void OnOnPointerUp()
    {
    }

    private void Float(float y, float alpha, float seconds) =>
        Play(this.Animate().On(Look).MoveYTo(y, seconds).FadeTo(alpha, seconds).OnComplete(OnAnimationEnd));
}
