namespace Hayloft.Workbench;

internal static class Dice
{
    public static bool OneIn(this Random dice, int cases) => dice.Next(cases) == 0;

    public static T Pick<T>(this Random dice, params IReadOnlyList<T> items) => items[dice.Next(items.Count)];

    /// <summary>A time of at least a second, as likely to be minutes as hours or days.</summary>
    public static TimeSpan Span(this Random dice, TimeSpan longest) =>
        TimeSpan.FromSeconds((long)Math.Pow(longest.TotalSeconds, dice.NextDouble()));

    public static Vector2 PointIn(this Random dice, Rect area) =>
        new(MathF.Round(area.Left + (area.Width * dice.NextSingle())), MathF.Round(area.Top + (area.Height * dice.NextSingle())));
}
