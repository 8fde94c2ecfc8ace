/*
 * Builds the posts, plates and goods picture that slot boards share. A derived constructor runs
 * after this one, so its own parts come later in Children. A derived Show calls base.Show first,
 * which sets the picture from the model's goods.
 */
namespace Hayloft.Game.Farm;

/// <summary>A wooden board that stands on a slot in place of its goods, and shows their picture.</summary>
public abstract class SlotBoard : Node
{
    protected const float RestY = -44;

    private readonly Sprite _icon = new() { Position = new(-54, -32), Size = new(62) };

    protected SlotBoard()
    {
        (Y, Size) = (RestY, new(200, 160));
        Children.Add(
        [
            new Plate { Position = new(-52, 76), Size = new(18, 40), Radius = 6, Colour = Palette.LightWood },
            new Plate { Position = new(52, 76), Size = new(18, 40), Radius = 6, Colour = Palette.LightWood },
            new Plate { Size = Size, Colour = Palette.Wood },
            new Plate { Size = Size - new Vector2(16), Radius = 16, Colour = Palette.Cream, OutlineWidth = 2 },
            _icon,
        ]);
    }

    public virtual void Show(FarmSlotModel model) => _icon.Art = SpriteConfig.Instance.GetGoodsBoardIcon(model.GoodsData.SmallIcon);

    protected override void OnEnable()
    {
        // The scale is set back to 0.6 on each enabling, so a board that is switched off and on
        // again pops in anew.
        SetScale(0.6f);
        this.ScaleTo(1, 0.14f, Ease.OutBack);
    }
}
