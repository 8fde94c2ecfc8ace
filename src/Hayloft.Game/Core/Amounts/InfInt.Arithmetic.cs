namespace Hayloft.Game.Core;

// Prices are balanced on these rules for the hundredths, inexact as division, negation and the root are.
public sealed partial class InfInt
{
    private BigInteger InHundredths => (_value * 100) + _modulo;

    public static InfInt operator +(InfInt a, InfInt b) => Carried(a._value + b._value, (long)a._modulo + b._modulo);

    public static InfInt operator -(InfInt a, InfInt b) => Carried(a._value - b._value, (long)a._modulo - b._modulo);

    public static InfInt operator *(InfInt a, int factor) => Carried(a._value * factor, (long)a._modulo * factor);

    public static InfInt operator *(InfInt a, InfInt b)
    {
        var product = new InfInt(a);
        product.Multiply(b);
        return product;
    }

    public static InfInt operator /(InfInt a, InfInt b) =>
        b._modulo == 0 ? new(a._value / b._value, a._modulo) : Carried(a._value / b._value, (long)a._modulo / b._modulo);

    /// <summary>Negates the integer; the hundredths keep their sign.</summary>
    public static InfInt operator -(InfInt a) => new(-a._value, a._modulo);

    /// <summary>The root of the integer, rounded down, with the root of the hundredths. What is negative gives 0.</summary>
    public static InfInt Sqrt(InfInt a) => new(IntegerRoot(a._value), (int)MathF.Round(MathF.Sqrt(Math.Max(a._modulo, 0))));

    /// <summary>Carries whole units from a count of hundredths into the integer, and gives the hundredths that remain.</summary>
    public static int CorrectModulo(long newModulo, ref BigInteger value)
    {
        var (units, hundredths) = Math.DivRem(newModulo, 100);
        if (units != 0)
        {
            value += units;
        }

        return (int)hundredths;
    }

    public void Add(InfInt other) => AssignCarried(_value + other._value, (long)_modulo + other._modulo);

    public void SubStract(InfInt other) => AssignCarried(_value - other._value, (long)_modulo - other._modulo);

    public void Multiply(int factor) => AssignCarried(_value * factor, (long)_modulo * factor);

    /// <summary>The true product, cut to hundredths.</summary>
    public void Multiply(InfInt other)
    {
        if (_modulo == 0 && other._modulo == 0)
        {
            Assign(_value * other._value, 0);
            return;
        }

        var (units, hundredths) = BigInteger.DivRem(InHundredths * other.InHundredths / 100, 100);
        Assign(units, (int)hundredths);
    }

    /// <summary>Divides the integers; the hundredths stay as they are.</summary>
    public void Divide(InfInt divisor) => Assign(_value / divisor._value, _modulo);

    /// <summary>Multiplies by a factor (1.5 for 150 %), cut to whole percents.</summary>
    public void MultiplyInPercents(float factor) => MultiplyInPercents((int)MathF.Floor(factor * 100));

    public void MultiplyInPercents(int percents)
    {
        Multiply(percents);
        DivideToPercents();
    }

    public void MultiplyInPercents(InfInt percents)
    {
        Multiply(percents);
        DivideToPercents();
    }

    /// <summary>Divides the integer by 100 and adds the two dropped digits to the hundredths.</summary>
    public void DivideToPercents()
    {
        if (!_value.IsZero)
        {
            var (units, dropped) = BigInteger.DivRem(_value, 100);
            AssignCarried(units, (long)dropped + _modulo);
        }
    }

    private static InfInt Carried(BigInteger value, long modulo)
    {
        var amount = new InfInt();
        amount.AssignCarried(value, modulo);
        return amount;
    }

    private static BigInteger IntegerRoot(BigInteger square)
    {
        if (square.Sign <= 0)
        {
            return BigInteger.Zero;
        }

        // Newton's method from above: the guesses fall until they reach the root.
        var root = BigInteger.One << (int)((square.GetBitLength() + 1) / 2);
        while (true)
        {
            var next = (root + (square / root)) >> 1;
            if (next >= root)
            {
                return root;
            }

            root = next;
        }
    }

    private void AssignCarried(BigInteger value, long modulo)
    {
        var hundredths = CorrectModulo(modulo, ref value);
        Assign(value, hundredths);
    }
}
