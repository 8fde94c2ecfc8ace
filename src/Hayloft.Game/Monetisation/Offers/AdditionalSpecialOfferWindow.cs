namespace Hayloft.Game.Monetisation;

/// <summary>An offer after the first: gems, and the pieces that bring three puzzles to a level.</summary>
public sealed partial class AdditionalSpecialOfferWindow : OfferWindow
{
    protected override SpecialOfferSettings? OnSale =>
        Offers.ElementAtOrDefault(ProfileManager.Instance.SpecialOfferIndex) is { isAdditional: true } offer ? offer : null;

    private static SpecialOfferSettings[] Offers => GameConfig.Instance.specialOffersSettings;

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.AdditionalSpecialOffer;

    public override void InitWindow()
    {
        base.InitWindow();
        var offer = OnSale ?? Offers[^1];
        var isLast = offer == Offers[^1];
        Title.Term = isLast ? "SpecOfferGrandTitle" : "SpecOfferHarvestTitle";
        Picture.Art = Art.Load(isLast ? "pictures/offer-grand" : "pictures/offer-harvest");
        _gemsAmountText.Text = offer.GemsAmount.ToString();

        // A puzzle that has reached its target already would get nothing, so it is not promised.
        var packs = ProfileManager.Instance.GetPuzzlesForAdditionalSpecialOffer(_packs.Length).FindAll(pack => pack.Amount > 0);
        foreach (var (index, card) in _packs.Index())
        {
            card.Show(packs.ElementAtOrDefault(index));
        }

        _packRow.Active = packs.Count > 0;
        Picture.Size = _packRow.Active ? PictureSize : PictureWithoutPacks;
    }

    public override void OnBuy()
    {
        EngineConsole.Log(Name);
        base.OnBuy();
    }
}
