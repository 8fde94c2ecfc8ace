namespace Hayloft.Game.Core;

// A display step covers three digits: 0 below a thousand, then 2 for thousands, 3 for millions and so on.
public sealed partial class InfInt
{
    private const int FirstPairStep = 6;
    private const int FirstTripleStep = FirstPairStep + 26;

    private string Digits => BigInteger.Abs(_value).ToString();

    /// <summary>The suffix of a display step: four words, then aa to zz, then AAA onwards.</summary>
    public static string GetStringModifier(int step, bool withLocalization) => step switch
    {
        1 => "",
        2 => withLocalization ? Loc.Get("GoldString1") : "K",
        3 => withLocalization ? Loc.Get("GoldString2") : "Mln",
        4 => withLocalization ? Loc.Get("GoldString3") : "Bln",
        5 => withLocalization ? Loc.Get("GoldString4") : "Trl",
        < FirstTripleStep => DuplicateSymbol((char)('a' + step - FirstPairStep), 2),
        _ => DuplicateSymbol((char)('A' + step - FirstTripleStep), 3),
    };

    public static string DuplicateSymbol(char symbol, int count) => new(symbol, Math.Max(count, 0));

    /// <summary>The short form that the player sees: "12,3 K" for 12345.</summary>
    public override string ToString()
    {
        var digits = Digits;
        var step = StepOf(digits);
        if (step == 0)
        {
            return ToFullString();
        }

        var sign = _value.Sign < 0 ? "-" : "";
        var lead = LeadOf(digits);
        var next = digits[lead.Length];
        var suffix = GetStringModifier(step, withLocalization: true);
        return next == '0' ? $"{sign}{lead} {suffix}" : $"{sign}{lead},{next} {suffix}";
    }

    public string ToFullString() => _value.ToString();

    public string DebugToString() => $"{_value}.{_modulo}";

    /// <summary>The display step.</summary>
    public int GetStringModifierCode() => StepOf(Digits);

    /// <summary>The suffix in the player's language.</summary>
    public string GetStringMod() => Suffix(withLocalization: true);

    /// <summary>The suffix as analytics events carry it.</summary>
    public string GetEventString() => Suffix(withLocalization: false);

    /// <summary>Progress towards a display step, 0 to 1. Only the step just below it counts.</summary>
    public float GetProcentOfModifier(int targetStep)
    {
        var digits = Digits;
        return ((long)targetStep - StepOf(digits)) switch
        {
            <= 0 => 1,
            1 => int.Parse(LeadOf(digits)) / 1000f,
            _ => 0,
        };
    }

    private static int StepOf(string digits) => digits.Length < 4 ? 0 : (digits.Length + 2) / 3;

    private static string LeadOf(string digits) => digits[..(((digits.Length - 1) % 3) + 1)];

    private string Suffix(bool withLocalization) =>
        GetStringModifierCode() is > 0 and var step ? GetStringModifier(step, withLocalization) : "";
}
