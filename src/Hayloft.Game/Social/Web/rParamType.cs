using System.Diagnostics.CodeAnalysis;

namespace Hayloft.Game.OK;

/// <summary>The launch parameters that the hosting page hands over.</summary>
[SuppressMessage("Naming", "CA1707", Justification = "Parsed from the names the page sends.")]
public enum rParamType
{
    Unknown,
    logged_user_id,
    session_key,
    session_secret_key,
    auth_sig,
}
