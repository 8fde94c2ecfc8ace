namespace Hayloft.Game.Core;

public static class EnumExtension
{
    /// <summary>Whether every bit of a named value of the same enumeration is set.</summary>
    public static bool HasFlag(this Enum? value, Enum compareValue)
    {
        if (value is null)
        {
            return false;
        }

        ArgumentNullException.ThrowIfNull(compareValue, nameof(value));
        var (type, compareType) = (value.GetType(), compareValue.GetType());
        return type == compareType && Enum.IsDefined(type, compareValue)
            ? value.HasFlag(compareValue)
            : throw new ArgumentException($"Enum type mismatch. The source enum is of type '{type}' compared to type '{compareType}'.");
    }
}
