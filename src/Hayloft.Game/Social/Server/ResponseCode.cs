namespace Hayloft.Game.Social;

public enum ResponseCode
{
    /// <summary>No answer, an error, or an answer that makes no sense.</summary>
    Failed = -1,
    NoProfile = 85,
    Success = 200,
}
