namespace Hayloft.Game.Social;

/// <summary>Keeps keys out of the log, which goes into the support mail. An answer from outside may quote what it was sent.</summary>
internal sealed class Secrets
{
    private readonly HashSet<string> _known = [];

    public static void Add(string? secret)
    {
        if (!string.IsNullOrEmpty(secret))
        {
            Launch.Get<Secrets>()._known.UnionWith([secret, HTTPRequestHelper.Escape(secret)]);
        }
    }

    public static string Hide(string text) => Launch.Get<Secrets>()._known
        .OrderByDescending(secret => secret.Length)
        .Aggregate(text, (hidden, secret) => hidden.Replace(secret, "***", StringComparison.Ordinal));
}
