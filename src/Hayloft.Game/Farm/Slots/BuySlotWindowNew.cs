namespace Hayloft.Game.Farm;

/// <summary>Shows what an empty slot offers, and plants it. The slot has checked the price before it opens this.</summary>
public sealed partial class BuySlotWindowNew : BaseWindow
{
    private int _slotNumber;
    private int _location;
    private GoodsData? _goodsData;

    private GoodsData Goods => _goodsData ??= GoodsDataStorage.Instance.GetBySlotNumber(_slotNumber)[0];

    public override ButtonWindow.WindowType GetWindowType() => ButtonWindow.WindowType.BuySlotWindowNew;

    public void UpdateInfo(GoodsData goodsData, int slotNum, int location) =>
        (_goodsData, _slotNumber, _location) = (goodsData, slotNum, location);

    public Node GetBuyButton() => _buyButton;

    public override void InitWindow()
    {
        var isPlant = Goods.GoodType == GoodsType.Plant;
        Title.Term = Goods.Name;
        _plot.Art = FarmLocation.PlotOf(_location, Goods.GoodType);
        _image.Art = SpriteConfig.Instance.GetGoodsBuyWindowSprite(Goods.SmallIcon);
        _text.Term = isPlant ? "BuySlotTextPlant" : "BuySlotTextAnimal";
        _buyButton.Term = isPlant ? "BuySlotButtonPlant" : "BuySlotButtonAnimal";

        // During the lesson there is no way out but to buy.
        var tutorial = TutorialManager.Instance;
        CloseButton?.Active = !(tutorial.IsActive() && tutorial.ActiveStep?.TutorAction == TutorialAction.OpenWindow);
    }

    public void OnBuyButton()
    {
        GameControllerN.Instance.PlaceGoods(_slotNumber, _location, Goods);
        TutorialManager.Instance.UpdateStep(TutorialAction.PlantGoods);
        HideWindow();
    }
}
