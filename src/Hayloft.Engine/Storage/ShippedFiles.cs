using System.Diagnostics;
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

    private readonly HashSet<string> _damaged = [];
    private readonly bool _isListed;
    private readonly string? _summary;

    private ShippedFiles(string folder)
    {
        var started = Stopwatch.GetTimestamp();
        var list = Path.Combine(folder, ListName);
        List<Listed> files;
        try
        {
            files = Read(folder, File.ReadAllBytes(list));
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or KeyNotFoundException or FormatException
            || Disk.IsFailure(exception))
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
        _summary = $"Checked the {files.Count} files of the install in {Stopwatch.GetElapsedTime(started).TotalMilliseconds:0} ms";
    }

    /// <summary>How many files were checked and how long that took, for the launch's log.</summary>
    public static string? Summary => Current._summary;

    /// <summary>The first file found missing, cut short, changed or unreadable, the list included; null for a whole install.</summary>
    public ContentException? FirstDamage { get; }

    private static ShippedFiles Current =>
        (Launch.Find<Checking>() ?? Launch.Provide(new Checking(Task.FromResult(new ShippedFiles(Device.ContentFolder))))).Task.Result;

    /// <summary>Starts checking the launch's content folder on other threads, for a host that has a window to open meanwhile.</summary>
    public static void Begin()
    {
        var folder = Device.ContentFolder;
        Launch.Provide(new Checking(Task.Run(() => new ShippedFiles(folder))));
    }

    /// <summary>Checks the launch's content folder now, or waits for the check begun, unless that was done.</summary>
    public static ContentException? Check() => Current.FirstDamage;

    /// <summary>Whether one file of a content folder is as the list says it shipped, for a host that has no launch yet.</summary>
    public static bool IsAsShipped(string folder, string name)
    {
        try
        {
            var file = Read(folder, File.ReadAllBytes(Path.Combine(folder, ListName))).Find(file => file.Path == Path.GetFullPath(Path.Combine(folder, name)));
            file?.Check();
            return file is { Damage: null };
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or KeyNotFoundException or FormatException
            || Disk.IsFailure(exception))
        {
            return false;
        }
    }

    /// <summary>Whether a file of the content folder may be used as it is: none may when the list cannot be read.</summary>
    public static bool IsWhole(string path) => Current._isListed && !Current._damaged.Contains(Path.GetFullPath(path));

    private static string Describe(Exception exception) => exception switch
    {
        FileNotFoundException or DirectoryNotFoundException => "The file is missing.",
        _ when Disk.IsFailure(exception) => $"It cannot be read: {exception.Message}",
        _ => exception.Message,
    };

    // Read without the serialiser, whose first use would be most of what the check costs.
    private static List<Listed> Read(string folder, byte[] json)
    {
        using var document = JsonDocument.Parse(json);
        return [.. document.RootElement.EnumerateObject().Select(file => new Listed(
            Path.GetFullPath(Path.Combine(folder, file.Name)),
            file.Value.GetProperty("size").GetInt64(),
            file.Value.GetProperty("sha256").GetString() ?? throw new FormatException($"{file.Name} has no digest.")))];
    }

    // Not the task itself, which the launch would dispose of as it ends.
    private sealed record Checking(Task<ShippedFiles> Task);

    private sealed class Listed(string path, long size, string digest)
    {
        public string Path => path;

        public ContentException? Damage { get; private set; }

        public void Check()
        {
            try
            {
                using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);
                Damage = file.Length != size
                    ? new(path, $"It has {file.Length} bytes, where {size} were shipped.")
                    : Convert.ToHexStringLower(SHA256.HashData(file)) != digest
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
