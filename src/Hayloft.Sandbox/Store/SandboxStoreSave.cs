namespace Hayloft.Sandbox;

/// <summary>What the practice store's file holds: the product of each purchase that is paid for and not yet delivered, by its transaction.</summary>
public static class SandboxStoreSave
{
    public static readonly SaveShape Shape = new() { Others = transaction => Saved.Words(transaction, "UnreadableSave/Purchase") };
}
