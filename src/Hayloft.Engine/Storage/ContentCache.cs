using System.Collections.Concurrent;

namespace Hayloft.Engine;

/// <summary>Read-only content never changes, so what is parsed from a file is kept for the whole process.</summary>
internal sealed class ContentCache<T>(Func<string, T> load)
{
    private readonly ConcurrentDictionary<string, Lazy<T>> _loaded = new();

    public T this[string path] => _loaded.GetOrAdd(path, static (key, load) => new Lazy<T>(() => load(key)), load).Value;
}
