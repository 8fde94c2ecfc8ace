/*
 * Shows a slot's level, progress and upgrade price, and bounces when told to. Show copies the
 * state from the model, so it has to run again after an upgrade. Bounce and FinishLongBounce share
 * the running tween and a flag that tells whether it is the long kind.
 */
namespace Hayloft.Game.Farm;

/// <summary>A slot's level, its way to the next bonus and the price of one level more. Touches on it go on to the slot.</summary>
public sealed class UpgradeBoard : SlotBoard
{
    private readonly Label _level = new InkLabel { Position = new(34, -46), Size = new(106, 34), FontSize = 26, Wraps = false };
    private readonly Bar _bar = new() { Position = new(34, -15), Size = new(100, 20), FillColour = Palette.Gold };
    private readonly PriceTag _price = new(new(170, 58)) { Y = 37 };
    private Tween? _bounce;
    private bool _isBounceLong;

    public UpgradeBoard()
    {
        Touchable = true;
        Children.Add([_level, _bar, _price]);
    }

    public Label Price => _price.Label;

    public bool IsAffordable
    {
        get => _price.IsAffordable;
        // One set changes the price's colour and the tint of the whole board, so both follow the
        // same state.
        set => (_price.IsAffordable, Tint) = (value, value ? Colour.White : GameConfig.Instance.slotUnavailableColor);
    }

    public override void Show(FarmSlotModel model)
    {
        base.Show(model);
        var from = model.PrevMacroUpgradeLevel;
        _level.SetTerm("SlotLevel", model.Level);
        // The fill is the share of the way between two bonus levels: from 10 to 25, level 16 gives
        // 6 / 15 = 0.4. The cast keeps the division from being done in whole numbers. With no
        // further bonus the bar is empty.
        _bar.Fill = model.NextMacroUpgrade is { } next ? (float)(model.Level - from) / (next.requiredLevel - from) : 0;
        _price.Amount = model.UpgradePrice;
        IsAffordable = model.CanUpgrade();
    }

    public void Bounce(bool isLongTap)
    {
        var (swell, rise) = isLongTap ? (0.4f, 0.8f) : (0.075f, 0.15f);
        // Completing the old bounce, not just stopping it, brings the board to scale 1 and RestY,
        // so quick taps do not pile up offsets.
        _bounce?.Kill(complete: true);
        _isBounceLong = isLongTap;
        // With a height of 160 the peak is -44 - 24 = -68.
        _bounce = this.ScaleTo(1.15f, swell).MoveYTo(RestY - (0.15f * Size.Y), rise, Ease.OutCubic)
            .Then().ScaleTo(1, swell).MoveYTo(RestY, rise, Ease.InCubic);
    }

    public void FinishLongBounce()
    {
        // A short bounce is left to run out by itself.
        if (_isBounceLong)
        {
            _bounce?.Kill(complete: true);
        }
    }
}
