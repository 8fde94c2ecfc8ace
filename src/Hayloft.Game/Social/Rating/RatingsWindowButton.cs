namespace Hayloft.Game.Social;

/// <summary>The signpost on the farm, standing on its origin. It opens the rating, or first asks the player to log in.</summary>
public sealed class RatingsWindowButton : ButtonWindow
{
    private readonly Art _picture = Art.Load("map/signpost");

    public RatingsWindowButton()
    {
        targetWindow = WindowType.RatingWindow;
        Size = _picture.Bounds.Size;
        Children.Add(new Skeleton(_picture));
    }

    public override bool Contains(Vector2 local) => _picture.Bounds.Inflate(6).Contains(local);

    public override void OnPointerClick(PointerEvent touch)
    {
        if (SocialInterface.Instance.IsLoggedIn)
        {
            base.OnPointerClick(touch);
        }
        else
        {
            SocialInterface.Instance.Login();
        }
    }
}
