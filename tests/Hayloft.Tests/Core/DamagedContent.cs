namespace Hayloft.Tests.Core;

/// <summary>Copies of the game's read-only content, to be damaged one file at a time.</summary>
internal static class DamagedContent
{
    /// <summary>A whole copy in the data folder of a game, for its next launch.</summary>
    public static string Copy(Driver game)
    {
        var copy = Path.Combine(game.DataFolder, "content");
        foreach (var file in Directory.GetFiles(LaunchSettings.ShippedContentFolder, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(LaunchSettings.ShippedContentFolder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        return copy;
    }

    /// <summary>Keeps the first half of a file, as an interrupted copy would.</summary>
    public static void CutInHalf(string path) => File.WriteAllBytes(path, File.ReadAllBytes(path)[..(int)(new FileInfo(path).Length / 2)]);
}
