namespace Hayloft.Engine;

/// <summary>
/// A file that ships with the game is missing or cannot be read. It is the install's fault, never a save's: nothing the
/// player made is set aside or reset for it.
/// </summary>
public sealed class ContentException(string path, string reason, Exception? inner = null)
    : Exception($"{path}: {reason}", inner)
{
    public string FilePath { get; } = path;

    public string Reason { get; } = reason;

    /// <summary>The damaged file behind a failure, however deep in it, if that is what the failure comes from.</summary>
    public static ContentException? In(Exception? exception)
    {
        for (; exception is not null; exception = exception.InnerException)
        {
            if (exception is ContentException content)
            {
                return content;
            }
        }

        return null;
    }
}
