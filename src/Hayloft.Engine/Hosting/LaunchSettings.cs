namespace Hayloft.Engine;

public enum Platform
{
    Desktop,
    Android,
    IOS,
}

/// <summary>Everything a launch takes from the world outside it.</summary>
public sealed record LaunchSettings(string DataFolder, IDevice Device, Random Random)
{
    /// <summary>The read-only data folder that ships beside the program, or in the resources of a Mac application bundle.</summary>
    public static string ShippedContentFolder { get; } = OperatingSystem.IsMacOS() && !Directory.Exists(Path.Combine(AppContext.BaseDirectory, "content"))
        ? Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "Resources", "content"))
        : Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The read-only data folder.</summary>
    public string ContentFolder { get; init; } = ShippedContentFolder;

    public Disk Disk { get; init; } = new();

    /// <summary>Whether the game writes its saves on a thread of their own, so that no frame waits for the disk.</summary>
    public bool SavesInBackground { get; init; }

    public Platform Platform { get; init; }

    public bool IsEditor { get; init; }
}
