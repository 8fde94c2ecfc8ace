namespace Hayloft.Game.Monetisation;

public interface IFirebaseSdk
{
    /// <summary>Each value is a <see cref="string"/> or a <see cref="long"/>.</summary>
    void LogEvent(string name, IReadOnlyList<(string Name, object Value)> parameters);
}
