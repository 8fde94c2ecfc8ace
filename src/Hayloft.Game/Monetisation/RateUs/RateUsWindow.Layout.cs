/*
 * Builds the rating window and ties each button to its answer. One to three stars lead to the
 * low-mark answer, four and five to the high-mark one. The stars and the close cross go through
 * Reported, which sends the tap to analytics before the answer runs; the "later" button does its
 * own reporting in OnGreenButtonClick.
 */
namespace Hayloft.Game.Monetisation;

public sealed partial class RateUsWindow
{
    private readonly TutorialFinger _finger = new() { Y = 14 };
    private readonly Label _descText = new InkLabel { Size = new(520, 110) };

    public RateUsWindow()
    {
        var stars = new Row
        {
            Spacing = 6,
            Children =
            {
                Star(ButtonType.StarOne, OnLowMarkButtonClick),
                Star(ButtonType.StarTwo, OnLowMarkButtonClick),
                Star(ButtonType.StarThree, OnLowMarkButtonClick),
                Star(ButtonType.StarFour, OnHighMarkButtonClick),
                Star(ButtonType.StarFive, OnHighMarkButtonClick),
            },
        };
        var column = new Column
        {
            Spacing = 16,
            Children =
            {
                new Sprite("pictures/rate-us") { Size = new(456, 288) },
                _descText,
                new Node { Size = new(520, 170), Children = { new Node { Y = -35, Children = { stars, _finger } } } },
                new UIButton { Term = "RateUsLater", Clicked = OnGreenButtonClick },
            },
        };
        Frame("RateUsTitle", new(580, column.Size.Y + 60));
        Content.Children.Add(column);
        // The cross gets an answer of its own, so closing the window this way also marks the game
        // as rated.
        CloseButton!.Clicked = Reported(ButtonType.RedCross, OnRedButtonClick);
    }

    private Button Star(ButtonType mark, Action answer) => new()
    {
        Name = mark.ToString(),
        Size = new(98),
        Clicked = Reported(mark, answer),
        Components = { new ButtonSound() },
        Children = { new Sprite("icons/star", 94) },
    };

    /// <summary>
    /// Runs nothing yet, but returns the action for a tap. The fourth star, for example, sends
    /// "StarFour" and then calls OnHighMarkButtonClick.
    /// </summary>
    private Action Reported(ButtonType button, Action answer) => () =>
    {
        SendAnalyticsEvent(button.ToString());
        answer();
    };
}
