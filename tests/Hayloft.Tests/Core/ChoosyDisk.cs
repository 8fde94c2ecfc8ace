namespace Hayloft.Tests.Core;

/// <summary>A disk that has no room for the new copies of the save files named, as a full disk would.</summary>
internal sealed class ChoosyDisk : Disk
{
    public string[] Refused { get; set; } = [];

    protected override FileStream Create(string path) =>
        Refused.Contains(Path.GetFileName(path).Split('.')[0]) ? throw new IOException("No space left on device") : base.Create(path);

    protected override void Flush(FileStream file)
    {
    }

    protected override void FlushFolder(string folder)
    {
    }
}
