namespace Hayloft.Game.Progression;

/// <summary>The picture and the amount on a sector.</summary>
public sealed class WheelPrize : Node
{
    private readonly Label _text = new OutlinedLabel { Y = -50, Size = new(140, 40), FontSize = 30, OutlineWidth = 4, Wraps = false };

    /// <param name="wheel">All the sectors: of two of a kind, the bigger amount is drawn richer.</param>
    public WheelPrize(FortuneWheelItem item, IEnumerable<FortuneWheelItem> wheel)
    {
        Item = item;
        var picture = PictureOf(item.itemType, IsBiggerOfItsKind(item, wheel));
        Children.Add([Glow, new Sprite(Art.Load(picture)) { Y = 12, Size = new(84) }, _text]);
    }

    public FortuneWheelItem Item { get; }

    /// <summary>Shines behind a prize that has just been won.</summary>
    public Node Glow { get; } = new Rays(200) { Active = false };

    public void ShowAmount(FortuneWheelManager wheel)
    {
        switch (Item.itemType)
        {
            case WheelItemType.Gold:
                _text.Bind(wheel.GetGoldReward().ToString);
                break;
            case WheelItemType.TimeTravel:
                _text.SetTerm("FortuneWheelWindowMinutes", Helper.ConvertToMinutes(Item.parameter));
                break;
            default:
                _text.Text = (Item.itemType == WheelItemType.Jackpot ? wheel.JackpotGems : Item.parameter).ToString();
                break;
        }
    }

    /// <summary>Whether another sector of the same kind gives less.</summary>
    public static bool IsBiggerOfItsKind(FortuneWheelItem item, IEnumerable<FortuneWheelItem> wheel) =>
        wheel.Any(other => other.itemType == item.itemType && other.parameter < item.parameter);

    private static string PictureOf(WheelItemType type, bool bigger) => type switch
    {
        WheelItemType.Gems when bigger => "wheel/gems-pile",
        WheelItemType.TimeTravel when bigger => "wheel/time-travel-long",
        WheelItemType.Gold => "wheel/gold",
        WheelItemType.Gems => "wheel/gems",
        WheelItemType.TimeTravel => "wheel/time-travel",
        WheelItemType.FreeSpin => "wheel/free-spin",
        WheelItemType.Box => "wheel/box",
        WheelItemType.Jackpot => "wheel/jackpot",
        _ => "icons/question",
    };
}
