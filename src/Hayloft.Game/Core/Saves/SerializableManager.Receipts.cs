namespace Hayloft.Game.Core;

// A purchase's receipt is written in the same file as what it bought, so the disk holds both or neither.
public abstract partial class SerializableManager
{
    private const string ReceiptsKey = "receipts";

    private readonly List<string> _receipts = [];
    private bool _isGranting;

    public bool HasReceipt(string receipt) => _receipts.Contains(receipt);

    /// <summary>Runs a grant unless this manager has had it, and tells whether it ran. The file is not written meanwhile.</summary>
    public bool GrantOnce(string receipt, Action grant)
    {
        if (HasReceipt(receipt))
        {
            return false;
        }

        _isGranting = true;
        try
        {
            grant();
            _receipts.Add(receipt);
            return true;
        }
        finally
        {
            (_isGranting, _isDirty) = (false, true);
        }
    }

    private JsonObject SerializeWithReceipts()
    {
        var json = Serialize();
        if (_receipts.Count > 0)
        {
            json[ReceiptsKey] = new JsonArray([.. _receipts.Select(receipt => (JsonNode)receipt)]);
        }

        return json;
    }

    private void ReadWithReceipts(JsonObject json)
    {
        _receipts.Clear();
        _receipts.AddRange((json[ReceiptsKey] as JsonArray ?? []).Select(receipt => $"{receipt}"));
        OnDeserialize(json);
    }
}
