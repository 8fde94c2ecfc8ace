/*
 * Draws a calendar day as a tile whose day number is fixed at construction. SetData fills the rest
 * from a LoginBonusItem and may be called again with another item, since LoginBonusListView reuses
 * its tiles. Stamp then animates the check mark of a collected day.
 */
namespace Hayloft.Game.Progression;

/// <summary>The tile of one calendar day.</summary>
public sealed class LoginBonusItemComponent : Node
{
    public const float Width = 82;
    public const float Height = 120;

    private readonly Sprite _backImage;
    private readonly Sprite _loginBonusIcon;
    private readonly Label _parameterValue;
    private readonly Node _yellowThing;
    private readonly Node _checkedIcon;

    public LoginBonusItemComponent(int day)
    {
        // Set before the children are made, because the back and the yellow overlay take their
        // sizes from it.
        Size = new(Width, Height);
        Children.Add(
        [
            _backImage = new Sprite { Size = Size, Slice = new(34) },
            _loginBonusIcon = new Sprite { Y = -5, Size = new(62, 56) },
            _yellowThing = new Box { Size = Size - new Vector2(2 * Palette.Line), Radius = 14, Colour = Palette.Gold.WithAlpha(0.5f) },
            new NoteLabel { Text = day.ToString(), Y = -44, Size = new(40, 22), FontSize = 17 },
            _parameterValue = new InkLabel { Y = 37, Size = new(70, 28), FontSize = 22, Wraps = false },
            _checkedIcon = new Sprite("icons/check", 50) { Y = 26 },
        ]);
    }

    public LoginBonusItem? Item { get; private set; }

    public void SetData(LoginBonusItem item)
    {
        Item = item;
        var isCollected = item.State == LoginBonusState.Closed;
        // A collected day has the Opened back; the overlay and the check mark set it apart.
        _backImage.Art = SpriteConfig.Instance.GetLoginBonusBack((isCollected ? LoginBonusState.Opened : item.State).ToString());
        _loginBonusIcon.Art = item.GetIcon();
        _parameterValue.Text = item.GetParameterString();
        _parameterValue.Active = !isCollected;
        _yellowThing.Active = _checkedIcon.Active = isCollected;

        // Without this reset the pulse of an Active day would loop on after it is collected.
        _loginBonusIcon.KillTweens();
        _loginBonusIcon.SetScale(1);
        if (item.State == LoginBonusState.Active)
        {
            _loginBonusIcon.ScaleTo(1.18f, 0.45f, Ease.InOutSine).Then().ScaleTo(1, 0.45f, Ease.InOutSine).Loop();
        }
    }

    /// <summary>Brings the check mark down on the tile.</summary>
    public void Stamp()
    {
        // SetData must have run with the Closed day first, or the check mark is still hidden.
        _checkedIcon.SetScale(3);
        _checkedIcon.ScaleTo(1, 0.45f, Ease.OutBounce);
    }
}
