/*
 * Tests InfInt, an unbounded integer that carries a separate count of hundredths, from -99 to 99
 * after arithmetic. Fixed examples pin the unusual rules, while CsCheck's random samples compare
 * results with plain BigInteger arithmetic. Amount reads the debug form, in which "0.2" means two
 * hundredths and not two tenths, and Hundredths folds both parts into one integer for comparison.
 */
using CsCheck;

namespace Hayloft.Tests.Core;

public sealed class InfIntTests
{
    /// <summary>
    /// BigInteger reads the bytes as two's complement, so the samples include negative numbers, of
    /// up to 320 bits.
    /// </summary>
    private static readonly Gen<BigInteger> Integers = Gen.Byte.Array[1, 40].Select(bytes => new BigInteger(bytes));
    private static readonly Gen<InfInt> Amounts = Gen.Select(Integers, Gen.Int[-99, 99], (value, modulo) => new InfInt(value, modulo));

    /// <summary>
    /// Sums carry but do not borrow: 99 + 2 hundredths become 1.1, while 5.0 - 0.30 stays 5 and
    /// -30. Products cut: 15 * 15 / 100 gives 2. Division treats the parts apart, so 10.50 / 4.20
    /// is 10 / 4 = 2 and 50 / 20 = 2, and a divisor without hundredths leaves those of the dividend
    /// as they are.
    /// </summary>
    [Theory]
    [InlineData("0.99", '+', "0.2", "1.1")]
    [InlineData("5.0", '-', "0.30", "5.-30")]
    [InlineData("0.50", '-', "1.75", "-1.-25")]
    [InlineData("2.50", '*', "2.50", "6.25")]
    [InlineData("10.0", '*', "5.50", "55.0")]
    [InlineData("0.15", '*', "0.15", "0.2")]
    [InlineData("2.50", '*', "3.0", "7.50")]
    [InlineData("10.50", '/', "5.0", "2.50")]
    [InlineData("10.50", '/', "4.20", "2.2")]
    public void Operators_follow_the_rules_for_hundredths(string left, char operation, string right, string expected)
    {
        var (a, b) = (Amount(left), Amount(right));
        var result = operation switch { '+' => a + b, '-' => a - b, '*' => a * b, _ => a / b };
        // The operands are compared as well, because InfInt can be changed in place and an
        // operator must not do that.
        Assert.Equal((expected, left, right), (result.DebugToString(), a.DebugToString(), b.DebugToString()));
    }

    /// <summary>
    /// In the first row 1234 * 155 = 191270, whose last two digits become the 70 hundredths.
    /// </summary>
    [Theory]
    [InlineData("1234.0", 155, "1912.70")]
    [InlineData("0.40", 150, "0.60")]
    [InlineData("0.0", 150, "0.0")]
    [InlineData("1.50", 101, "2.1")]
    public void Percents_turn_the_dropped_digits_into_hundredths(string start, int percents, string expected)
    {
        var amount = Amount(start);
        amount.MultiplyInPercents(percents);
        Assert.Equal(expected, amount.DebugToString());
    }

    [Fact]
    public void Negation_roots_and_comparisons_treat_the_hundredths_apart()
    {
        // Only the integer changes sign; the hundredths stay at 30.
        Assert.Equal("-5.30", (-Amount("5.30")).DebugToString());
        // Each part has its own root, cut to an integer: 4 from 17 and 7 from 50.
        Assert.Equal("4.7", InfInt.Sqrt(Amount("17.50")).DebugToString());
        // Comparisons look at the integers alone, so 5.10 and 5.90 are equal and neither is
        // greater.
        Assert.True(Amount("5.10") == Amount("5.90"));
        Assert.False(Amount("5.90") > Amount("5.10"));
        Assert.Equal(1, InfInt.Zero.CompareTo(null));
    }

    [Fact]
    public void Sums_and_products_agree_with_whole_hundredths() => Gen.Select(Amounts, Amounts, Gen.Int).Sample((a, b, factor) =>
    {
        Check(Hundredths(a) + Hundredths(b), a + b, copy => copy.Add(b));
        Check(Hundredths(a) - Hundredths(b), a - b, copy => copy.SubStract(b));
        Check(Hundredths(a) * factor, a * factor, copy => copy.Multiply(factor));
        // Multiplying two counts of hundredths gives ten-thousandths, so the product is divided by
        // 100, cutting towards zero.
        Check(Hundredths(a) * Hundredths(b) / 100, a * b, copy => copy.Multiply(b));
        Assert.Equal(Math.Sign(a.Value.CompareTo(b.Value)), a.CompareTo(b));
        if (!b.Value.IsZero)
        {
            // Quotients are not checked through Hundredths, because integer and hundredths are
            // divided separately and do not form one exact quotient.
            var quotient = a / b;
            Assert.Equal((a.Value / b.Value, b.Modulo == 0 ? a.Modulo : a.Modulo / b.Modulo), (quotient.Value, quotient.Modulo));
        }

        // The operator and its in-place twin must agree. The in-place one runs on a copy, since a
        // is used again by the later checks.
        void Check(BigInteger expected, InfInt result, Action<InfInt> inPlace)
        {
            var copy = new InfInt(a);
            inPlace(copy);
            Assert.Equal(expected, Hundredths(result));
            Assert.InRange(result.Modulo, -99, 99);
            Assert.Equal(result.DebugToString(), copy.DebugToString());
        }
    });

