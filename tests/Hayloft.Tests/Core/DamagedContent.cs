using System.Security.Cryptography;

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

    /// <summary>Lists the folder as it now is, as a build that made its files wrongly would have, so that the check passes.</summary>
    public static void AsBuilt(string content)
    {
        var list = new JsonObject();
        foreach (var file in Directory.GetFiles(content, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var bytes = File.ReadAllBytes(file);
            list[Path.GetRelativePath(content, file).Replace('\\', '/')] = new JsonObject
            {
                ["size"] = bytes.Length,
                ["sha256"] = Convert.ToHexStringLower(SHA256.HashData(bytes)),
            };
        }

        list.Remove(ShippedFiles.ListName);
        File.WriteAllText(Path.Combine(content, ShippedFiles.ListName), list.ToJsonString());
    }

    /// <summary>Keeps the first half of a file, as an interrupted copy would.</summary>
    public static void CutInHalf(string path) => File.WriteAllBytes(path, File.ReadAllBytes(path)[..(int)(new FileInfo(path).Length / 2)]);
}
