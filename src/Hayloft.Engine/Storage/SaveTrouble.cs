namespace Hayloft.Engine;

/// <summary>Why a file could not be written, in the terms a player can act on.</summary>
public enum SaveTroubleKind
{
    DiskFull,
    NoPermission,

    /// <summary>A folder stands where the file belongs, or a file where its folder belongs.</summary>
    InTheWay,
    Other,
}

/// <param name="Kind">Why the write failed.</param>
/// <param name="Path">The file that could not be written.</param>
/// <param name="IsForTheLaunch">Whether the game writes no save again before it starts anew, whatever is done meanwhile.</param>
public sealed record SaveTrouble(SaveTroubleKind Kind, string Path, bool IsForTheLaunch = false)
{
    // The system's error numbers: errno on Linux and macOS, a Win32 code inside the HRESULT on Windows.
    private static readonly int[] Full = [28, 69, 122, unchecked((int)0x80070070), unchecked((int)0x80070027)];
    private static readonly int[] Refused = [1, 13, 30, unchecked((int)0x80070013)];
    private static readonly int[] Blocked = [17, 20, 21];

    /// <summary>Where the player should look: what stands in the way, if anything does, else the file's folder.</summary>
    public string Place => Kind == SaveTroubleKind.InTheWay ? Obstacle() : System.IO.Path.GetDirectoryName(Path) ?? Path;

    public static SaveTroubleKind KindOf(Exception exception) => exception switch
    {
        InTheWayException => SaveTroubleKind.InTheWay,
        UnauthorizedAccessException => SaveTroubleKind.NoPermission,

        // The disk makes every folder that a file needs, so a missing one means that a file stands in its place.
        DirectoryNotFoundException => SaveTroubleKind.InTheWay,
        IOException { HResult: var code } when Full.Contains(code) => SaveTroubleKind.DiskFull,
        IOException { HResult: var code } when Refused.Contains(code) => SaveTroubleKind.NoPermission,
        IOException { HResult: var code } when Blocked.Contains(code) => SaveTroubleKind.InTheWay,
        _ => SaveTroubleKind.Other,
    };

    // A folder where the file or its new version belongs, or a file where one of its folders belongs.
    private string Obstacle()
    {
        if (Directory.Exists(Path + ".tmp"))
        {
            return Path + ".tmp";
        }

        for (var place = Path; place is not null; place = System.IO.Path.GetDirectoryName(place))
        {
            if (Directory.Exists(place) ? place == Path : File.Exists(place))
            {
                return place;
            }
        }

        return Path;
    }

    /// <summary>The terminal's line for this kind of trouble.</summary>
    public string Describe() => $"Cannot save {Path}: " + Kind switch
    {
        SaveTroubleKind.DiskFull => "the disk is full.",
        SaveTroubleKind.NoPermission => "the game may not write there.",
        SaveTroubleKind.InTheWay => "something stands in its way.",
        _ => "the disk refused it.",
    } + " Progress is not being saved until it can be.";
}
