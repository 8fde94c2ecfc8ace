using System.Diagnostics.CodeAnalysis;

namespace Hayloft.Game.OK;

/// <summary>The fields that a profile request asks for.</summary>
[Flags]
[SuppressMessage("Naming", "CA1707", Justification = "Sent to the page by name.")]
public enum UserFields : byte
{
    GENDER = 1,
    NAME = 2,
    PIC128X128 = 4,
    UID = 8,
    FIRST_NAME = 16,
    LAST_NAME = 32,
}
