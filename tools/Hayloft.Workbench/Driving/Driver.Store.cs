namespace Hayloft.Workbench;

public sealed partial class Driver
{
    public SandboxStore Store => SandboxStore.Instance;

    /// <summary>Agrees to the purchase that the practice store asks about.</summary>
    public void Pay() => TapAndSettle(Button("Sandbox/StorePay", Find<PurchaseCard>()));

    public void CancelPayment() => TapAndSettle(Button("Sandbox/StoreCancel", Find<PurchaseCard>()));

    /// <summary>Opens the window of the offer that is on sale.</summary>
    public OfferWindow OpenOffer()
    {
        TapAndSettle(Find<SpecialOfferButton>());
        return Find<OfferWindow>();
    }
}
