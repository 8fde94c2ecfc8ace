namespace Hayloft.Workbench;

public sealed partial class Driver
{
    private static readonly int[] StrokeCorners = [0, 2, 5, 3, 6, 8];

    /// <summary>Taps an empty slot that the player can afford, and buys what it offers.</summary>
    public void Plant(int slot)
    {
        TapAndSettle(Slot(slot));
        DismissInterstitials();
        TapAndSettle(Window<BuySlotWindowNew>().GetBuyButton());
    }

    /// <summary>Taps <see cref="HudButtons.Space"/> or <see cref="HudButtons.Season"/>, and waits for the clouds to part.</summary>
    public void Travel(string button)
    {
        var from = Farm.CurrentLocation;
        TapHud(button);
        WaitUntil(() => Farm.CurrentLocation != from && !All<LocationTransition>().Any(), 2);
        Step();
    }

    /// <summary>One stroke over all nine slots, to and fro.</summary>
    public void SwipeFarm() => Swipe([.. StrokeCorners.Select(slot => Slot(slot).WorldPosition)]);
}
