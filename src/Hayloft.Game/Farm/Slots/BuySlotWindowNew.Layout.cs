/*
 * Lays out the window that sells an empty slot its goods: a picture over its plot, a text and the
 * buy button. Pictures and wording are left blank here, because InitWindow sets them from the
 * goods at each showing.
 */
namespace Hayloft.Game.Farm;

public sealed partial class BuySlotWindowNew
{
    private readonly Sprite _plot = new() { Y = 92, Size = new(340, 178) };
    private readonly Sprite _image = new() { Y = -4, Size = new(270, 240) };
    private readonly Label _text = new InkLabel { Size = new(480, 96), FontSize = 26 };
    private readonly UIButton _buyButton;

    public BuySlotWindowNew()
    {
        Frame(null, new(540, 660));
        Content.Children.Add(new Column
        {
            Spacing = 14,
            Children =
            {
                new Diorama(new(480, 380)) { Children = { _plot, _image } },
                _text,
                (_buyButton = new UIButton { Size = new(340, 96), Clicked = OnBuyButton }),
            },
        });
    }
}
