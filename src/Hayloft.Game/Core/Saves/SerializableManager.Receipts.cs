namespace Hayloft.Game.Core;

// A grant's receipt is written in the same file as what it granted, so the disk holds both or neither. A receipt is
// needed only until the store or the network stops delivering its grant again, so the oldest ones make way; an offer's,
// which tells for good that the offer was sold, stays.
public abstract partial class SerializableManager
{
    /// <summary>As many receipts as the opened gifts were once remembered by, besides the offers'.</summary>
    public const int MostReceipts = 500;

    /// <summary>The grants had; one that is lost may come again, which costs the player nothing.</summary>
    private static readonly SaveList<string> Receipts = Saved.List("receipts", null, SaveValue.Text);

    private readonly List<string> _receipts = [];
    private bool _isGranting;

    /// <summary>Whether a grant is under way, which no save point may cut in two.</summary>
    public bool IsGranting => _isGranting;

    public bool HasReceipt(string receipt) => _receipts.Contains(receipt);

    /// <summary>What the file of a manager of this shape holds: its own values and the receipts.</summary>
    public static SaveShape WithReceipts(SaveShape shape) => shape.With(Receipts);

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
            ForgetOldReceipts();
            return true;
        }
        finally
        {
            (_isGranting, _isDirty) = (false, true);
        }
    }

    private static bool IsOffers(string receipt) => GameConfig.Instance.specialOffersSettings.Any(offer => offer.prodInappID == receipt);

    private void ForgetOldReceipts()
    {
        var surplus = _receipts.Count(receipt => !IsOffers(receipt)) - MostReceipts;
        for (var index = 0; surplus > 0; surplus--)
        {
            index = _receipts.FindIndex(index, receipt => !IsOffers(receipt));
            _receipts.RemoveAt(index);
        }
    }

    private JsonObject SerializeWithReceipts()
    {
        var json = Serialize();
        if (_receipts.Count > 0)
        {
            Receipts.Write(json, _receipts);
        }

        return json;
    }

    private void ReadWithReceipts(JsonObject json)
    {
        _receipts.Clear();
        _receipts.AddRange(Receipts.Read(json));
        ForgetOldReceipts();
        OnDeserialize(json);
    }
}
