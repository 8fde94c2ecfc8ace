/*
 * Lays out the bonus window: a picture, a text, a card with the gems and the log-in button. The
 * card's number comes from the same constant that RewardForLogin pays, so the two agree. The
 * button runs OnOkayClick, which also closes the window.
 */
namespace Hayloft.Game.Social;

public sealed partial class FacebookLoginBonusWindow
{
    public FacebookLoginBonusWindow()
    {
        Frame("SocialBonusTitle", new(580, 780));
        Content.Children.Add(
        [
            new Sprite("pictures/friends") { Y = -218, Size = new(456, 288) },
            new InkLabel { Term = "SocialBonusText", Y = 0, Size = new(520, 130) },
            new Card
            {
                Y = 156,
                Size = new(400, 150),
                Children =
                {
                    new Rays(164) { X = -96, Tint = Palette.Gold },
                    new Sprite("store/gems-2", 124) { X = -96 },
                    new InkLabel { Text = $"+{GEMS_FOR_LOGIN_AMOUNT}", X = 86, Size = new(180, 90), FontSize = 68 },
                },
            },
            new UIButton { Term = "SocialLogIn", Icon = Art.Load("icons/log-in"), Y = 312, Size = new(340, 92), Clicked = OnOkayClick },
        ]);
    }
}
