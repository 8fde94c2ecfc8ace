namespace Hayloft.Tests.Core;

/// <summary>A disk on which chosen operations fail. A failing write first puts half its bytes down.</summary>
internal sealed class FailingDisk : Disk
{
    private readonly Lock _gate = new();
    private int? _operationsLeft;
    private int? _crashAt;
    private TaskCompletionSource? _held;

    /// <summary>Fails everything while set.</summary>
    public bool IsBroken { get; set; }

    /// <summary>The name of a file that the game may not open, as one of mode 000 for anyone but the root.</summary>
    public string? Forbidden { get; set; }

    /// <summary>What every operation on the save files throws while set, rather than the disk's own failure.</summary>
    public Exception? Fault { get; set; }

    /// <summary>Each operation's file, and the thread that asked for it.</summary>
    public List<(string Path, int Thread)> Threads { get; } = [];

    /// <summary>How many operations on the save files have been asked of it.</summary>
    public int SaveOperations { get; private set; }

    /// <summary>Lets this many operations pass and fails the next one.</summary>
    public void FailAfter(int operations) => _operationsLeft = operations;

    public override string ReadAllText(string path) => Path.GetFileName(path) == Forbidden
        ? throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.")
        : base.ReadAllText(path);

    /// <summary>Lets this many operations on the save files pass and fails everything after, as if the game had died.</summary>
    public void CrashAfter(int operations) => _crashAt = SaveOperations + operations;

    /// <summary>The next write of a save stops, once written, until a temporary file is deleted or a second has passed.</summary>
    public void Hold() => _held = new();

    /// <summary>The game starts again on a working disk.</summary>
    public void Restart() => _crashAt = null;

    public override void Append(string path, string text)
    {
        Operate(path);
        base.Append(path, text);
    }

    public override void Move(string from, string to)
    {
        Operate(to);
        base.Move(from, to);
    }

    public override void Delete(string path)
    {
        if (path.EndsWith(".tmp", StringComparison.Ordinal))
        {
            _held?.TrySetResult();
        }

        Operate(path);
        base.Delete(path);
    }

    protected override FileStream Create(string path)
    {
        Operate(path);
        return base.Create(path);
    }

    protected override void Write(FileStream file, byte[] bytes)
    {
        base.Write(file, bytes[..(bytes.Length / 2)]);
        Operate(file.Name);
        base.Write(file, bytes[(bytes.Length / 2)..]);
        if (_held is { } held && file.Name.EndsWith(".json.tmp", StringComparison.Ordinal))
        {
            _held = null;
            held.Task.Wait(TimeSpan.FromSeconds(1));
        }
    }

    protected override void Flush(FileStream file)
    {
        Operate(file.Name);
        base.Flush(file);
    }

    protected override void FlushFolder(string folder) => Operate(Path.Combine(folder, "."));

    private void Operate(string path)
    {
        lock (_gate)
        {
            Threads.Add((path, Environment.CurrentManagedThreadId));
        }

        if (Path.GetFileName(Path.GetDirectoryName(path)) == "data")
        {
            SaveOperations++;
            if (Fault is { } fault)
            {
                throw fault;
            }
        }

        if (_operationsLeft-- == 0 || IsBroken || SaveOperations > _crashAt)
        {
            throw new IOException("No space left on device");
        }
    }
}
