using System.Security.Cryptography;
using System.Text.Json;

namespace Hayloft.Engine;

/// <summary>
/// The content folder checked against the list that the build made of it: each file there, of the size and digest it
/// shipped with. A launch checks once, before the game reads anything of its own or of the player's.
/// </summary>
public sealed class ShippedFiles
{
    /// <summary>The list's name in the content folder. The build writes it, and it lists every file there but itself.</summary>
    public const string ListName = "manifest.json";

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly HashSet<string> _damaged = [];
    private readonly bool _isListed;

    private ShippedFiles(string folder)
    {
        var list = Path.Combine(folder, ListName);
        Listed[] files;
        try
        {
            var shipped = JsonSerializer.Deserialize<Dictionary<string, Entry>>(File.ReadAllBytes(list), Format)
                ?? throw new JsonException("It lists nothing.");
            files = [.. shipped.Select(file => new Listed(Path.GetFullPath(Path.Combine(folder, file.Key)), file.Value))];
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException || Disk.IsFailure(exception))
        {
            FirstDamage = new(list, Describe(exception), exception);
            return;
        }

        _isListed = true;

        // Reading 4 MB is most of the work, and a few cores share it while the window opens.
        var threads = new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 4) };
        Parallel.ForEach(files, threads, file => file.Check());
        var damaged = files.Where(file => file.Damage is not null).OrderBy(file => file.Path, StringComparer.Ordinal).ToList();
        _damaged.UnionWith(damaged.Select(file => file.Path));
        FirstDamage = damaged.FirstOrDefault()?.Damage;
    }

    /// <summary>The first file found missing, cut short, changed or unreadable, the list included; null for a whole install.</summary>
    public ContentException? FirstDamage { get; }

    private static ShippedFiles Current => Launch.Get(static () => new ShippedFiles(Device.ContentFolder));

    /// <summary>Checks the launch's content folder now, unless that was done.</summary>
    public static ContentException? Check() => Current.FirstDamage;

    /// <summary>Whether a file of the content folder may be used as it is: none may when the list cannot be read.</summary>
    public static bool IsWhole(string path) => Current._isListed && !Current._damaged.Contains(Path.GetFullPath(path));

    private static string Describe(Exception exception) => exception switch
    {
        FileNotFoundException or DirectoryNotFoundException => "The file is missing.",
        _ when Disk.IsFailure(exception) => $"It cannot be read: {exception.Message}",
        _ => exception.Message,
    };

    private sealed record Entry(long Size, string Sha256);

    private sealed class Listed(string path, Entry shipped)
    {
        public string Path => path;

        public ContentException? Damage { get; private set; }

        public void Check()
        {
            try
            {
                using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);
                Damage = file.Length != shipped.Size
                    ? new(path, $"It has {file.Length} bytes, where {shipped.Size} were shipped.")
                    : Convert.ToHexStringLower(SHA256.HashData(file)) != shipped.Sha256
                        ? new(path, "It is not the file that was shipped.")
                        : null;
            }
            catch (Exception exception) when (Disk.IsFailure(exception))
            {
                Damage = new(path, Describe(exception), exception);
            }
        }
    }
}