    /// <summary>
    /// Negative samples are made positive first, as they have no real root. Returning false fails
    /// the sample.
    /// </summary>
    [Fact]
    public void The_root_is_the_largest_whose_square_fits() => Integers.Select(BigInteger.Abs).Sample(square =>
    {
        var root = InfInt.Sqrt(new InfInt(square)).Value;
        return root * root <= square && (root + 1) * (root + 1) > square;
    });

    /// <summary>
    /// The hundredths here are any int, so this also shows that building, storing and reading an
    /// amount do not bring them into range. The integer is stored as a string, which keeps all its
    /// digits.
    /// </summary>
    [Fact]
    public void The_stored_form_is_read_back_exactly() => Gen.Select(Integers, Gen.Int).Sample((value, modulo) =>
    {
        var text = new JsonObject { ["gold"] = new InfInt(value, modulo).Serialize() }.ToJsonString();
        var read = JsonNode.Parse(text)!.AsObject().GetAmount("gold");
        Assert.Equal($$$"""{"gold":{"value":"{{{value}}}","modulo":{{{modulo}}}}}""", text);
        Assert.Equal((value, modulo), (read.Value, read.Modulo));
    });

    /// <summary>
    /// One decimal is kept and a zero is dropped: 1099 is 1.09 thousand and shows as 1. Letter
    /// pairs start at 10^15 and rise by 10^3, so zz is 10^90, 10^92 is 100 zz, and 10^93 starts
    /// AAA.
    /// </summary>
    [Theory]
    [InlineData("0", 0, "0")]
    [InlineData("999", 0, "999")]
    [InlineData("1", 3, "1 {GoldString1}")]
    [InlineData("1100", 0, "1,1 {GoldString1}")]
    [InlineData("123456", 0, "123,4 {GoldString1}")]
    [InlineData("1099", 0, "1 {GoldString1}")]
    [InlineData("12345", 0, "12,3 {GoldString1}")]
    [InlineData("999999", 0, "999,9 {GoldString1}")]
    [InlineData("-999999", 0, "-999,9 {GoldString1}")]
    [InlineData("1999999", 0, "1,9 {GoldString2}")]
    [InlineData("1", 9, "1 {GoldString3}")]
    [InlineData("1", 12, "1 {GoldString4}")]
    [InlineData("1", 15, "1 aa")]
    [InlineData("25", 15, "25 aa")]
    [InlineData("1", 18, "1 bb")]
    [InlineData("1", 92, "100 zz")]
    [InlineData("1", 93, "1 AAA")]
    public void The_short_form_cuts_without_rounding(string digits, int zeros, string expected)
    {
        using var game = Unbooted.Launch();
        // Splitting at the braces puts the term's key at index 1. Without braces there is no such
        // element, and the expected text is used as it is.
        var term = expected.Split('{', '}').ElementAtOrDefault(1);
        var translated = term is null ? expected : expected.Replace($"{{{term}}}", Loc.Get(term));
        Assert.Equal(translated, new InfInt(digits + new string('0', zeros)).ToString());
    }

    /// <summary>
    /// The fraction is cut, not rounded: 456789 gives 0.456 of a million.
    /// </summary>
    [Theory]
    [InlineData(999, 2, 0f)]
    [InlineData(1000, 2, 1f)]
    [InlineData(456789, 3, 0.456f)]
    [InlineData(456789, 4, 0f)]
    public void Progress_counts_only_within_the_step_below(int amount, int step, float expected) =>
        Assert.Equal(expected, new InfInt(amount).GetProcentOfModifier(step));

    [Fact]
    public void A_shared_amount_refuses_to_change_but_its_copy_does_not()
    {
        Assert.Throws<InvalidOperationException>(() => InfInt.Zero.Add(InfInt.One));
        var copy = new InfInt(InfInt.OneHundred);
        // A float is a plain factor, so 1.5f turns 100 into 150, whereas the int overload takes
        // 150 for the same result.
        copy.MultiplyInPercents(1.5f);
        Assert.Equal("150", copy.ToFullString());
    }

    /// <summary>
    /// The parts may differ in sign: 5 and -30 give 470.
    /// </summary>
    private static BigInteger Hundredths(InfInt amount) => (amount.Value * 100) + amount.Modulo;

    /// <summary>From the debug form: the integer, a dot, and the count of hundredths.</summary>
    private static InfInt Amount(string text) => new(BigInteger.Parse(text.Split('.')[0]), int.Parse(text.Split('.')[1]));
}
