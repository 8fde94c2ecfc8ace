namespace Hayloft.Tests.Core;

/// <summary>A disk that refuses to replace the save files named, as a full disk would.</summary>
internal sealed class ChoosyDisk : Disk
{
    public string[] Refused { get; set; } = [];

    public override void Move(string from, string to) =>
        base.Move(from, Refused.Contains(Path.GetFileNameWithoutExtension(to)) ? throw new IOException("No space left on device") : to);

    protected override void Flush(FileStream file)
    {
    }
}
