/*
 * Builds the parts of a market row once, and puts them back to a plain look before another item is
 * shown. The constructor stacks the texts, the ribbon and the two tap targets in one card, and
 * their Active flags decide which of them are seen. ResetLook is the state that the Show methods
 * start from, so a part that one of them turns on, recolours or resizes has to be restored there.
 */
namespace Hayloft.Game.Farm;

public sealed partial class UpgradeItemUI
{
    private const float TextX = -26;
    private const float TextWidth = 240;
    private const float IconSide = 96;
    private const float PackSide = 76;
    private const float PackScale = 1.4f;

    private readonly Label titleText = Left(new InkLabel { FontSize = 28 }, y: -36, height: 52);
    private readonly Label description = Left(new NoteLabel(), y: 28, height: 68);
    private readonly Label firstPurchaseDescription =
        Left(new InkLabel { FontSize = 28, Colour = Palette.Pink, Wraps = false }, y: 8, height: 38);

    private readonly Label firstPurchaseOldDescription = Left(new NoteLabel { Wraps = false }, y: 44, height: 30);
    private readonly Label _videoAdDesc = Left(new NoteLabel(), y: 10, height: 40);
    private readonly Label _videoTimerText = Left(new InkLabel { FontSize = 26, Wraps = false }, y: 48, height: 34);
    private readonly Box _strike = new() { Y = 44, Radius = 2, Rotation = -4, Colour = Palette.Red };
    private readonly Sprite _sticker = new() { Size = new(44) };
    private readonly Sprite Icon;
    private readonly Node _stickerPlate;
    private readonly Node _inappRibbon;
    private readonly Node _firstPurchase;
    private readonly Node _video;

    // The whole card is a tap target, so that it does what its button does. One of the two is active.
    private readonly Button _onClickObj;
    private readonly Button _onClickWatchAdObj;

    public UpgradeItemUI()
    {
        Size = new(596, 160);
        var tile = new IconTile(120) { X = -222 };
        Icon = tile.Icon;
        // Made before the list below, where TapTarget places it and sets up its label.
        FreeForAdsButton = new VideoButton { Term = "Upgrades/FreeForVideo" };
        Children.Add(
        [
            tile,
            _stickerPlate = new Plate { Position = new(-184, 42), Size = new(56), Radius = 28, OutlineWidth = 3, Children = { _sticker } },
            titleText,
            description,
            _firstPurchase = new Node { Children = { firstPurchaseDescription, firstPurchaseOldDescription, _strike } },
            _video = new Node { Children = { _videoAdDesc, _videoTimerText } },
            _onClickObj = TapTarget(BuyButton, OnClick),
            _onClickWatchAdObj = TapTarget(FreeForAdsButton, OnClickWatchAd),
            _inappRibbon = new Plate
            {
                Position = new(196, -56),
                Size = new(160, 36),
                Colour = Palette.Red,
                OutlineWidth = 3,
                Children = { new Label { Term = "Upgrades/BestValue", Size = new(140, 28), FontSize = 20, Wraps = false } },
            },
        ]);
        // Has to come last, as it sets nodes that the list above creates.
        ResetLook();
    }

    public UIButton BuyButton { get; } = new();

    public UIButton FreeForAdsButton { get; }

    /// <summary>
    /// Gives the texts one left edge. Centred on -26 and 240 wide, they run from -146 to 94,
    /// between the tile, which ends at -162, and the button, which begins at 106.
    /// </summary>
    private static Label Left(Label label, float y, float height)
    {
        (label.Position, label.Size, label.Align) = (new(TextX, y), new(TextWidth, height), TextAlign.Left);
        return label;
    }

    private Button TapTarget(UIButton button, Action clicked)
    {
        (button.X, button.Size, button.Clicked) = (196, new(180, 84), clicked);
        (button.Label.FontSize, button.Label.Wraps) = (28, false);
        // The area takes the card's Size, which the constructor must have set by now. The button
        // inside gets the same action as the area around it.
        return new() { Size = Size, Clicked = clicked, Components = { new ButtonSound() }, Children = { button } };
    }

    private void ResetLook()
    {
        // The normal purchase is the default; CheckForWatchAd swaps the two targets when a video
        // can pay instead.
        _onClickObj.Active = description.Active = true;
        _onClickWatchAdObj.Active = _firstPurchase.Active = _video.Active = _inappRibbon.Active = _stickerPlate.Active = false;
        // Undoes the colour of the video offer. The button's icon, text and Interactable need no
        // reset, since UpdatePrice sets them for each item shown.
        BuyButton.Colour = Palette.Green;
        (Icon.Scale, Icon.Size) = (Vector2.One, new(IconSide));
    }

    /// <summary>A small picture on the corner of the large one.</summary>
    private void ShowSticker(Art? art) => (_sticker.Art, _stickerPlate.Active) = (art, art is not null);

    /// <summary>Fits the red line to the old amount, and gives that text back.</summary>
    private string StrikeOut(string text)
    {
        // A throwaway label of the same style measures the text, so the line does not depend on
        // the real label being up to date. Ink 100 wide gets a line of 108, which sticks out by 4
        // at each end.
        var ink = Left(new NoteLabel { Text = text, Wraps = false }, y: 0, height: 30).TextBounds;
        (_strike.X, _strike.Size) = (TextX + ink.Centre.X, new(ink.Width + 8, 3));
        return text;
    }
}
