namespace Hayloft.Game.Progression;

/// <summary>The card of one puzzle: its picture, the emblem of its level and the goods' name.</summary>
public sealed class PuzzleItemComponent : Node
{
    private const float PopInStagger = 0.05f;

    private readonly Sprite _emblem = new() { Position = new(-72, -91), Size = new(48) };
    private readonly Label _name = new InkLabel { Y = 85, Size = new(166, 38), FontSize = 21 };
    private readonly Node _content;

    public PuzzleItemComponent()
    {
        Size = new(192, 226);
        Children.Add(_content = new Card { Size = Size, Children = { View, _emblem, _name } });
    }

    public PuzzleItemView View { get; } = new() { Y = -18 };

    public void SetData(PuzzleItem puzzle)
    {
        View.UpdateInfo(puzzle);
        _emblem.Art = SpriteConfig.Instance.GetPuzzlePartSprite(puzzle.Level);
        _name.Term = puzzle.Goods.Name;
    }

    /// <summary>Pops the card in, later the further back it stands in the order.</summary>
    public void ShowAnimation(int showOrder)
    {
        this.KillTweens();
        _content.SetScale(1.3f);
        Alpha = 0;
        var start = showOrder * PopInStagger;
        this.Animate(start).FadeTo(1, 0.3f).On(_content).ScaleTo(0.9f, 0.2f).At(start + 0.2f).ScaleTo(1, 0.2f);
    }
}
