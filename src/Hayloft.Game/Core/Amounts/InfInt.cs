using System.Globalization;

namespace Hayloft.Game.Core;

/// <summary>
/// An amount without an upper bound: an integer plus hundredths, whose signs are independent. The hundredths only gather
/// fractions; comparisons and texts look at the integer alone. Amounts are shared by reference, so copy one before changing it.
/// </summary>
public sealed partial class InfInt : IComparable
{
    /// <summary>Far beyond any game, yet short enough that a damaged file cannot make every sum crawl.</summary>
    public const int MostDigitsRead = 10_000;

    private BigInteger _value;
    private int _modulo;

    public InfInt()
    {
    }

    public InfInt(long value) => _value = value;

    /// <summary>From decimal digits; the empty text is zero.</summary>
    public InfInt(string digits) => _value = Parse(digits);

    public InfInt(InfInt other) => (_value, _modulo) = (other._value, other._modulo);

    /// <summary>The hundredths are taken as they are, without a carry.</summary>
    public InfInt(BigInteger value, int modulo = 0) => (_value, _modulo) = (value, modulo);

    public static InfInt Zero { get; } = new(0) { IsConstant = true };

    public static InfInt One { get; } = new(1) { IsConstant = true };

    public static InfInt OneHundred { get; } = new(100) { IsConstant = true };

    public static InfInt OneThousand { get; } = new(1000) { IsConstant = true };

    /// <summary>The gold at which the seeds formula changes.</summary>
    public static InfInt SeedsFormulaSeparator { get; } = new(10_000_000_000_000_000) { IsConstant = true };

    public BigInteger Value => _value;

    /// <summary>The hundredths.</summary>
    public int Modulo => _modulo;

    private bool IsConstant { get; init; }

    public static bool operator ==(InfInt? a, InfInt? b) => a is null || b is null ? ReferenceEquals(a, b) : a._value == b._value;

    public static bool operator !=(InfInt? a, InfInt? b) => !(a == b);

    public static bool operator <(InfInt a, InfInt b) => a._value < b._value;

    public static bool operator >(InfInt a, InfInt b) => a._value > b._value;

    public static bool operator <=(InfInt a, InfInt b) => a._value <= b._value;

    public static bool operator >=(InfInt a, InfInt b) => a._value >= b._value;

    public int CompareTo(object? obj) => obj switch
    {
        null => 1,
        InfInt other => Math.Sign(_value.CompareTo(other._value)),
        _ => throw new ArgumentException("Object is not InfInt"),
    };

    /// <summary>Identity, since an amount can change while a collection holds it. Only == compares values.</summary>
    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => base.GetHashCode();

    public void Set(int value) => Assign(value, 0);

    public void Set(InfInt other) => Assign(other._value, other._modulo);

    /// <summary>Takes over a stored amount exactly as it was stored.</summary>
    public void Set(JsonObject json) => Assign(Parse(json.GetString("value")), json.GetInt("modulo"));

    /// <inheritdoc cref="Set(JsonObject)"/>
    public void Deserialize(JsonObject json) => Set(json);

    /// <summary>An amount that has outgrown <see cref="MostDigitsRead"/> is written as the largest one that can be read back.</summary>
    public JsonObject Serialize()
    {
        var digits = ToFullString();
        if (digits.Length > MostDigitsRead)
        {
            var sign = _value.Sign < 0 ? "-" : "";
            digits = sign + new string('9', MostDigitsRead - sign.Length);
        }

        return new() { ["value"] = digits, ["modulo"] = _modulo };
    }

    private static BigInteger Parse(string digits) => digits.Length switch
    {
        0 => BigInteger.Zero,
        > MostDigitsRead => throw new FormatException($"An amount of {digits.Length} digits is too long."),
        _ => BigInteger.Parse(digits, NumberStyles.AllowLeadingSign),
    };

    private void Assign(BigInteger value, int modulo)
    {
        if (IsConstant)
        {
            throw new InvalidOperationException($"The shared amount {_value} cannot be changed. Change a copy of it.");
        }

        (_value, _modulo) = (value, modulo);
    }
}
