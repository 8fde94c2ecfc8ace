/*
 * Asks whether to pay for a product, and runs the action of the pressed button once the card is
 * destroyed. Title and icon come from the game's lot with the product's id; a product without a
 * lot gets a general title and the offer icon.
 */
namespace Hayloft.Sandbox;

/// <summary>The practice store's question before a purchase.</summary>
public sealed class PurchaseCard : SandboxCard
{
    public PurchaseCard(StoreProduct product, Action pay, Action cancel)
        : base("Sandbox/StoreMark", new(560, 540))
    {
        var lot = GameData.Instance.inAppLotsData.GetLot(product.Id);
        // MarketOrder counts from 1 and the icons from 0: order 3 takes index 2. An order outside
        // the icons gives the default instead of an exception.
        var icon = lot is null ? Art.Load("icons/offer") : SpriteConfig.Instance.inAppIcons.ElementAtOrDefault(lot.MarketOrder - 1);
        Content.Children.Add(new Column
        {
            Spacing = 14,
            Children =
            {
                new IconTile(150, icon),
                new InkLabel { Term = lot?.Title ?? "Sandbox/StoreOffer", Size = new(500, 44), FontSize = 32 },
                new InkLabel { Text = product.PriceText, Size = new(500, 48), FontSize = 38, Colour = Palette.DarkGreen },
                new NoteLabel { Term = "Sandbox/StoreNoMoney", Size = new(500, 90), FontSize = 24 },
                new Row
                {
                    Spacing = 20,
                    Children = { Answer("Sandbox/StoreCancel", Palette.Sand, cancel), Answer("Sandbox/StorePay", Palette.Green, pay) },
                },
            },
        });
    }

    /// <summary>
    /// The card never learns how a payment ends; that is up to the action.
    /// </summary>
    private UIButton Answer(string term, Colour colour, Action answer) => new()
    {
        Term = term,
        Colour = colour,
        Size = new(240, 88),
        Clicked = () =>
        {
            Destroy();
            answer();
        },
    };
}
