namespace Hayloft.Game.Core;

/// <summary>The fields of the save files, by the kind of value that each holds.</summary>
public static class Saved
{
    /// <summary>A whole number from <paramref name="least"/> to <paramref name="most"/>; a new player's is 0 unless told.</summary>
    public static SaveField<int> Count(string key, string? loss, Func<int>? fresh = null, int least = 0, int most = int.MaxValue) =>
        new(key, loss, SaveValue.Int32.Where(value => value >= least && value <= most), fresh ?? (() => 0));

    public static SaveField<long> Whole(string key, string? loss, long fresh, long least, long most) =>
        new(key, loss, SaveValue.Integer.Where(value => value >= least && value <= most), () => fresh);

    public static SaveField<bool> Flag(string key, string? loss, bool fresh = false) => new(key, loss, SaveValue.Boolean, () => fresh);

    public static SaveField<string> Words(string key, string? loss, string fresh = "") => new(key, loss, SaveValue.Text, () => fresh);

    /// <summary>One of the values of an enumeration, by name in any case or by number.</summary>
    public static SaveField<T> Choice<T>(string key, string? loss, T fresh) where T : struct, Enum => new(key, loss, SaveValue.Of<T>(), () => fresh);

    public static SaveField<DateTime?> Time(string key, string? loss) => new(key, loss, SaveValue.Moment, static () => null);

    /// <summary>An amount of at least <paramref name="least"/>, once the hundredths have been carried.</summary>
    public static SaveField<InfInt> Amount(string key, string? loss, InfInt least, Func<InfInt>? fresh = null) =>
        new(key, loss, SaveValue.Amount.Where(value => value + InfInt.Zero >= least), fresh ?? (() => new InfInt(least)));

    public static SaveRecord Record(string key, string? loss, SaveShape shape) => new(key, loss, shape);

    public static SaveRecords Records(string key, string? loss, SaveShape shape) => new(key, loss, _ => shape);

    /// <summary>Records whose shape depends on their place, such as the plots of a location, whose goods depend on their slot.</summary>
    public static SaveRecords Records(string key, string? loss, Func<int, SaveShape> shapeAt) => new(key, loss, shapeAt);

    /// <summary>A value of a kind of its own, such as the id of a goods that the game has.</summary>
    public static SaveField<T> Of<T>(string key, string? loss, SaveValue<T> kind, Func<T> fresh) => new(key, loss, kind, fresh);

    public static SaveMap Map(string key, string? loss, Func<string, SaveField?> fieldOf) => new(key, loss, fieldOf);

    /// <summary>Marks a value that the game always writes, so that a file or record without it has lost it.</summary>
    public static TField Required<TField>(this TField field) where TField : SaveField
    {
        field.IsRequired = true;
        return field;
    }

    /// <summary>Marks a value without which the record that holds it is nothing, and starts afresh as a whole: the game always writes it.</summary>
    public static TField Essential<TField>(this TField field) where TField : SaveField
    {
        field.IsRequired = field.IsEssential = true;
        return field;
    }

    /// <summary>Marks a value for which a null stands for something of its own, rather than for damage.</summary>
    public static TField Nullable<TField>(this TField field) where TField : SaveField
    {
        field.IsNullable = true;
        return field;
    }

    public static SaveList<T> List<T>(string key, string? loss, SaveValue<T> kind) => new(key, loss, kind);
}
