namespace Hayloft.Workbench;

/// <summary>
/// A content folder like the shipped one but for a goods table cut short, for the screen of a start that fails. Its
/// other folders are links to the shipped ones; it is made once a process, and goes with it.
/// </summary>
internal static class DamagedInstall
{
    private static readonly Lazy<string> Made = new(Make);

    public static string ContentFolder => Made.Value;

    private static string Make()
    {
        var shipped = LaunchSettings.ShippedContentFolder;
        var folder = Directory.CreateTempSubdirectory("hayloft-damaged-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(folder, recursive: true);
        foreach (var part in Directory.GetDirectories(shipped).Select(Path.GetFileName).OfType<string>().Where(part => part != "balance"))
        {
            Directory.CreateSymbolicLink(Path.Combine(folder, part), Path.Combine(shipped, part));
        }

        File.Copy(Path.Combine(shipped, ShippedFiles.ListName), Path.Combine(folder, ShippedFiles.ListName));

        var balance = Directory.CreateDirectory(Path.Combine(folder, "balance")).FullName;
        foreach (var table in Directory.GetFiles(Path.Combine(shipped, "balance")))
        {
            var bytes = File.ReadAllBytes(table);
            File.WriteAllBytes(Path.Combine(balance, Path.GetFileName(table)), Path.GetFileName(table) == "goods_data.json" ? bytes[..(bytes.Length / 2)] : bytes);
        }

        return folder;
    }
}
