namespace Hayloft.Workbench;

/// <summary>A disk that will not write the files chosen, failing as the system would for the reason chosen.</summary>
public sealed class RefusingDisk : UnflushedDisk
{
    public static Exception Full => new IOException("No space left on device", 28);

    public static Exception ReadOnly => new IOException("Read-only file system", 30);

    /// <summary>What a refused write throws.</summary>
    public Func<Exception> Failure { get; set; } = () => Full;

    /// <summary>Which files are refused, by their full path. None at first.</summary>
    public Func<string, bool> Refuses { get; set; } = _ => false;

    /// <summary>The files of these names without their extension, such as "profile".</summary>
    public static Func<string, bool> Named(params string[] names) =>
        path => names.Contains(Path.GetFileNameWithoutExtension(Path.GetFileNameWithoutExtension(path)));

    /// <summary>The files in a folder of this name, such as "data".</summary>
    public static Func<string, bool> Within(string folder) => path => Path.GetFileName(Path.GetDirectoryName(path)) == folder;

    public void Heal() => Refuses = _ => false;

    protected override FileStream Create(string path) => Refuses(path) ? throw Failure() : base.Create(path);
}
