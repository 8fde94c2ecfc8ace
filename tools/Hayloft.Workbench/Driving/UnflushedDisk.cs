namespace Hayloft.Workbench;

/// <summary>No power cut can reach a test, and waiting for the disk would be most of its time.</summary>
public class UnflushedDisk : Disk
{
    protected override void Flush(FileStream file)
    {
    }

    protected override void FlushFolder(string folder)
    {
    }
}
