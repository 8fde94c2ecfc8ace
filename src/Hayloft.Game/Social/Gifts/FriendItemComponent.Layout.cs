namespace Hayloft.Game.Social;

public partial class FriendItemComponent
{
    private readonly Portrait _avatar = new(80) { Y = -2 };
    private readonly Label _name = new InkLabel { Y = -2, FontSize = 26, Align = TextAlign.Left };
    private readonly UIButton? _button;

    public FriendItemComponent()
        : this(left: -282, right: 84)
    {
        Touchable = true;
        Children.Add(_button = new UIButton { Position = new(188, -3), Size = new(192, 72), Label = { FontSize = 26 }, Clicked = OnClick });
    }

    /// <summary>A row without a button, its picture and name between these two edges.</summary>
    protected FriendItemComponent(float left, float right)
    {
        Size = CellSize - new Vector2(0, 8);
        Back = new Sprite(SpriteConfig.Instance.ratingComponent.friendBack) { Size = Size, Slice = new(36, 40) };
        _avatar.X = left + (_avatar.Size.X / 2);
        _name.Size = new(right - left - _avatar.Size.X - 16, 76);
        _name.X = right - (_name.Size.X / 2);
        Children.Add([Back, _avatar, _name]);
    }

    /// <summary>The room that a row has in a list.</summary>
    public static Vector2 CellSize => new(596, 116);

    protected Sprite Back { get; }
}
