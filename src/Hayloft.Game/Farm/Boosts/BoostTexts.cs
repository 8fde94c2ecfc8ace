namespace Hayloft.Game.Farm;

internal static class BoostTexts
{
    /// <summary>Shows a term in which translators may write a line break as a backslash and an n.</summary>
    public static void SetLines(this Label label, string term, params object[] values) =>
        label.Bind(() => Loc.Get(term, values).Replace("\\n", "\n", StringComparison.Ordinal));
}
