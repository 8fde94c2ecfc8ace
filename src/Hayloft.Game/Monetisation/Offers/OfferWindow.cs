/*
 * Runs the sale for windows that name their offer through OnSale. A subclass constructor calls
 * Present with its rows; InitWindow then sets the stamp, the button and the price, and a tap goes
 * through OnBuy to Payment. OnSale is read afresh at each of these steps, and null means a stamped
 * picture, a dead button and no purchase.
 */
namespace Hayloft.Game.Monetisation;

/// <summary>What the offers' windows share: a glittering picture, the rows of what is in the bundle, and its price.</summary>
public abstract class OfferWindow : BaseWindow
{
    protected const float RowWidth = 576;
    protected const float Gap = 12;

    protected static readonly Vector2 PictureSize = new(437, 276);

    private readonly SoldOutStamp _soldOut = new() { Position = new(96, 74) };

    public UIButton BuyButton { get; } = new() { Size = new(380, 100), Label = { FontSize = 36, Wraps = false } };

    protected Sprite Picture { get; } = new() { Size = PictureSize };

    /// <summary>Null when the window has nothing left to sell.</summary>
    protected abstract SpecialOfferSettings? OnSale { get; }

    public virtual void OnBuy()
    {
        if (OnSale is { } offer)
        {
            Payment.Instance.BuyInAppLot(offer.prodInappID);
        }
    }

    public override void InitWindow()
    {
        _soldOut.Active = OnSale is null;
        BuyButton.Interactable = !_soldOut.Active;
        // Bound as a function, so the offer and its price are looked up when the text is worked
        // out, not here.
        BuyButton.Label.Bind(() =>
            OnSale is { } offer ? Payment.Instance.GetInappLocalizedPrice(offer.prodInappID) : Loc.Get("SpecOfferSold"));
    }

    protected void Present(string titleTerm, params Node[] rows)
    {
        // OnBuy is virtual, so the tap reaches a subclass's override.
        BuyButton.Clicked = OnBuy;
        Picture.Children.Add(
            [new Particles(Art.Load("fx/sparkle")) { Size = Picture.Size * 0.8f, Rate = 6, Speed = (5, 25) }, _soldOut]);
        var column = new Column
        {
            Spacing = Gap + 4,
            Children = { Picture, rows, new NoteLabel { Term = "SpecOfferNoAds", Size = new(RowWidth, 34) }, BuyButton },
        };
        // The height comes from the column, which must therefore hold all its rows by now.
        Frame(titleTerm, new(620, column.Size.Y + 48));
        Content.Children.Add(column);
    }
}
