namespace Hayloft.Workbench;

/// <summary>Reads the launch log instead of keeping it: only there does the profile own up to an overdraft.</summary>
internal sealed class LogWatcher : UnflushedDisk
{
    public override void Append(string path, string text)
    {
        // The hundredths of a price do not count when it is compared, and can overdraw by one.
        if (text.Contains("GOLD IS NEGATIVE", StringComparison.Ordinal)
            && ProfileManager.Instance.Gold.Value < -1
            && !WindowsController.IsShown<CheatsWindow>())
        {
            throw new GameFailedException("More gold was spent than the player had.");
        }
    }
}
