namespace Hayloft.Game.Social;

/// <summary>A small picture and a line of explanation, above a list of people.</summary>
public sealed class ListHeading : Node
{
    public ListHeading(string picture, string term) => Children.Add(
    [
        new Sprite(picture) { X = -172, Size = new(253, 160) },
        new InkLabel { Term = term, X = 136, Size = new(324, 150), FontSize = 26, Align = TextAlign.Left },
    ]);
}
