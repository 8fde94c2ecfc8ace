namespace Hayloft.Tests.Core;

/// <summary>A disk on which chosen operations fail. A failing write first puts half its bytes down.</summary>
internal sealed class FailingDisk : Disk
{
    private int? _operationsLeft;

    /// <summary>Fails everything while set.</summary>
    public bool IsBroken { get; set; }

    /// <summary>The name of a file that the game may not open, as one of mode 000 for anyone but the root.</summary>
    public string? Forbidden { get; set; }

    /// <summary>Lets this many operations pass and fails the next one.</summary>
    public void FailAfter(int operations) => _operationsLeft = operations;

    public override string ReadAllText(string path) => Path.GetFileName(path) == Forbidden
        ? throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.")
        : base.ReadAllText(path);

    public override void Append(string path, string text)
    {
        Operate();
        base.Append(path, text);
    }

    public override void Move(string from, string to)
    {
        Operate();
        base.Move(from, to);
    }

    protected override FileStream Create(string path)
    {
        Operate();
        return base.Create(path);
    }

    protected override void Write(FileStream file, byte[] bytes)
    {
        base.Write(file, bytes[..(bytes.Length / 2)]);
        Operate();
        base.Write(file, bytes[(bytes.Length / 2)..]);
    }

    protected override void Flush(FileStream file)
    {
        Operate();
        base.Flush(file);
    }

    private void Operate()
    {
        if (_operationsLeft-- == 0 || IsBroken)
        {
            throw new IOException("No space left on device");
        }
    }
}
