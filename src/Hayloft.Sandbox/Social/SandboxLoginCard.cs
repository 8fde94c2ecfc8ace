/*
 * Shows up to four neighbours' portraits, a title, a text and two buttons, and hands the pressed
 * button's yes or no to the callback given to the constructor.
 */
namespace Hayloft.Sandbox;

/// <summary>The practice network's log-in: a yes or a no, and no account.</summary>
public sealed class SandboxLoginCard : SandboxCard
{
    public SandboxLoginCard(Action<bool> answered)
        : base("SandboxNetworkMark", new(600, 560))
    {
        var faces = Neighbour.All.Take(4).Select(neighbour => new Portrait(116) { Art = neighbour.Avatar });
        Content.Children.Add(
        [
            new InkLabel { Term = "SandboxLoginTitle", Y = -222, Size = new(540, 56), FontSize = 36 },
            new Row { Y = -110, Spacing = 16, Children = { faces } },
            new InkLabel { Term = "SandboxLoginText", Y = 54, Size = new(540, 170), FontSize = 26 },
            new Row { Y = 206, Spacing = 20, Children = { Answer("SandboxNotNow", false), Answer("SocialLogIn", true) } },
        ]);

        UIButton Answer(string term, bool accepts) => new()
        {
            Term = term,
            Colour = accepts ? Palette.Green : Palette.Sand,
            Size = new(264, 88),
            Clicked = () =>
            {
                // The card is destroyed before the answer goes out, so the callback may open
                // something else without having to close this card itself.
                Destroy();
                answered(accepts);
            },
        };
    }
}
